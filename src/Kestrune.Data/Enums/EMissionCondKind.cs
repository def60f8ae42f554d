/*
 * Numbers the mission counters from 1 to 13 without a gap; a field left at zero reads as None.
 */
namespace Kestrune.Data;

/// <summary>What a guided mission counts.</summary>
public enum EMissionCondKind
{
    None = 0,
    KillEnemy = 1,
    RoleLv = 2,
    RoleSkillLv = 3,
    PartnerLv = 4,
    RoleFatalLv = 5,
    EquipLv = 6,
    SummonLv = 7,
    FinishGuide = 8,
    DragToStandby = 9,
    DragToTeam = 10,
    WuXingSkillLv = 11,
    SkillTimes = 12,
    FatalTimes = 13,
}
