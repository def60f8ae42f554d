namespace Kestrune.Desktop;

/// <summary>Preferences kept as JSON in the data folder.</summary>
public sealed class FilePreferences : PreferenceStore
{
    private const string FileName = "preferences.json";

    private readonly DataFolder _folder;

    public FilePreferences(DataFolder folder) =>
        (_folder, Values) = (folder, folder.ReadJson<Dictionary<string, string>>(FileName));

    public override void Save() => _folder.WriteJson(FileName, Values);
}
