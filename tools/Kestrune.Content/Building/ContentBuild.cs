using System.Collections.Concurrent;

namespace Kestrune.Content;

/// <summary>One run of the compiler: where the sources are, and what the steps have made of them so far.</summary>
public sealed class ContentBuild(string sourceFolder, string? cacheFolder = null)
{
    private readonly ConcurrentDictionary<string, Asset> _assets = [];

    public string SourceFolder { get; } = Path.GetFullPath(sourceFolder);

    public BuildCache Cache { get; } = new(cacheFolder);

    public IReadOnlyDictionary<string, Asset> Assets => _assets;

    /// <summary>Pictures of words. A step that runs before <see cref="AtlasStep"/> may add its own.</summary>
    public List<Word> Words { get; } = [];

    /// <summary>Words that <see cref="BannerStep"/> sets on the pictures that they are <see cref="Word.On"/>.</summary>
    public List<Word> Captions { get; } = [];

    public HashSet<string> SpriteNames { get; } = [];

    public ArtLibrary Art => field ??= new ArtLibrary(this);

    /// <summary>The source files in a folder and below it, in a fixed order.</summary>
    public string[] Files(string folder, string pattern)
    {
        string path = Path.Combine(SourceFolder, folder);
        return Directory.Exists(path)
            ? [.. Directory.GetFiles(path, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
            : [];
    }

    public void Add(Asset asset)
    {
        if (!_assets.TryAdd(asset.Name, asset))
        {
            throw new ContentFault(SourceFolder, 1, $"Two resources are named {asset.Name}.");
        }
    }
}
