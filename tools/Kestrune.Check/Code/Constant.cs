namespace Kestrune.Check;

/// <summary>A number or string in the code, and where it is used.</summary>
public sealed record Constant(object Value, Origin Origin);
