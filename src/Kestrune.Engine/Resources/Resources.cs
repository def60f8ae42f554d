namespace Kestrune.Engine;

/// <summary>
/// The built-in resources, by a path without extension. A data file loads as a byte array, a picture as a
/// <see cref="Texture"/>, sound as an <see cref="AudioClip"/>, and anything else as a prototype
/// <see cref="SceneObject"/>.
/// </summary>
public static class Resources
{
    private static readonly Dictionary<string, WeakReference> Loaded = [];
    private static Dictionary<string, string>? _files;

    /// <summary>Only what is listed here can be loaded, so no name reaches outside the folder.</summary>
    private static Dictionary<string, string> Files => _files ??= List(Path.Combine(App.ContentFolder, "resources"));

    public static IEnumerable<string> Paths => Files.Keys;

    /// <summary>
    /// Null when there is no such resource. While one is in use, loading it again gives the same object.
    /// </summary>
    public static object? Load(string path)
    {
        object? resource = Loaded.GetValueOrDefault(path)?.Target;
        if (resource is null && Files.TryGetValue(path, out string? file))
        {
            Loaded[path] = new WeakReference(resource = Decode(Path.GetFileName(file), () => File.OpenRead(file)));
        }

        return resource;
    }

    public static T? Load<T>(string path) where T : class => Load(path) as T;

    /// <summary>Makes every sprite known to the <see cref="Atlas"/>.</summary>
    public static void LoadAtlases()
    {
        foreach (string file in Files.Values.Where(file => Path.GetExtension(file) == ".atlas"))
        {
            var (entries, pages) = ArtFile.Read<AtlasEntry[]>(() => File.OpenRead(file));
            foreach (var entry in entries)
            {
                Atlas.Add(entry.Name, new SpriteFrame(pages[entry.Page], entry.Uv, entry.Size, entry.Border, entry.Words));
            }
        }
    }

    internal static void Reset()
    {
        Loaded.Clear();
        _files = null;
    }

    internal static object Decode(string fileName, Func<Stream> open)
    {
        string name = Path.GetFileNameWithoutExtension(fileName);
        switch (Path.GetExtension(fileName))
        {
            case ".template":
                return Template.Read(ReadAll(open));
            case ".mp3":
                return new AudioClip(name, ReadAll(open));
            case ".picture":
                var texture = ArtFile.Read<string>(open).Textures[0];
                texture.Name = name;
                return texture;
            case ".figure":
                var (figure, pages) = ArtFile.Read<Figure>(open);
                NameEach(pages, name);
                return Skeleton.CreatePrototype(name, figure, pages);
            case ".place":
                var (layers, textures) = ArtFile.Read<PlaceLayer[]>(open);
                NameEach(textures, name);
                return SceneObject.CreatePrototype(name).Add(new Place(layers, textures)).Object;
            default:
                return ReadAll(open);
        }
    }

    /// <summary>Names a resource's pictures after it, numbered, so that a host can say which it draws.</summary>
    private static void NameEach(Texture[] textures, string name)
    {
        for (int i = 0; i < textures.Length; i++)
        {
            textures[i].Name = $"{name}#{i}";
        }
    }

    private static byte[] ReadAll(Func<Stream> open)
    {
        using var reader = new BinaryReader(open());
        return reader.ReadBytes((int)reader.BaseStream.Length);
    }

    private static Dictionary<string, string> List(string folder) => Directory.Exists(folder)
        ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'))
        : [];
}
