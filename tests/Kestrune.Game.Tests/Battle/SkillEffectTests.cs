/*
 * Checks how skill effects turn their parameters into numbers, by asking GSkill directly without a
 * fight. The table test covers one effect at a time; the others set up a skill or a list of
 * monster effects and ask for the combined value. The disable list is state kept inside GSkill
 * between calls, so the test that fills it also empties it.
 */
using static Kestrune.Data.ESkillEffect;
using Kind = Kestrune.Game.ESkillValueKind;

namespace Kestrune.Game.Tests;

public class SkillEffectTests : BattleTest
{
    // Each effect has the parameters 200, 300, 400 and the level 3, and is asked about the subject of its row.
    [Theory]
    [InlineData(AddDmg, Kind.DmgUp, 0, 0.08)]
    [InlineData(AddClickDmgActive, Kind.ClickDmgUp, 0, 0.08)]
    [InlineData(AddClickDmgPassive, Kind.ClickDmgUp, 0, 0.02)]
    [InlineData(ReduceAtkCD, Kind.ReduceAtkCD, 0, 2.09)]
    [InlineData(ReduceSkillCD, Kind.ReduceSkillCD, 0, 2.09)]
    [InlineData(AddCritical, Kind.Critical, 0, 1100)]
    [InlineData(AddCriticalDmg, Kind.CriDmg, 0, 11)]
    [InlineData(AddPropDmgLvUp, Kind.PropDmgUp, 300, 0.14)]
    [InlineData(AddFieldPropDmg, Kind.PropDmgUp, 300, 0.02)]
    [InlineData(AddAtk, Kind.Attack, 0, 0.02)]
    [InlineData(AddAtkLv, Kind.Attack, 0, 0.11)]
    [InlineData(AddSkIDDmg, Kind.SkillDmgUp, 200, 0.03)]
    [InlineData(AddSkIDDmgLv, Kind.SkillDmgUp, 200, 0.15)]
    [InlineData(ReduceSkIDCDMax, Kind.ReduceSkillCDMax, 200, 3.12)]
    [InlineData(AddSkIDMaxTime, Kind.AddSkillMaxTime, 200, 3)]
    [InlineData(AddSkIDMaxTimeLv, Kind.AddSkillMaxTime, 200, 3.12)]
    [InlineData(AddSkIDCritical, Kind.Critical, 200, 300.12)]
    [InlineData(AddSkIDCriDmg, Kind.CriDmg, 200, 0.15)]
    [InlineData(SoulBonus, Kind.SoulBonus, 0, 0.02)]
    [InlineData(SoulBonusLv, Kind.SoulBonus, 0, 0.11)]
    [InlineData(MonsterHpDown, Kind.MonsterHpDown, 0, 0.02)]
    [InlineData(BossHpDown, Kind.BossHpDown, 0, 0.02)]
    [InlineData(BossTimeBonus, Kind.BossTimeBonus, 0, 0.2)]
    [InlineData(BossTimeBonusLv, Kind.BossTimeBonus, 0, 0.29)]
    [InlineData(EquipBonus, Kind.EquipBonus, 0, 200)]
    [InlineData(MonsterAppear, Kind.MonsterAppear, 0, 200)]
    [InlineData(MonsterAppearLv, Kind.MonsterAppear, 0, 1100)]
    [InlineData(MonsterSoulBonus, Kind.MonsterSoulBonus, 0, 0.02)]
    [InlineData(MonsterSoulBonusLv, Kind.MonsterSoulBonus, 0, 0.11)]
    [InlineData(CrystalBonus, Kind.CrystalBonus, 0, 0.02)]
    [InlineData(SummonBonus, Kind.SummonBonus, 0, 200)]
    public void AnEffectFeedsItsOwnKindAtItsOwnScale(ESkillEffect id, Kind kind, uint subject, double value)
    {
        var effect = Effect(id, ESkillTarget.All, 200, 300, 400);
        // Asks at level 3. AddAtkLv, for example, gives (200 + 3 * 300) / 10000 = 0.11, and
        // AddSkIDDmgLv, whose first parameter is the skill, gives (300 + 3 * 400) / 10000 = 0.15.
        double Ask(Kind asked, uint about) => GSkill.GetEffFunc(asked, 3, ESkillStand.Stand2, effect, about);

        Assert.Equal(value, Ask(kind, subject), 4);
        // Subject 7 matches no parameter: an effect bound to a skill or property must give 0,
        // while one without a subject answers as before.
        Assert.Equal(subject == 0 ? value : 0, Ask(kind, 7), 4);
        // The row's own subject is used, so that a zero comes from the kind and not from a subject
        // that fails to match.
        Assert.All(Enum.GetValues<Kind>().Except([kind]), other => Assert.Equal(0, Ask(other, subject)));
    }

    [Fact]
    public void APassiveHasNoLevelPartAndSkillZeroMeansEverySkill()
    {
        // At level 0 the second parameter of AddDmg, 100, must not show: it would move the result
        // by 0.01. For AddSkIDDmg the first parameter is the skill, here 0, and the 2500 is the
        // value.
        SetSkill(1, Effect(AddDmg, ESkillTarget.Self, 5000, 100), Effect(AddSkIDDmg, ESkillTarget.Self, 0, 2500));
        Assert.Equal(0.5, GSkill.GetSkillValue(1, 0, ESkillStand.Self, Kind.DmgUp), 5);
        Assert.Equal(0.25, GSkill.GetSkillValue(1, 0, ESkillStand.Self, Kind.SkillDmgUp), 5);
    }

    [Fact]
    public void AMonsterDisablesOneEffectIdUntilTheNextMonster()
    {
        SetSkill(1, Effect(AddAtk, ESkillTarget.Self, 5000), Effect(AddAtkLv, ESkillTarget.Self, 2500));
        GSkill.SetDisableList([Effect(EnemySkillDisable, ESkillTarget.None, (uint)AddAtk)]);
        // Both effects feed Attack, but the list names the id of AddAtk, so the 0.25 of AddAtkLv
        // remains.
        Assert.Equal(0.25, GSkill.GetSkillValue(1, 0, ESkillStand.Self, Kind.Attack), 5);
        // A new list replaces the old one, so an empty one brings back 0.5 + 0.25.
        GSkill.SetDisableList([]);
        Assert.Equal(0.75, GSkill.GetSkillValue(1, 0, ESkillStand.Self, Kind.Attack), 5);
    }

    [Theory]
    [InlineData(99, true, 0.05)]
    [InlineData(100, true, 0.5)]
    [InlineData(100, false, 1)]
    public void AWallStopsSmallHitsAndAGhostNormalOnes(double damage, bool isNormalAttack, double factor)
    {
        TSkillEff[] defences =
            [Effect(EnemyWall, ESkillTarget.None, 100, 10), Effect(EnemyGhost, ESkillTarget.None, 50)];
        // The wall leaves a tenth of a hit below 100, and exactly 100 passes. The ghost halves
        // normal attacks. A normal hit of 99 meets both: 0.1 * 0.5 = 0.05.
        Assert.Equal(factor, GSkill.GetEnemySkillDmgDown(damage, isNormalAttack, defences), 6);
    }
}
