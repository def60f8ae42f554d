/*
 * Plays fights through the battle object and checks damage, monster defences, skill clocks, auto
 * tapping, team changes and timelines by their outcome. A test writes the skills, monster or role
 * data it needs into the shared game state, calls Start, then mixes actions such as taps and
 * strikes with Wait, which lets game time pass. An unmodified tap deals 100, so many expected
 * values read as percentages of it.
 */
using static Kestrune.Data.ESkillEffect;

namespace Kestrune.Game.Tests;

public class FightTests : BattleTest
{
    [Theory]
    [InlineData(EProperty.Wood, 120)]
    [InlineData(EProperty.Earth, 80)]
    [InlineData(EProperty.Fire, 100)]
    public void ElementsScaleATap(EProperty monster, double damage)
    {
        GData.mMonsterDic[Mob] = GData.mMonsterDic[Mob] with { property = (byte)monster };
        Start();
        Assert.Equal(damage, TapDamage());
    }

    [Fact]
    public void BonusesOfOneKindAddAndKindsMultiply()
    {
        AddPartner();
        GData.mCharDic[Partner].skillIDAy[1] = new() { skillID = 301, skillCondi = 1 };
        GData.mCharDic[Partner].skillIDAy[2] = new() { skillID = 302, skillCondi = 2 };
        // Before the player's skill, just this AddAtk counts: 100 * (1 + 2000 / 10000) = 120. The
        // 90000 values are there to be noticed if they leak in, one being meant for the partner
        // itself and the other belonging to a skill with skillCondi 2.
        SetSkill(301, Effect(AddAtk, ESkillTarget.All, 2000), Effect(AddDmg, ESkillTarget.Self, 90000));
        SetSkill(302, Effect(AddAtk, ESkillTarget.All, 90000));
        SetSkill(
            GoldSkill, Hit(150), Effect(AddAtk, ESkillTarget.Self, 3000),
            Effect(AddClickDmgActive, ESkillTarget.Leader, 1000));
        Start();

        Assert.Equal(120, TapDamage());
        Battle.PlayerSkill();
        // Both AddAtk shares are of one kind and add up to 1 + 0.2 + 0.3 = 1.5; the click bonus is
        // another kind and multiplies by 1.1, giving 247.5. Adding all three would give 240.
        Assert.Equal(150 * 1.5 * 1.1, TapDamage(), 2);
    }

    [Fact]
    public void EveryTapCanBeCritical()
    {
        SetSkill(
            GoldSkill, Hit(50), Effect(AddCritical, ESkillTarget.Self, 3000),
            Effect(AddCriticalDmg, ESkillTarget.Self, 50));
        Start();
        Battle.PlayerSkill();

        Assert.Equal(50, TapDamage());
        // A share of 0.29 lies just under the chance of 3000 in 10000. The critical factor is then
        // 2.5, of which AddCriticalDmg supplies 0.5, so 50 becomes 125.
        Dice.Share = 0.29;
        Assert.Equal(125, TapDamage());
        Assert.Equal(50, GAchieve.mMaxDamage, 3);
    }

    [Fact]
    public void ASpiritLendsItsSkillsJoinsEveryFifteenthTapAndIsNeverCritical()
    {
        const ushort Bite = 400, Blessing = 401;
        // With no effects on the player's own tap, the damage measured is the spirit's alone.
        SetSkill(Tap);
        SetSkill(Bite, Hit(100));
        SetSkill(Blessing, Effect(AddAtk, ESkillTarget.All, 5000), Effect(AddCritical, ESkillTarget.All, 10000));
        GData.mMonsterDic[Mob] = GData.mMonsterDic[Mob] with { baseAtk = 100, animateID = Mob, skillIDAy = [Blessing] };
        AddTimelines(Mob, (ECharSkillAnimatorKind.Atk_1, Bite, 0.2f));
        (GData.mRoleSummonDataAy[0].nowLV, Role.nowSummonAy[0]) = (1, 0);
        Start();

        // Fourteen taps bring nothing and the fifteenth brings Bite's 100 raised by half through
        // Blessing. A critical chance of 10000 would have made it larger if spirits could be
        // critical.
        Assert.Equal([.. new double[14], 150], Enumerable.Range(0, 15).Select(_ => TapDamage()));
    }

    [Fact]
    public void AShieldDoesNotOutliveItsMonster()
    {
        SetSkill(MobSkill, Effect(EnemyShield, ESkillTarget.Self, 25));
        Start();
        Assert.Equal(25, TapDamage());

        // Emptied before the kill, so that the next monster raises no shield of its own and a tap
        // of 25 could come only from the old one.
        SetSkill(MobSkill);
        Kill();
        Assert.Equal(100, TapDamage());
    }

    [Fact]
    public void AMonsterHealsAndEachHitCostsItOneLifeAtMost()
    {
        SetSkill(MobSkill, Effect(EnemyRecover, ESkillTarget.Self, 2500), Effect(EnemyShadow, ESkillTarget.Self, 3));
        Start();
        Strike(400);
        Wait(1.1f);
        Assert.Equal(BattleMag.maxMonsterHP - 300, BattleMag.nowMonsterHP, 3);

        // Far more than a life holds, yet the excess is lost: two strikes each leave the monster
        // at full health, and the third uses up the last of its 3 lives and moves the wave on.
        Strike(1e9);
        Strike(1e9);
        Assert.Equal(BattleMag.maxMonsterHP, BattleMag.nowMonsterHP);
        Strike(1e9);
        Assert.Equal(1, Progress.nowStageWave);
    }

    [Fact]
    public void ACoolDownStartsAfterItsSkillAndAPauseHoldsEverything()
    {
        Start();
        Battle.PlayerSkill();
        Wait(2.9f);
        // Still 1 after 2.9 seconds, because the skill is running and its cool-down has not begun.
        Assert.Equal(1, Battle.GetSkillCdPercent(0));

        Battle.DoPause(true, false);
        Wait(20);
        Strike(100);
        Assert.Equal(BattleMag.maxMonsterHP, BattleMag.nowMonsterHP);

        Battle.DoPause(false, false);
        // With the 2.9 seconds before the pause this makes 12.9, just short of the 13 or so that
        // skill and cool-down take together. The 20 paused seconds would have covered both if they
        // counted.
        Wait(10);
        Assert.False(Battle.CheckCanSkill(0));
        Wait(0.2f);
        Assert.True(Battle.CheckCanSkill(0));
    }

    [Fact]
    public void ABoxOverTheFightHoldsTheSkillsClocksButNotTheFight()
    {
        Start();
        Battle.PlayerSkill();
        Wait(1);
        var box = new SceneObject("box").Add<Label>();
        UIRootUtil.MarkModal(box, isShow: true);
        var (time, hp) = (Battle.GetSkillTime(0), BattleMag.nowMonsterHP);
        Wait(20);
        Strike(100);
        // The skill's remaining time must be exactly what it was when the box opened, while the
        // strike of 100 still lands.
        Assert.Equal((time, 1f), (Battle.GetSkillTime(0), Battle.GetSkillCdPercent(0)));
        Assert.Equal(hp - 100, BattleMag.nowMonsterHP);

        box.Object.Destroy();
        Wait(12.2f);
        Assert.True(Battle.CheckCanSkill(0));
    }

    [Theory]
    [InlineData(-1, 0, new byte[] { 1, 2, 0, 1 })]
    [InlineData(0, long.MaxValue, new byte[] { 1, 0, 1, 0 })]
    [InlineData(0, 0, new byte[] { 0, 0, 0, 0 })]
    public void TheAutoButtonCyclesWithinTheRights(long vip, long normal, byte[] levels)
    {
        (Role.vipAutoBattle, Role.normalAutoBattle) = (vip, normal);
        Start();
        // Here the levels serve twice: as the expected results and, by their number, as the count
        // of presses.
        Assert.Equal(levels, levels.Select(_ =>
        {
            Battle.PlayerAutoBtn();
            return BattleMag.mBattleAuto;
        }).ToArray());
    }

    [Fact]
    public void ASavedAutoLevelComesBackWithItsRightAndTapsFaster()
    {
        SetSkill(Tap);
        (GPlayerPrefs.BattleAuto, GPlayerPrefs.SkillAuto, Role.normalAutoBattle) = (2, false, long.MaxValue);
        Start();
        // Level 2 is saved, but just the normal right is held, which gives about one tap in 0.2
        // seconds. Once the other right is granted and refreshed, the same span holds about 30
        // taps.
        Wait(4.1f);
        Assert.InRange(GAchieve.mClickCount, 18u, 20u);

        (Role.vipAutoBattle, GAchieve.mClickCount) = (-1, 0);
        Battle.RefreshBattleAuto();
        Wait(4.1f);
        Assert.InRange(GAchieve.mClickCount, 28u, 32u);
    }

    [Fact]
    public void APartnerWhoJoinsOrLeavesIsOnStageOnce()
    {
        Start();
        AddPartner();
        Battle.DoReloadTeam();
        // Asked twice with no time between, so that a partner still arriving would show up as a
        // second child.
        Battle.DoReloadTeam();
        Wait(3);
        Assert.Equal(default, Assert.Single(Scene.Find("Support_0")!.Children).LocalPosition);

        Role.nowSupportAy[0] = TRoleData.EmptyPlace;
        Battle.DoReloadTeam();
        Wait(1);
        Assert.Equal((0, 0), (Battle.GetCharID(1), Scene.Find("Support_0")!.Children.Count));
    }

    [Theory]
    [InlineData(false, false, 2)]
    [InlineData(true, false, 3)]
    [InlineData(false, true, 1)]
    public void AskingAgainRestartsExtendsOrLeavesATimeline(bool loops, bool continues, int hits)
    {
        Start();
        // Taken by reference, so that the flag lands in the player's own timeline and not in a
        // copy.
        ref var tap = ref Battle.Player!.mSkillAnimatorData.skillAniAy[0].skillAnimatorAy[0];
        tap.skillFlag = (byte)((loops ? TSkillAnimator.FLAG_LOOP : 0) | (continues ? TSkillAnimator.FLAG_CONTINUE : 0));
        Battle.PlayerAttack();
        Wait(0.1f);
        Battle.PlayerAttack();
        Wait(0.45f);

        Assert.Equal(100 * hits, BattleMag.maxMonsterHP - BattleMag.nowMonsterHP, 2);
    }
}
