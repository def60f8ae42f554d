namespace Kestrune.Server;

/// <summary>An account as its player knows it: by the name and level of the protagonist, and when it last signed in.</summary>
public sealed record AccountOverview(string Login, string Name, int Level, DateTimeOffset? LastPlayed);
