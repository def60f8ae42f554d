/*
 * Sets up the static battle for each test and gives the shortcuts that drive it. The constructor
 * fills the tables and registers models and timelines, which must be in place before Start creates
 * the battle and waits for the first monster. Waiting goes through Wait, which moves the game's
 * clock and the engine together, and WaitUntil builds on it with a limit. Tables, roles and
 * resources are static and outlive a test, so the constructor sets them anew and Dispose releases
 * the battle.
 */
using static Kestrune.Data.ECharSkillAnimatorKind;

namespace Kestrune.Game.Tests;

/// <summary>
/// A battle without windows on two stages of two chapters of three monsters. Every animation hits once at its start,
/// the protagonist's attack is 100, and chance always gives its middle.
/// </summary>
public abstract class BattleTest : StateTest
{
    protected const float Frame = 0.02f;
    protected const ushort Mob = 20001, RareMob = 20002, Boss = 20031, Partner = GConst.SUPPORT_ID_OFFSET;
    protected const ushort Tap = 121, Ultimate = 100, GoldSkill = 101, PartnerSkill = 300, MobSkill = 950;

    protected BattleTest()
    {
        // Only the source of chance is exchanged; the other settings of the running host are kept.
        Runtime.Start(Runtime.Host with { Random = Dice });
        GAchieve.mMaxChapter = 0;
        Role.newHandFlag = 1;
        Role.roleLV = 9;
        AddTables();
        // Resources of an earlier test go first, so that just the models and timelines added here
        // are found.
        RMSPreLoadMgr.ClearResObjs();
        foreach (var id in (ushort[])[GConst.ROLE_ID_F, Partner, Mob, RareMob, Boss])
        {
            RMSPreLoadMgr.AddResObj(GFunction.GetBattleCharName(id), Model());
        }

        // The ultimate lasts 3 s, and the test of the delayed chapter change counts on that
        // length.
        AddTimelines(GConst.ROLE_ID_F, (Atk_1, Tap, 0.2f), (Skill_1, GoldSkill, 0.2f), (Fatal, Ultimate, 3));
        AddTimelines(Partner, (Atk_1, 0, 0.2f), (Skill_1, PartnerSkill, 3));
    }

    protected static BattleMag Battle => BattleMag.Inst;

    protected static TRoleStageData Progress => GData.mRoleStageData;

    protected LoadedDice Dice { get; } = new();

    public override void Dispose()
    {
        // The battle goes first, while the state it works on is still there.
        Battle.ReleaseMag();
        RMSPreLoadMgr.ClearResObjs();
        GSkill.SetDisableList([]);
        base.Dispose();
    }

    /// <summary>
    /// Fills the parameters up to four with zeros, so Hit(150) becomes 15000, 10000, 0, 0. More
    /// than four would throw.
    /// </summary>
    public static TSkillEff Effect(ESkillEffect id, ESkillTarget target, params uint[] parms) =>
        new() { effID = (byte)id, target = (byte)target, parms = [.. parms, .. new uint[4 - parms.Length]] };

    protected static void SetSkill(ushort id, params TSkillEff[] effects) =>
        GData.mSkillDic[id] = new() { skillID = id, skillTime = 3000, freezeTime = 10000, skillEff = effects };

    /// <summary>
    /// A percentage is stored in ten-thousandths: 100 becomes 10000.
    /// </summary>
    protected static TSkillEff Hit(uint percent) =>
        Effect(ESkillEffect.OneHitAttack, ESkillTarget.Enemy, percent * 100, 10000);

    protected static void Wait(float seconds)
    {
        // Stopping at half a frame keeps rounding errors of the subtraction from adding a step:
        // Wait(1) gives 50 frames, Wait(Frame) one.
        for (var left = seconds; left > Frame / 2; left -= Frame)
        {
            GFunction.UpdateGameSec(Frame);
            Runtime.Step(Frame);
        }
    }

    protected static void WaitUntil(Func<bool> holds)
    {
        for (var frames = 0; !holds(); frames++)
        {
            // 1000 frames are 20 s of game time, after which a stuck battle fails the test instead
            // of hanging it.
            Assert.True(frames < 1000, "The battle stands still.");
            Wait(Frame);
        }
    }

    protected static void Start()
    {
        CoroutineManager.StartCoroutineEx(Battle.InitMag(), notStop: false);
        WaitUntil(() => BattleMag.IsInsted);
        Battle.StartMag(isMapBoss: false);
        WaitForFight();
    }

    protected static void WaitForFight() => WaitUntil(() => Battle.IsCanAttack);

    /// <summary>
    /// Deals the damage directly, without an attack or skill, so the result doesn't depend on the
    /// tables.
    /// </summary>
    protected static void Strike(double damage) => Battle.DoAttack(damage, false, 0, "", -1, default);

    protected static void Kill(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Strike(double.MaxValue);
            // WaitUntil looks before it waits, so this relies on a deadly strike having ended
            // IsCanAttack at once.
            WaitForFight();
        }
    }

    protected static double TapDamage()
    {
        var before = BattleMag.nowMonsterHP;
        Battle.PlayerAttack();
        // One frame is enough, because the tap's timeline hits at its start.
        Wait(Frame);
        return Math.Round(before - BattleMag.nowMonsterHP, 2);
    }

    /// <summary>
    /// A level of 1 makes the partner present, and the first support place gets partner 0. The test
    /// that uses it calls it before Start.
    /// </summary>
    protected static void AddPartner()
    {
        GData.mRoleSupportDataAy[0].charLV = 1;
        Role.nowSupportAy[0] = 0;
    }

    private static void AddTables()
    {
        foreach (var id in (ushort[])[100, 200])
        {
            // The HP and soul numbers that the tests expect follow from these values, so a change
            // here changes them too.
            GData.mStageDataDic[id] = new()
            {
                stageID = id,
                chapterNum = 2,
                chapterMonsterNum = 3,
                monsterHPPra = 20000,
                monsterHpPow = 2,
                soulDropPow = 2,
                summonExpNum = 4,
                bossID = Boss,
                bossHPPra = 50000,
                bossSoulDropNum = 20,
                dropGroup = 1,
                chapterDataAy =
                    [new() { chapterPra = 3, enemyGroup = 1, dropGroup = 1 }, new() { chapterPra = 4, enemyGroup = 1 }],
            };
        }

        // The rates are running bounds: a roll below 9000 gives Mob, and one from there to 10000
        // gives RareMob.
        GData.mEnemyGroupDic[1] = new() { enemyIDAy = [Mob, RareMob], enemyRateAy = [9000, 10000], randomRate = 10000 };
        GData.mEquipGrpDic[1] =
            new() { equipIdList = [PartnerBlade, PlainSword, RareSword], equipProbList = [50, 1, 1] };
        GData.mMonsterDic[Mob] = new() { monsterID = Mob, enemySkIDAy = [MobSkill] };
        GData.mMonsterDic[Boss] = new() { monsterID = Boss };
        GData.mCharDic[GConst.ROLE_ID_F] = Character(Tap, Ultimate, GoldSkill);
        GData.mCharDic[Partner] = Character(0, PartnerSkill);
        SetSkill(Tap, Hit(100));
        SetSkill(GoldSkill, Hit(150));
        SetSkill(Ultimate, Hit(100_000));
        SetSkill(PartnerSkill, Hit(100_000));
    }

    /// <summary>
    /// Fills the skill list up to 16 places with empty entries.
    /// </summary>
    private static TCharData Character(ushort attack, params ushort[] skills) => new()
    {
        baseAtk = 1000,
        atkID = [attack, 0],
        skillIDAy = [.. skills.Select(id => new TCharSkill { skillID = id }), .. new TCharSkill[16 - skills.Length]],
    };

    private static SceneObject Model() =>
        SceneObject.CreatePrototype("model").Add(new Skeleton(new Figure(1, [], [], []), [])).Object;

    /// <summary>
    /// Each timeline has a single hit event with no time set, which puts it at the start. The data
    /// is written in the file format, so the battle reads it as it would a real file. A kind given
    /// twice in one call keeps the later timeline.
    /// </summary>
    protected static void AddTimelines(
        ushort charID, params (ECharSkillAnimatorKind Kind, int Skill, float Seconds)[] timelines)
    {
        var data = new TCharSkillAnimatorData(charID, 8);
        foreach (var (kind, skill, seconds) in timelines)
        {
            var hit = new TSkillAnimatorEvent { eventKind = (int)ESkillAnimatorEvtKind.HitMonster };
            data.skillAniAy[(int)kind].skillAnimatorAy =
                [new() { skillID = skill, skillDuration = seconds, eventAy = [hit] }];
        }

        RMSPreLoadMgr.AddResObj(GFunction.GetCharSkillAnimatorFileName(charID), SkillAnimationFile.Write(data));
    }

    /// <summary>
    /// Share is read at each roll, so a test can turn its luck in the middle of a fight.
    /// </summary>
    protected sealed class LoadedDice : Random
    {
        /// <summary>Where in its range every roll falls.</summary>
        public double Share { get; set; } = 0.5;

        public override double NextDouble() => Share;

        /// <summary>
        /// Of 0 to 10000, a share of 0.5 gives 5000 and 0 gives the minimum. Share must stay below
        /// 1, as 1 would return the maximum, which Random excludes.
        /// </summary>
        public override int Next(int minValue, int maxValue) => minValue + (int)((maxValue - minValue) * Share);
    }
}
