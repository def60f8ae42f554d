/*
 * Totals what skills, equipment, wuxing nodes and monsters add to a requested kind of value. The
 * player-side getters look up a record by id and pass its effects to Sum, which drops disabled
 * ones and adds GetEffFunc's result for the rest. Monster effects go to GetEffFunc directly. The
 * disable list is static state shared by all these calls, so SetDisableList has to run before
 * values are asked for that should respect it.
 */
namespace Kestrune.Game;

/// <summary>
/// The one reader of effect lists. <c>valPraAy</c> holds the skill id or the element that a value is asked about.
/// </summary>
public static partial class GSkill
{
    /// <summary>The effects that the monster on stage switches off for the player's side.</summary>
    private static readonly List<byte> mDisableList = [];

    /// <summary>
    /// An id of 0 means no skill. The record's own id is compared with the requested one, so a
    /// lookup that hands back a different record adds 0 instead of foreign effects.
    /// </summary>
    public static double GetSkillValue(
        ushort skillID, ushort skillLv, ESkillStand stand, ESkillValueKind valKind,
        params ReadOnlySpan<uint> valPraAy) =>
        skillID != 0 && GData.GetSkillData(skillID) is var skill && skill.skillID == skillID
            ? Sum(skill.skillEff, skillLv, stand, valKind, valPraAy)
            : 0;

    public static double GetEquipValue(
        uint equipID, byte equipLv, ESkillStand stand, ESkillValueKind valKind, params ReadOnlySpan<uint> valPraAy) =>
        equipID != 0 && GData.GetEquipData(equipID) is var equip && equip.equipID == equipID
            ? Sum(equip.equipEff, equipLv, stand, valKind, valPraAy)
            : 0;

    public static double GetWuxingValue(
        ushort wuxingID, uint wuxingLv, ESkillStand stand, ESkillValueKind valKind,
        params ReadOnlySpan<uint> valPraAy) =>
        wuxingID != 0 && GData.GetWuxingData(wuxingID) is var node && node.id == wuxingID
            ? Sum(node.effAry, wuxingLv, stand, valKind, valPraAy)
            : 0;

    /// <summary>
    /// A locked bonus adds nothing. The level is fixed at 1, so PerLevel terms count once and
    /// PerLevelAfterFirst terms are 0.
    /// </summary>
    public static double GetWuxingSkillValue(
        ushort wuxSkID, ESkillStand stand, ESkillValueKind valKind, params ReadOnlySpan<uint> valPraAy) =>
        wuxSkID != 0 && GData.GetWuxingSkillData(wuxSkID) is var bonus && bonus.id == wuxSkID && !bonus.IsLock
            ? Sum(bonus.effAry, 1, stand, valKind, valPraAy)
            : 0;

    /// <summary>
    /// The skills of a list that a level, or a bond level, has unlocked. They have no level of their own.
    /// </summary>
    public static double GetPassiveValue(
        TCharSkill[] skills, uint reached, ESkillStand stand, ESkillValueKind valKind,
        params ReadOnlySpan<uint> valPraAy)
    {
        double sum = 0;
        foreach (var skill in skills)
        {
            // The condition is inclusive: a skillCondi of 10 counts once reached is 10. Level 0
            // removes every per-level term, which leaves the effects' base values.
            sum += skill.skillCondi <= reached ? GetSkillValue(skill.skillID, 0, stand, valKind, valPraAy) : 0;
        }

        return sum;
    }

    /// <summary>A monster's own effects, which it never disables.</summary>
    public static double GetEnemyValue(
        IEnumerable<TSkillEff> effAry, ESkillValueKind valKind, params ReadOnlySpan<uint> valPraAy)
    {
        double sum = 0;
        foreach (var eff in effAry)
        {
            // With the stand None, ChkGetEffect refuses every target, so the kinds Attack to
            // AddSkillMaxTime always total 0 here; Hit and the kinds from SoulBonus on can still
            // count.
            sum += GetEffFunc(valKind, 0, ESkillStand.None, eff, valPraAy);
        }

        return sum;
    }

    /// <summary>
    /// The factor by which a monster's defences scale a hit; <paramref name="isAtk"/> is a normal attack.
    /// </summary>
    public static double GetEnemySkillDmgDown(double nowDmg, bool isAtk, IEnumerable<TSkillEff> effAry)
    {
        double factor = 1;
        foreach (var eff in effAry)
        {
            // Defences multiply, so two factors of one half let a quarter through. The wall
            // compares its threshold with nowDmg as passed in, not as already reduced, so the
            // order of effects does not matter; a hit equal to the threshold is not reduced by it.
            factor *= (ESkillEffect)eff.effID switch
            {
                ESkillEffect.EnemyGhost when isAtk => Percent(eff.parms[0]),
                ESkillEffect.EnemyShield => Percent(eff.parms[0]),
                ESkillEffect.EnemyWall when eff.parms[0] > nowDmg => Percent(eff.parms[1]),
                _ => 1,
            };
        }

        return factor;
    }

    /// <summary>
    /// Replaces the whole list, so a sequence without EnemySkillDisable effects switches everything
    /// back on. The first parameter of such an effect is the effect id to disable.
    /// </summary>
    public static void SetDisableList(IEnumerable<TSkillEff> effAry)
    {
        mDisableList.Clear();
        mDisableList.AddRange(effAry
            .Where(eff => eff.effID == (byte)ESkillEffect.EnemySkillDisable)
            .Select(eff => (byte)eff.parms[0])
            .Distinct());
    }

    /// <summary>
    /// All covers the leader, the three stands and the summons, but neither Enemy nor Self, which
    /// match only their own target.
    /// </summary>
    public static bool ChkGetEffect(ESkillStand stand, ESkillTarget target) => stand switch
    {
        ESkillStand.Enemy => target == ESkillTarget.Enemy,
        ESkillStand.Self => target == ESkillTarget.Self,
        ESkillStand.Leader => target is ESkillTarget.All or ESkillTarget.Leader,
        ESkillStand.Stand1 => target is ESkillTarget.All or ESkillTarget.Stand1,
        ESkillStand.Stand2 => target is ESkillTarget.All or ESkillTarget.Stand2,
        ESkillStand.Stand3 => target is ESkillTarget.All or ESkillTarget.Stand3,
        ESkillStand.Summon1 or ESkillStand.Summon2 => target == ESkillTarget.All,
        _ => false,
    };

    private static double Sum(
        TSkillEff[] effects, uint level, ESkillStand stand, ESkillValueKind valKind, ReadOnlySpan<uint> valPraAy)
    {
        double sum = 0;
        foreach (var eff in effects)
        {
            // Disabling goes by effect id, so it silences that effect in every skill, equipment
            // and wuxing record at once. Entries with id 0 are skipped.
            if (eff.effID != 0 && !mDisableList.Contains(eff.effID))
            {
                sum += GetEffFunc(valKind, level, stand, eff, valPraAy);
            }
        }

        return sum;
    }
}
