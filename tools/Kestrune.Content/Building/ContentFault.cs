namespace Kestrune.Content;

/// <summary>A mistake in a source, worded so that the build and editors show it as an error at its line.</summary>
public sealed class ContentFault(string file, long line, string reason)
    : Exception($"{file}({line}): error CONTENT: {reason}");
