using System.IO.Compression;

namespace Kestrune.Engine;

/// <summary>Resources shipped together in one file. A routine can wait for it to open.</summary>
public sealed class Package : IWait, IDisposable
{
    private readonly Lazy<ZipArchive?> _archive;
    private readonly long _requestFrame = Time.Frame;

    public Package(string path) => _archive = new(() => Open(() => File.OpenRead(path)));

    public Package(byte[] bytes) => _archive = new(() => Open(() => new MemoryStream(bytes)));

    /// <summary>
    /// Opening reads only the index, and takes one frame on any machine, so that a seed repeats a run.
    /// </summary>
    public bool IsDone => Time.Frame > _requestFrame;

    /// <summary>Null when the package did not open or lacks it. What was loaded outlives the package.</summary>
    public object? Load(string name)
    {
        var found = _archive.Value?.Entries
            .FirstOrDefault(entry => Path.GetFileNameWithoutExtension(entry.Name) == name);
        if (found is null)
        {
            return null;
        }

        using var reader = new BinaryReader(found.Open());
        byte[] bytes = reader.ReadBytes((int)found.Length);
        return Resources.Decode(found.Name, () => new MemoryStream(bytes));
    }

    public void Dispose() => _archive.Value?.Dispose();

    private static ZipArchive? Open(Func<Stream> open)
    {
        try
        {
            return new ZipArchive(open());
        }
        catch (Exception exception)
            when (exception is IOException or InvalidDataException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }
}
