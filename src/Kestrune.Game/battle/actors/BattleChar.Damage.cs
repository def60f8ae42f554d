/*
 * Turns a hit into the damage, critical flag and element relation that the battle applies to the
 * monster. DoHitMonster takes a cached damage or has GetDamage multiply attack, skill value, bonus
 * factors and element factor. Each bonus has two sources: what the party gives to this actor's
 * position, and what the actor gives to itself. Taps and other attacks keep separate caches,
 * chosen by mAtkClick, and a cache of 0 counts as empty.
 */
namespace Kestrune.Game;

// A hit is worked out once per animation, and once for a whole run of taps; only its critical roll is its own.
public sealed partial class BattleChar
{
    private const double PROP_STRONG = 1.2;
    private const double PROP_WEAK = 0.8;
    private const double CRITICAL_BASE = 2;

    private TCharSkill[] mSupportPassiveSkillAy = [];
    private TCharSkill[] mSupportKizunaSkillAy = [];
    private ushort[] mSummPassiveSkillAy = [];

    private double mTempDamage;
    private double mTempClickDamage;

    /// <summary>The critical chance in ten-thousandths. Cached taps keep it; a spirit's stays 0.</summary>
    private int mTempCriVal;

    private double mTempCriDmgUp;

    /// <summary>How the elements meet: 0 neutral, 1 strong, 2 weak.</summary>
    private int mTempDmgPropKind;

    /// <summary>The weak pairs are not the strong ones reversed.</summary>
    public static double GetPropDamage(EProperty self, EProperty enemy) => (self, enemy) switch
    {
        (EProperty.Gold, EProperty.Wood) or (EProperty.Water, EProperty.Fire) or (EProperty.Wood, EProperty.Earth)
            or (EProperty.Fire, EProperty.Gold) or (EProperty.Earth, EProperty.Water) => PROP_STRONG,
        (EProperty.Gold, EProperty.Earth) or (EProperty.Water, EProperty.Wood) or (EProperty.Wood, EProperty.Fire)
            or (EProperty.Fire, EProperty.Water) or (EProperty.Earth, EProperty.Gold) => PROP_WEAK,
        _ => 1,
    };

    /// <summary>
    /// Dropping the flag also sends later hits to the other cache, until the next tap raises it
    /// again.
    /// </summary>
    public void ClearTempClickVal() => (mTempClickDamage, mAtkClick) = (0, false);

    /// <summary>What this actor gives to a position of the party.</summary>
    public double GetTeamSkillValue(ESkillStand stand, ESkillValueKind valKind, params ReadOnlySpan<uint> valPraAy)
    {
        var sum = GSkill.GetSkillValue(mSkillID, mSkillLV, stand, valKind, valPraAy);
        if (IsPlayer)
        {
            var role = GData.mRoleData;
            var element = (int)NowProp;
            // The outfit is looked up by the current element, so a change of element changes this
            // sum.
            sum += GetOutfitValue(role.GetEquipIDAy(element), role.GetEquipEnLVAy(element), stand, valKind, valPraAy);
            foreach (var (nodeID, level) in role.wuxingBoard)
            {
                sum += level == 0 ? 0 : GSkill.GetWuxingValue(nodeID, level, stand, valKind, valPraAy);
            }

            foreach (var bonusID in GData.mWuxingSkillList)
            {
                sum += GSkill.GetWuxingSkillValue(bonusID, stand, valKind, valPraAy);
            }
        }
        else if (SupportData is { } partner)
        {
            sum += GSkill.GetPassiveValue(mSupportPassiveSkillAy, partner.charLV, stand, valKind, valPraAy);
            sum += GetOutfitValue(partner.equipIDAy, partner.equipEnLVAy, stand, valKind, valPraAy);
        }

        // Outside the branches above, so it counts for whichever actor has entries here, with
        // level 0 passed for each.
        foreach (var skillID in mSummPassiveSkillAy)
        {
            sum += GSkill.GetSkillValue(skillID, 0, stand, valKind, valPraAy);
        }

        return sum;
    }

    /// <summary>What this actor gives to itself alone.</summary>
    public double GetSelfSkillValue(ESkillValueKind valKind, params ReadOnlySpan<uint> valPraAy)
    {
        var sum = GetTeamSkillValue(ESkillStand.Self, valKind, valPraAy);
        if (SupportData is { } partner)
        {
            // These skills scale with KizunaLV and are added only here, so they never reach the
            // sum given to the party.
            sum += GSkill.GetPassiveValue(mSupportKizunaSkillAy, partner.KizunaLV, ESkillStand.Self, valKind, valPraAy);
        }

        return sum;
    }

    private static double GetOutfitValue(
        uint[] equipIDAy, byte[] levelAy, ESkillStand stand, ESkillValueKind valKind, ReadOnlySpan<uint> valPraAy)
    {
        double sum = 0;
        for (var i = 0; i < equipIDAy.Length; i++)
        {
            // The two arrays run in parallel: levelAy needs an entry for each equipment ID, or the
            // index throws.
            sum += GSkill.GetEquipValue(equipIDAy[i], levelAy[i], stand, valKind, valPraAy);
        }

        return sum;
    }

    private void ClearTempVal() => mTempDamage = 0;

    /// <summary>
    /// The plain sum, for shares and additions. With 0.2 from the party and 0.1 from itself this
    /// gives 0.3, where GetFactor gives 1.3.
    /// </summary>
    private double GetBonus(ESkillValueKind valKind, params ReadOnlySpan<uint> valPraAy) =>
        Battle.GetTeamSkillValue(SkillStand, valKind, valPraAy) + GetSelfSkillValue(valKind, valPraAy);

    /// <summary>
    /// Bonuses of one kind add up before they multiply the damage, so two of 0.5 make a factor of 2
    /// and not 2.25. With no bonus the factor is 1.
    /// </summary>
    private double GetFactor(ESkillValueKind valKind, params ReadOnlySpan<uint> valPraAy) =>
        Battle.GetTeamSkillValue(SkillStand, valKind, valPraAy) + 1 + GetSelfSkillValue(valKind, valPraAy);

    private void DoHitMonster(string hitEff, int attProp, Vector3 hitAngles, int hitSoundID)
    {
        // A ref, so that the assignment below fills the chosen field itself and later hits find
        // it.
        ref var cache = ref mAtkClick ? ref mTempClickDamage : ref mTempDamage;
        if (cache <= 0)
        {
            cache = GetDamage(out mTempDmgPropKind);
        }

        // A copy, because the hit may bring on the next monster, which empties the cache.
        var damage = cache;
        // Rolled anew for each hit, even when the damage comes from the cache. A chance of 0 can't
        // succeed, as the roll starts at 0.
        var isCritical = Rng.Range(0, GConst.RATE_BASE) < mTempCriVal;
        Battle.DoAttack(
            isCritical ? damage * mTempCriDmgUp : damage, isCritical, mTempDmgPropKind, hitEff, attProp, hitAngles);
        GAchieve.ChkMaxDamage(damage);
        AudioSys.Inst.PlaySound(hitSoundID);
    }

    private double GetDamage(out int propKind)
    {
        propKind = 0;
        if (Battle.IsEditorPlay)
        {
            // This is above 0, so it stays cached, and the critical values are left as they were.
            return 1;
        }

        if (IsPlayer)
        {
            var role = GData.mRoleData;
            // Must run whenever damage is worked out anew, because DoHitMonster rolls against the
            // fields it sets.
            SetCritical(role.GetCri());
            return GetDamage(role.GetAtk(), NowProp, role.CharData.isAtkID(mAtkSkillID), out propKind);
        }

        if (SupportData is { } partner)
        {
            SetCritical(partner.GetCri());
            var isAtk = partner.CharData.isAtkID(mAtkSkillID);
            return GetDamage(partner.GetAtk(), (EProperty)partner.Property, isAtk, out propKind);
        }

        // An actor that is neither protagonist, partner nor spirit deals 1.
        return SummonData is { } summon
            ? GetDamage(GData.GetSummonAtk(mRoleDataIdx), summon.MonsterData.Property, isAtk: false, out propKind)
            : 1;
    }

    private double GetDamage(double atk, EProperty prop, bool isAtk, out int propKind)
    {
        var propFactor = GetPropDamage(prop, GData.GetMonsterData(Battle.NowMonsterID).Property);
        // Gold against Wood has factor 1.2 and gives 1, Gold against Earth has 0.8 and gives 2,
        // Gold against Water has 1 and gives 0.
        propKind = propFactor switch { > 1 => 1, < 1 => 2, _ => 0 };
        // With attack 1000, a skill value of 1.5, an attack bonus of 0.2, no other bonus and a
        // strong element, this is 1000 * 1.5 * 1.2 * 1.2 = 2160.
        var damage = atk * GSkill.GetSkillValue(mAtkSkillID, mAtkSkillLV, ESkillStand.None, ESkillValueKind.Hit)
            * GetFactor(ESkillValueKind.Attack)
            * (mAtkClick ? GetFactor(ESkillValueKind.ClickDmgUp) : 1)
            * GetFactor(ESkillValueKind.DmgUp)
            * GetFactor(ESkillValueKind.PropDmgUp, (uint)NowProp)
            * GetFactor(ESkillValueKind.SkillDmgUp, mAtkSkillID)
            * propFactor;
        // The monster's own skill comes last, because its factor is worked out from the finished
        // damage.
        return damage * GSkill.GetEnemySkillDmgDown(damage, isAtk, BattleMag.monsterSkill);
    }

    private void SetCritical(int baseChance)
    {
        // Each bonus is cut to a whole number before it is added: 100 with 25.7 and 10.6 gives
        // 135.
        mTempCriVal = baseChance + (int)Battle.GetTeamSkillValue(SkillStand, ESkillValueKind.Critical, mAtkSkillID)
            + (int)GetSelfSkillValue(ESkillValueKind.Critical, mAtkSkillID);
        // A bonus of 0.5 makes a critical hit 2.5 times the damage, so 100 becomes 250.
        mTempCriDmgUp = CRITICAL_BASE + GetBonus(ESkillValueKind.CriDmg, mAtkSkillID);
    }
}
