namespace Kestrune.Desktop;

/// <summary>Preferences kept as JSON in the data folder, with a copy beside them.</summary>
public sealed class FilePreferences : PreferenceStore
{
    private const string FileName = "preferences.json";

    private readonly DataFolder _folder;

    private FilePreferences(DataFolder folder, (Dictionary<string, string> Values, FileCondition Condition) read)
    {
        _folder = folder;
        (Values, Condition) = read;
    }

    public FilePreferences(DataFolder folder)
        : this(folder, folder.ReadTexts(FileName))
    {
    }

    public override Exception? Save() => _folder.WriteTexts(FileName, Values);
}
