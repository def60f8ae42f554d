namespace Kestrune.Desktop;

/// <summary>A reason not to start, in one line that a player can act on.</summary>
public sealed class StartupException(string message) : Exception(message);
