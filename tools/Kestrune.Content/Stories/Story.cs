using Kestrune.Data;

namespace Kestrune.Content;

/// <summary>A script as told to one protagonist. Its texts are keyed by language: tw, cn, jp and en.</summary>
public sealed record Story(
    TAvgData Data,
    IReadOnlyDictionary<string, string> Title,
    IReadOnlyDictionary<int, IReadOnlyDictionary<string, string>> Lines);
