namespace Kestrune.Data;

/// <summary>What the content compiler and the programs that read its output agree on.</summary>
public static class CompiledContent
{
    /// <summary>The resource map is XORed with this.</summary>
    public const byte MapKey = 0x5A;

    /// <summary>Beside the program when it is shipped; in a checkout, the one folder that all programs share.</summary>
    public static string Folder { get; } = Directory.Exists(Path.Combine(AppContext.BaseDirectory, "content"))
        ? Path.Combine(AppContext.BaseDirectory, "content")
        : Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "content"));

    /// <summary>The index in the font file of the face for "tw", "cn", "jp" or "en".</summary>
    public static int FontFace(string language) => language switch { "cn" => 2, "tw" => 3, _ => 0 };
}
