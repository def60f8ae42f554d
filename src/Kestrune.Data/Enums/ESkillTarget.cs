namespace Kestrune.Data;

/// <summary>Whom an effect acts on.</summary>
public enum ESkillTarget
{
    None = 0,
    Enemy = 1,
    Self = 2,
    All = 3,
    Leader = 4,
    Stand1 = 5,
    Stand2 = 6,
    Stand3 = 7,
}
