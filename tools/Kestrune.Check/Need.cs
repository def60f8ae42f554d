namespace Kestrune.Check;

/// <summary>Something that the content must hold, in whichever language is loaded.</summary>
public sealed record Need(Fault Fault, Func<bool> IsMet);
