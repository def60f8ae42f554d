using System.Text.Json;

namespace Kestrune.Desktop;

/// <summary>The player's folder, held by one game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;

    public DataFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Path);

            // An old lock file may still open in a folder that takes no new file.
            File.Create(Combine(System.IO.Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            _lock = TakeLock();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Cannot write to the data folder {Path}: {exception.Message}");
        }
    }

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Kestrune");

    public string Path { get; }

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
            string aside = $"{path}.damaged-{DateTime.UtcNow:yyyyMMddHHmmssfff}";
            File.Move(path, aside);
            Log.Warning($"{name} could not be read and was moved to {aside}.");
            return new T();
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

    public void Dispose() => _lock.Dispose();

    private FileStream TakeLock()
    {
        try
        {
            return new FileStream(Combine("lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException) when (File.Exists(Combine("lock")))
        {
            throw new StartupException($"Kestrune is already running on {Path}.");
        }
    }
}
