namespace Kestrune.Data;

/// <summary>The path of a projectile.</summary>
public enum EPlayEffMoveKind
{
    Normal = 0,
    Jump = 1,
    Parabola = 2,
}
