using System.IO.Compression;

namespace Kestrune.Engine;

/// <summary>Resources shipped together in one file. A routine can wait for it to open.</summary>
public sealed class Package : IWait, IDisposable
{
    private readonly Task<ZipArchive?> _opening;

    public Package(string path) => _opening = Task.Run(() => Open(() => File.OpenRead(path)));

    public Package(byte[] bytes) => _opening = Task.FromResult(Open(() => new MemoryStream(bytes)));

    public bool IsDone => _opening.IsCompleted;

    /// <summary>Null when the package did not open or lacks it. What was loaded outlives the package.</summary>
    public object? Load(string name)
    {
        if (_opening.Result?.Entries.FirstOrDefault(entry => Path.GetFileNameWithoutExtension(entry.Name) == name) is not { } found)
        {
            return null;
        }

        using var reader = new BinaryReader(found.Open());
        byte[] bytes = reader.ReadBytes((int)found.Length);
        return Resources.Decode(found.Name, () => new MemoryStream(bytes));
    }

    public void Dispose() => _opening.Result?.Dispose();

    private static ZipArchive? Open(Func<Stream> open)
    {
        try
        {
            return new ZipArchive(open());
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
