using System.Security.Cryptography;
using System.Text.Json;

namespace Kestrune.Desktop;

/// <summary>
/// Addresses, keys and codes: the environment variable KESTRUNE_NAME, or else NAME in the data folder's settings.json.
/// </summary>
public sealed class Settings
{
    public const string SecretsFile = "keys.json";

    private readonly DataFolder _folder;
    private readonly Dictionary<string, string> _file;
    private readonly Dictionary<string, string> _secrets;

    public Settings(DataFolder folder)
    {
        _folder = folder;
        _file = Read(folder.Combine("settings.json"));
        (_secrets, SecretsCondition) = folder.ReadTexts(SecretsFile);
    }

    /// <summary>How the drawn keys were found. Any that could not be read are drawn anew.</summary>
    public FileCondition SecretsCondition { get; }

    /// <summary>Empty when it is not set.</summary>
    public string this[string name] =>
        Environment.GetEnvironmentVariable("KESTRUNE_" + name) ?? _file.GetValueOrDefault(name, "");

    /// <summary>A setting of so many ASCII characters, drawn once for this folder when it is not set.</summary>
    public string Secret(string name, int length)
    {
        if (this[name] == "" && !_secrets.ContainsKey(name))
        {
            _secrets[name] = RandomNumberGenerator.GetString(
                "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789", length);
            if (_folder.WriteTexts(SecretsFile, _secrets) is { } failure)
            {
                throw new StartupException($"Cannot keep the keys in {_folder.Combine(SecretsFile)}: {failure.Message}");
            }
        }

        string value = this[name] == "" ? _secrets[name] : this[name];
        return value.Length == length && value.All(char.IsAscii)
            ? value
            : throw new StartupException($"The setting {name} must be {length} ASCII characters.");
    }

    private static Dictionary<string, string> Read(string path)
    {
        try
        {
            return File.Exists(path)
                ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? []
                : [];
        }
        catch (JsonException)
        {
            throw new StartupException($"{path} is not a JSON object of texts.");
        }
    }
}
