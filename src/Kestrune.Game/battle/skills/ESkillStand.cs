namespace Kestrune.Game;

/// <summary>The battle position for which a value is asked.</summary>
public enum ESkillStand
{
    None = 0,
    Enemy = 1,
    Self = 2,
    Leader = 3,
    Stand1 = 4,
    Stand2 = 5,
    Stand3 = 6,
    Summon1 = 7,
    Summon2 = 8,
    Extra = 9,
}
