namespace Kestrune.Data;

/// <summary>How the talk box takes a line.</summary>
public enum EAvgBallonKind
{
    Normal,
    Shake,
    Shock,
}
