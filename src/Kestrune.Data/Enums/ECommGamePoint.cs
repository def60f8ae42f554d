namespace Kestrune.Data;

/// <summary>The currency of a <see cref="ECommItmKind.GamePoint"/> item.</summary>
public enum ECommGamePoint
{
    Soul = 1,
    Crystal = 2,
    Amulet = 3,
    YingYangStone = 4,
}
