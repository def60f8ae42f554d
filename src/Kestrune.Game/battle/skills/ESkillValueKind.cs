/*
 * Names the values that GSkill totals from effects. GetEffFunc tests Attack through
 * AddSkillMaxTime as one numeric range, so renumbering a member can change whether its target is
 * checked against the stand.
 */
namespace Kestrune.Game;

/// <summary>A value that skill effects add up to.</summary>
public enum ESkillValueKind
{
    Hit = 0,
    Attack = 1,
    Critical = 2,
    CriDmg = 3,
    DmgUp = 4,
    ClickDmgUp = 5,
    PropDmgUp = 6,
    SkillDmgUp = 7,
    ReduceAtkCD = 8,
    ReduceSkillCD = 9,
    ReduceSkillCDMax = 10,
    AddSkillMaxTime = 11,
    SoulBonus = 12,
    MonsterHpDown = 13,
    BossHpDown = 14,
    BossTimeBonus = 15,
    EquipBonus = 16,
    MonsterAppear = 17,
    MonsterSoulBonus = 18,
    CrystalBonus = 19,
    SummonBonus = 20,
    EnemyRecover = 21,
    EnemyShadow = 22,
}
