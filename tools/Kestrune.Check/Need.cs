namespace Kestrune.Check;

/// <summary>Something that the content must hold, in whichever language is loaded, and the name that it uses.</summary>
public sealed record Need(Fault Fault, Func<bool> IsMet, string Name = "");
