namespace Kestrune.Data;

/// <summary>
/// The index of an animation set. A protagonist has one skill set per element, a partner only the first.
/// </summary>
public enum ECharSkillAnimatorKind
{
    Atk_1 = 0,
    Atk_2 = 1,
    Skill_1 = 2,
    Skill_2 = 3,
    Skill_3 = 4,
    Skill_4 = 5,
    Skill_5 = 6,
    Fatal = 7,
}
