namespace Kestrune.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions
{
    public string DataFolder { get; init; } = Desktop.DataFolder.DefaultPath;

    /// <summary>Null starts the local server and uses that.</summary>
    public string? EntryUrl { get; init; }

    /// <summary>"debug" or "skills"; null is the game.</summary>
    public string? Scene { get; init; }

    /// <summary>"tw", "cn", "jp" or "en"; null keeps the stored one.</summary>
    public string? Language { get; init; }
}
