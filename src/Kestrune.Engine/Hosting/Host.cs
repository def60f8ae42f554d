namespace Kestrune.Engine;

/// <summary>
/// Everything the engine takes from the world. The defaults make a silent, unseen, forgetful machine.
/// </summary>
public sealed record Host
{
#pragma warning disable RS0030 // Only a host that names no clock of its own reads the machine's.
    public TimeProvider Clock { get; init; } = TimeProvider.System;
#pragma warning restore RS0030

    public Random Random { get; init; } = new();

    /// <summary>The player's writable folder.</summary>
    public string DataFolder { get; init; } = Path.GetTempPath();

    /// <summary>The compiled content.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public PreferenceStore Preferences { get; init; } = new();

    public IFont Font { get; init; } = new BlankFont();

    /// <summary>Null plays nothing.</summary>
    public IAudioDevice? Audio { get; init; }

    /// <summary>Null refuses every web request.</summary>
    public HttpMessageHandler? Web { get; init; }

    public string DeviceId { get; init; } = "unknown";

    /// <summary>
    /// The account that the host's own server saw sign in last, for preferences that lost theirs; empty for none.
    /// </summary>
    public Func<string> LastSignedIn { get; init; } = () => "";

    /// <summary>
    /// The only account that the host's own server holds, for preferences naming one it does not know; null when
    /// it holds none or several.
    /// </summary>
    public Func<HeldAccount?> SoleAccount { get; init; } = () => null;

    /// <summary>Files besides the preferences that were found damaged at start.</summary>
    public IReadOnlyList<DamagedFile> DamagedFiles { get; init; } = [];

    /// <summary>Addresses, keys and codes by name; empty when one is not set.</summary>
    public Func<string, string> Setting { get; init; } = _ => "";

    public Action<LogLevel, string> Log { get; init; } = (_, line) => Console.Error.WriteLine(line);

    public Action<string> OpenUrl { get; init; } = _ => { };
}
