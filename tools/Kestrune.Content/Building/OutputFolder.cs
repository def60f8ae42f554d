/*
 * Writes each asset as a loose file under resources and lays it out again under streaming/data, as
 * one package per folder, with music and packed pictures as files of their own. Every target path
 * goes through Want, which notes it in _wanted, and Put leaves a file alone when its bytes are the
 * same. Once all is written, Write deletes whatever else lies below the root.
 */
using System.IO.Compression;
using System.Text.Json;

namespace Kestrune.Content;

/// <summary>Lays compiled content out for both load modes, touching only what changed.</summary>
public sealed class OutputFolder(string root)
{
    private const string MusicFolder = "music";

    private readonly HashSet<string> _wanted = [];

    public void Write(ContentBuild build)
    {
        // Sorting by name gives the packages the same entry order in each run.
        var assets = build.Assets.Values.OrderBy(asset => asset.Name, StringComparer.Ordinal);
        foreach (var folder in assets.GroupBy(asset => asset.Folder))
        {
            WriteFolder(folder.Key, [.. folder]);
        }

        // Each load mode looks for the map in a place of its own.
        byte[] map = ResourceMap(build.Assets.Values);
        Put("streaming/ResMagData.txt", map);
        Put("streaming/data/ResMagData.txt", map);
        CopySources(build, "video", "*.mp4", "streaming/video");
        CopySources(build, "fonts", "*", "fonts");
        // This must come last, when _wanted is complete; a path that skipped Want would be deleted
        // here.
        var present = Directory.GetFiles(root, "*", SearchOption.AllDirectories).Select(Path.GetFullPath);
        foreach (string stale in present.Except(_wanted))
        {
            File.Delete(stale);
        }
    }

    /// <summary>
    /// A packed picture is mapped to its own name and folder, any other asset to the package of its
    /// folder: one in sound gets AstbdlName "sound" and an empty FolderPath. Each byte is then
    /// XORed with MapKey.
    /// </summary>
    private static byte[] ResourceMap(IEnumerable<Asset> assets)
    {
        var map = assets.OrderBy(asset => asset.Name, StringComparer.Ordinal)
            .ToDictionary(asset => asset.Name, asset => asset.IsPacked
                ? new { AstbdlName = asset.Name, FolderPath = asset.Folder }
                : new { AstbdlName = asset.Folder, FolderPath = "" });
        return [.. JsonSerializer.SerializeToUtf8Bytes(map).Select(value => (byte)(value ^ CompiledContent.MapKey))];
    }

    private static byte[] Package(Asset[] assets)
    {
        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var asset in assets)
            {
                using var entry = zip.CreateEntry(asset.Name + asset.Extension, CompressionLevel.NoCompression).Open();
                entry.Write(asset.Bytes);
            }
        }

        // The archive writes its directory when disposed, so the bytes are read only after the
        // using block.
        return bytes.ToArray();
    }

    private void WriteFolder(string folder, Asset[] assets)
    {
        bool changed = false;
        foreach (var asset in assets)
        {
            bool isNew = Put($"resources/{folder}/{asset.Name}{asset.Extension}", asset.Bytes);
            changed |= isNew;
            string packed = $"streaming/data/{folder}/{asset.Name}.pkg";
            // Want stands first in the test, so that the path is noted even when the package is
            // kept.
            if (asset.IsPacked && (!File.Exists(Want(packed)) || isNew))
            {
                Put(packed, PicturePacker.Pack(asset.Bytes));
            }

            if (folder == MusicFolder)
            {
                Put($"streaming/data/{folder}/{asset.Name}{asset.Extension}", asset.Bytes);
            }
        }

        string package = $"streaming/data/{folder}.pkg";
        if (folder != MusicFolder && (!File.Exists(Want(package)) || changed))
        {
            Put(package, Package([.. assets.Where(asset => !asset.IsPacked)]));
        }
    }

    private void CopySources(ContentBuild build, string from, string pattern, string to)
    {
        foreach (string file in build.Files(from, pattern))
        {
            Put($"{to}/{Path.GetFileName(file)}", File.ReadAllBytes(file));
        }
    }

    private string Want(string relative)
    {
        string path = Path.GetFullPath(Path.Combine(root, relative));
        _wanted.Add(path);
        return path;
    }

    /// <summary>
    /// Tells whether the file was written, which WriteFolder uses to decide on repacking.
    /// </summary>
    private bool Put(string relative, byte[] bytes)
    {
        string path = Want(relative);
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
        {
            return false;
        }

        // A running game may have the old file mapped, so it is replaced, not rewritten.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path + ".new", bytes);
        File.Move(path + ".new", path, overwrite: true);
        return true;
    }
}
