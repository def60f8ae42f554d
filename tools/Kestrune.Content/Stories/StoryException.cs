namespace Kestrune.Content;

/// <summary>A fault in a story script.</summary>
public sealed class StoryException(string place, string reason) : Exception($"{place}: {reason}");
