namespace Kestrune.Playtest;

/// <summary>The game did not do what a player may expect.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
