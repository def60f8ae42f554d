namespace Kestrune.Data;

/// <summary>How the animator of a set is chosen.</summary>
public enum ESkillAniType
{
    Random = 0,
    Circle = 1,
    MainSub = 2,
}
