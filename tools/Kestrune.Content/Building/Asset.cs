namespace Kestrune.Content;

/// <summary>A compiled resource. Its folder is also its package.</summary>
public sealed record Asset(string Folder, string Name, string Extension, byte[] Bytes)
{
    /// <summary>The package mode reads it as a packed texture, from a file of its own.</summary>
    public bool IsPacked => Extension == ".picture" && Name.Contains(PackedTexture.NameMark);

    /// <summary>A table, story or skill timeline.</summary>
    public static Asset Binary(string name, byte[] bytes) => new("binarydata", name, ".bytes", bytes);
}
