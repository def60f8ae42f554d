namespace Kestrune.Check;

/// <summary>Worded so that the build and editors show it as an error at its line.</summary>
public sealed record Fault(Origin Origin, string Reason)
{
    public override string ToString() => $"{Origin.File}({Origin.Line}): error CONTENT: {Reason}";
}
