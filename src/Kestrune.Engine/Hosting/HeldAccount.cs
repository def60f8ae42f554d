namespace Kestrune.Engine;

/// <summary>An account of the host's own server as its player knows it; no last play when that is not known.</summary>
public sealed record HeldAccount(string Login, string Name, int Level, DateTimeOffset? LastPlayed);
