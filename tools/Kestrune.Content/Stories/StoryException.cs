namespace Kestrune.Content;

/// <summary>A fault in a story script at a place "file(line)", worded as the build shows an error at its line.</summary>
public sealed class StoryException(string place, string reason) : Exception($"{place}: error CONTENT: {reason}");
