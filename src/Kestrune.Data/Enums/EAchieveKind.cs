/*
 * Numbers the tests of achievements from 1 to 21 with no 9, so a field left at zero matches none
 * of them.
 */
namespace Kestrune.Data;

/// <summary>What an achievement tests.</summary>
public enum EAchieveKind
{
    ClearStage = 1,
    EndingGet = 2,
    KillEnemy = 3,
    KillBoss = 4,
    GetSummon = 5,
    MaxLv = 6,
    MaxChapter = 7,
    RebornCount = 8,
    SkillUse = 10,
    GetWuxingBonus = 11,
    GetSoul = 12,
    GetCrystal = 13,
    GetYingYangStone = 14,
    GetAmulet = 15,
    ClickCount = 16,
    MaxDamage = 17,
    PlayTime = 18,
    SpiralGateRank = 19,
    DailyMission = 20,
    EndingCount = 21,
}
