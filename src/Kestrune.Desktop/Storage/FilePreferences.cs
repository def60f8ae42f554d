using System.Text.Json;

namespace Kestrune.Desktop;

/// <summary>Preferences kept as JSON. They hold the guest account, so a damaged file is set aside, never overwritten.</summary>
public sealed class FilePreferences : PreferenceStore
{
    private const string FileName = "preferences.json";

    private readonly DataFolder _folder;
    private string _saved = "";

    public FilePreferences(DataFolder folder)
    {
        _folder = folder;
        string path = folder.Combine(FileName);
        try
        {
            _saved = File.Exists(path) ? File.ReadAllText(path) : "{}";
            Values = JsonSerializer.Deserialize<Dictionary<string, string>>(_saved) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            string aside = $"{path}.damaged-{DateTime.UtcNow:yyyyMMddHHmmssfff}";
            File.Move(path, aside);
            Log.Warning($"The preferences could not be read and were moved to {aside}.");
        }
    }

    public override void Save()
    {
        string text = JsonSerializer.Serialize(Values);
        try
        {
            if (text != _saved)
            {
                _folder.Replace(FileName, text);
                _saved = text;
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences were not saved: {exception.Message}");
        }
    }
}
