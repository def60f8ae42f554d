namespace Kestrune.Check;

/// <summary>A number or string in the code, where it is used, and the outermost type whose code holds it.</summary>
public sealed record Constant(object Value, Origin Origin, string Type = "");
