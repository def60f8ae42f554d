using System.Globalization;
using System.Text.Json;
using Kestrune.Game;

namespace Kestrune.Desktop;

/// <summary>The player's folder, held by one game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    /// <summary>Where the built-in server keeps its database.</summary>
    public const string ServerFolder = "server";

    private const string CopyEnding = ".good";

    private readonly List<FolderLock> _locks = [];
    private Settings? _settings;

    public DataFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Path);

            // Taking the lock tells nothing of whether the folder takes new files.
            File.Create(Combine(System.IO.Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();

            // The saves and the database are held where they are, which a link or a mount may put in another folder.
            foreach (string held in (string[])[Path, Combine(RMSGlobal.DATA_PATH.TrimEnd('/')), Combine(ServerFolder)])
            {
                Directory.CreateDirectory(held);
                _locks.Add(FolderLock.Take(held));
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Dispose();
            throw new StartupException($"Cannot write to the data folder {Path}: {exception.Message}");
        }
        catch (StartupException)
        {
            Dispose();
            throw;
        }
    }

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Kestrune");

    public string Path { get; }

    /// <summary>Read once, so that a damaged key file is rebuilt once and told once.</summary>
    public Settings Settings => _settings ??= new Settings(this);

    public string Combine(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Writes an owner-only file in one step, so that a crash leaves the old text or the new.</summary>
    public void Replace(string name, string text) =>
        SafeFile.Replace(Combine(name), System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// A missing file reads as empty. So does a damaged one, which is set aside and never overwritten.
    /// </summary>
    public T ReadJson<T>(string name) where T : new()
    {
        string path = Combine(name);
        try
        {
            return File.Exists(path)
                ? JsonSerializer.Deserialize<T>(File.ReadAllText(path)) ?? throw new JsonException()
                : new T();
        }
        catch (JsonException)
        {
            SetAside(name);
            return new T();
        }
    }

    /// <summary>
    /// A JSON object of texts that is written together with a copy of it beside it. A damaged file is set aside
    /// and rebuilt from the copy, filled in with whatever of it can still be read.
    /// </summary>
    public (Dictionary<string, string> Values, FileCondition Condition) ReadTexts(string name)
    {
        bool exists = File.Exists(Combine(name));
        var (file, copy) = (ReadWholeTexts(name), ReadWholeTexts(name + CopyEnding));
        if (file is not null || (!exists && copy is null))
        {
            return (file ?? [], file is null ? FileCondition.Missing : FileCondition.Sound);
        }

        Dictionary<string, string> values = [];
        if (exists)
        {
            values = TextsReader.Salvage(ReadBytes(name));
            SetAside(name);
        }

        var condition = copy is not null ? FileCondition.RestoredFromCopy
            : values.Count > 0 ? FileCondition.PartlyRead
            : FileCondition.Lost;

        // The copy was written with the file, so where the two differ the damage is in the file.
        foreach (var (key, value) in copy ?? [])
        {
            values[key] = value;
        }

        Log.Warning($"{name} was damaged; {values.Count} values were kept ({condition}).");
        if (WriteTexts(name, values) is { } failure)
        {
            Log.Error($"{name} was not saved: {failure.Message}");
        }

        return (values, condition);
    }

    /// <summary>Writes the file and then its copy; null when both are written, else why not.</summary>
    public Exception? WriteTexts(string name, Dictionary<string, string> values)
    {
        try
        {
            string text = JsonSerializer.Serialize(values);
            Replace(name, text);
            Replace(name + CopyEnding, text);
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception;
        }
    }

    /// <summary>False, and logged, when the old file had to stay.</summary>
    public bool WriteJson<T>(string name, T value)
    {
        try
        {
            Replace(name, JsonSerializer.Serialize(value));
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{name} was not saved: {exception.Message}");
            return false;
        }
    }

    public void Dispose() => _locks.ForEach(held => held.Dispose());

    /// <summary>Null for a file that is missing or not wholly a JSON object of texts.</summary>
    private Dictionary<string, string>? ReadWholeTexts(string name)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Combine(name)));
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private byte[] ReadBytes(string name)
    {
        try
        {
            return File.ReadAllBytes(Combine(name));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    private void SetAside(string name)
    {
        var path = Combine(name);
        var aside = string.Create(CultureInfo.InvariantCulture, $"{path}.damaged-{DateTime.UtcNow:yyyyMMddHHmmssfff}");
        File.Move(path, aside);
        Log.Warning($"{name} could not be read and was moved to {aside}.");
    }
}
