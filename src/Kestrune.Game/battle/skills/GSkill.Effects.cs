/*
 * Turns one table effect into the number it adds to one kind of value. Sum and GetEnemyValue call
 * GetEffFunc for each effect; it first tests whether the effect's target applies, then wraps id,
 * parameters, level and subject in an Effect and picks the formula for the kind. A formula gives 0
 * for effect ids that it does not handle, so callers can offer a whole mixed list and add up the
 * results. What a parameter slot means therefore depends on the effect id.
 */
using static Kestrune.Data.ESkillEffect;
using Kind = Kestrune.Game.ESkillValueKind;

namespace Kestrune.Game;

// Each effect is worked out in single precision, and each has its own scales: the tables are written to match.
public static partial class GSkill
{
    /// <summary>What one effect adds to one kind of value.</summary>
    public static double GetEffFunc(
        Kind valKind, uint skillLv, ESkillStand stand, TSkillEff eff, params ReadOnlySpan<uint> valPraAy)
    {
        // Hit looks only at the target and ignores the stand. The range after it needs stand and
        // target to agree, so a stand of None gives 0 there. The kinds from SoulBonus on count
        // whatever the target is.
        var reaches = valKind switch
        {
            Kind.Hit => eff.target == (byte)ESkillTarget.Enemy,
            >= Kind.Attack and <= Kind.AddSkillMaxTime => ChkGetEffect(stand, (ESkillTarget)eff.target),
            _ => true,
        };
        if (!reaches)
        {
            return 0;
        }

        // Only the first extra argument is used. Without one the subject is null, which still fits
        // a skill effect whose P[0] is 0 but never fits an element.
        var effect = new Effect((ESkillEffect)eff.effID, eff.parms, skillLv, valPraAy.IsEmpty ? null : valPraAy[0]);
        return valKind switch
        {
            Kind.Hit => GetEffHit(effect),
            Kind.Attack => GetEffAtk(effect),
            Kind.Critical => GetEffCri(effect),
            Kind.CriDmg => GetEffCriDmg(effect),
            Kind.DmgUp => GetEffDmgUp(effect),
            Kind.ClickDmgUp => GetEffClickDmg(effect),
            Kind.PropDmgUp => GetEffPropDmg(effect),
            Kind.SkillDmgUp => GetEffSkillDmg(effect),
            Kind.ReduceAtkCD => GetReduceAtkCD(effect),
            Kind.ReduceSkillCD => GetReduceSkillCD(effect),
            Kind.ReduceSkillCDMax => GetReduceSkillCDMax(effect),
            Kind.AddSkillMaxTime => GetAddSkillMaxTime(effect),
            Kind.SoulBonus => GetSoulBonus(effect),
            Kind.MonsterHpDown => GetMonsterHpDown(effect),
            Kind.BossHpDown => GetBossHpDown(effect),
            Kind.BossTimeBonus => GetBossTimeBonus(effect),
            Kind.EquipBonus => GetEquipBonus(effect),
            Kind.MonsterAppear => GetMonsterAppear(effect),
            Kind.MonsterSoulBonus => GetMonsterSoulBonus(effect),
            Kind.CrystalBonus => GetCrystalBonus(effect),
            Kind.SummonBonus => GetSummonBonus(effect),
            Kind.EnemyRecover => GetEnemyRecover(effect),
            Kind.EnemyShadow => GetEnemyShadow(effect),
            _ => 0,
        };
    }

    private static double GetEffHit(Effect e) =>
        e.Id == OneHitAttack ? e.Rate(0) * e.P[1] * GConst.DIV_10000 + e.PerLevel(2) : 0;

    private static double GetEffAtk(Effect e) => e.RateOrLevelled(AddAtk, AddAtkLv);

    /// <summary>
    /// The cast makes the product single precision, where two uints would multiply as integers. The
    /// skill-bound case keeps P[0] for the skill id, so its base moves to P[1] and its step to
    /// P[2].
    /// </summary>
    private static double GetEffCri(Effect e) => e.Id switch
    {
        AddCritical => e.P[0] + (float)e.Level * e.P[1],
        AddSkIDCritical when e.FitsSkill => e.P[1] + e.PerLevel(2),
        _ => 0,
    };

    private static double GetEffCriDmg(Effect e) => e.Id switch
    {
        AddCriticalDmg => Percent(e.P[0]) + e.Level * Percent(e.P[1]),
        AddSkIDCriDmg when e.FitsSkill => e.Rate(1) + e.PerLevel(2),
        _ => 0,
    };

    /// <summary>
    /// The base alone applies at levels 0 and 1; level 3 gives Rate(0) + 2 * Rate(1).
    /// </summary>
    private static double GetEffDmgUp(Effect e) => e.Id == AddDmg ? e.Rate(0) + e.PerLevelAfterFirst(1) : 0;

    private static double GetEffClickDmg(Effect e) =>
        e.Id == AddClickDmgActive ? e.Rate(0) + e.PerLevelAfterFirst(1) : e.RateOf(AddClickDmgPassive);

    /// <summary>
    /// P[1] holds the element here, so the step per level sits in P[2].
    /// </summary>
    private static double GetEffPropDmg(Effect e) => e.Id switch
    {
        AddPropDmgLvUp when e.FitsElement => e.Rate(0) + e.PerLevel(2),
        AddFieldPropDmg when e.FitsElement => e.Rate(0),
        _ => 0,
    };

    private static double GetEffSkillDmg(Effect e) => e.Id switch
    {
        AddSkIDDmg when e.FitsSkill => e.Rate(1),
        AddSkIDDmgLv when e.FitsSkill => e.Rate(1) + e.PerLevel(2),
        _ => 0,
    };

    private static double GetReduceAtkCD(Effect e) => e.Id == ReduceAtkCD ? Percent(e.P[0]) + e.PerLevel(1) : 0;

    private static double GetReduceSkillCD(Effect e) => e.Id == ReduceSkillCD ? Percent(e.P[0]) + e.PerLevel(1) : 0;

    /// <summary>
    /// The base passes through DIV_100 and the step through DIV_10000, so P[1] and P[2] are in
    /// different units.
    /// </summary>
    private static double GetReduceSkillCDMax(Effect e) =>
        e.Id == ReduceSkIDCDMax && e.FitsSkill ? Percent(e.P[1]) + e.PerLevel(2) : 0;

    private static double GetAddSkillMaxTime(Effect e) => e.Id switch
    {
        AddSkIDMaxTime when e.FitsSkill => Percent(e.P[1]),
        AddSkIDMaxTimeLv when e.FitsSkill => Percent(e.P[1]) + e.PerLevel(2),
        _ => 0,
    };

    private static double GetSoulBonus(Effect e) => e.RateOrLevelled(SoulBonus, SoulBonusLv);

    private static double GetMonsterHpDown(Effect e) => e.RateOf(MonsterHpDown);

    private static double GetBossHpDown(Effect e) => e.RateOf(BossHpDown);

    /// <summary>
    /// The base is scaled by DIV_1000, but the step per level by DIV_10000 through PerLevel.
    /// </summary>
    private static double GetBossTimeBonus(Effect e) => e.Id switch
    {
        BossTimeBonus => e.P[0] * GConst.DIV_1000,
        BossTimeBonusLv => e.P[0] * GConst.DIV_1000 + e.PerLevel(1),
        _ => 0,
    };

    private static double GetEquipBonus(Effect e) => e.CountOf(EquipBonus);

    /// <summary>
    /// The levelled form counts from level 0: parameters 2 and 3 at level 4 give 2 + 3 * 4 = 14,
    /// unscaled.
    /// </summary>
    private static double GetMonsterAppear(Effect e) =>
        e.Id == MonsterAppearLv ? e.P[0] + e.P[1] * e.Level : e.CountOf(MonsterAppear);

    private static double GetMonsterSoulBonus(Effect e) => e.RateOrLevelled(MonsterSoulBonus, MonsterSoulBonusLv);

    private static double GetCrystalBonus(Effect e) => e.RateOf(CrystalBonus);

    private static double GetSummonBonus(Effect e) => e.CountOf(SummonBonus);

    private static double GetEnemyRecover(Effect e) => e.RateOf(EnemyRecover);

    private static double GetEnemyShadow(Effect e) => e.CountOf(EnemyShadow);

    private static float Percent(uint value) => value * GConst.DIV_100;

    /// <summary>An effect at a level, asked about a skill or an element.</summary>
    private readonly record struct Effect(ESkillEffect Id, uint[] P, uint Level, uint? Subject)
    {
        /// <summary>
        /// A P[0] of 0 fits whatever skill is asked about, even none; another id must equal the
        /// subject, and a null subject equals no id.
        /// </summary>
        public bool FitsSkill => P[0] == 0 || P[0] == Subject;

        /// <summary>
        /// Unlike FitsSkill this has no wildcard: a P[1] of 0 fits only a subject of 0.
        /// </summary>
        public bool FitsElement => P[1] == Subject;

        public float Rate(int index) => P[index] * GConst.DIV_10000;

        public float PerLevel(int index) => Level * Rate(index);

        /// <summary>
        /// Level is unsigned, so it is raised to 1 before the subtraction; at level 0 a plain Level
        /// - 1 would wrap to a huge number.
        /// </summary>
        public float PerLevelAfterFirst(int index) => (Math.Max(Level, 1) - 1) * Rate(index);

        public uint CountOf(ESkillEffect id) => Id == id ? P[0] : 0;

        public float RateOf(ESkillEffect id) => Id == id ? Rate(0) : 0;

        /// <summary>
        /// The levelled id adds its step from level 1 on: level 3 gives Rate(0) + 3 * Rate(1). The
        /// flat id gives Rate(0) at every level, and other ids give 0.
        /// </summary>
        public float RateOrLevelled(ESkillEffect flat, ESkillEffect levelled) =>
            Id == levelled ? Rate(0) + PerLevel(1) : RateOf(flat);
    }
}
