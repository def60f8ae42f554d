namespace Kestrune.Game;

// A hit is worked out once per animation, and once for a whole run of taps; only its critical roll is its own.
public sealed partial class BattleChar
{
    private const double PROP_STRONG = 1.2;
    private const double PROP_WEAK = 0.8;
    private const double CRITICAL_BASE = 2;

    private Strike mTempDamage;
    private Strike mTempClickDamage;

    /// <summary>The weak pairs are not the strong ones reversed.</summary>
    public static double GetPropDamage(EProperty self, EProperty enemy) => (self, enemy) switch
    {
        (EProperty.Gold, EProperty.Wood) or (EProperty.Water, EProperty.Fire) or (EProperty.Wood, EProperty.Earth)
            or (EProperty.Fire, EProperty.Gold) or (EProperty.Earth, EProperty.Water) => PROP_STRONG,
        (EProperty.Gold, EProperty.Earth) or (EProperty.Water, EProperty.Wood) or (EProperty.Wood, EProperty.Fire)
            or (EProperty.Fire, EProperty.Water) or (EProperty.Earth, EProperty.Gold) => PROP_WEAK,
        _ => 1,
    };

    public void ClearTempClickVal() => (mTempClickDamage, mAtkClick) = (default, false);

    /// <summary>What this actor gives to a position of the party.</summary>
    public double GetTeamSkillValue(ESkillStand stand, ESkillValueKind valKind, params ReadOnlySpan<uint> valPraAy)
    {
        var sum = GSkill.GetSkillValue(mSkillID, mSkillLV, stand, valKind, valPraAy);
        if (IsPlayer)
        {
            var role = GData.mRoleData;
            var element = (int)NowProp;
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
            sum += GSkill.GetPassiveValue(partner.Ability, partner.charLV, stand, valKind, valPraAy);
            sum += GetOutfitValue(partner.equipIDAy, partner.equipEnLVAy, stand, valKind, valPraAy);
        }
        else if (SummonData is { } summon)
        {
            foreach (var skillID in summon.MonsterData.skillIDAy)
            {
                sum += GSkill.GetSkillValue(skillID, 0, stand, valKind, valPraAy);
            }
        }

        return sum;
    }

    /// <summary>What this actor gives to itself alone.</summary>
    public double GetSelfSkillValue(ESkillValueKind valKind, params ReadOnlySpan<uint> valPraAy)
    {
        var sum = GetTeamSkillValue(ESkillStand.Self, valKind, valPraAy);
        if (SupportData is { } partner)
        {
            sum += GSkill.GetPassiveValue(partner.KizunaSkill, partner.KizunaLV, ESkillStand.Self, valKind, valPraAy);
        }

        return sum;
    }

    private static double GetOutfitValue(
        uint[] equipIDAy, byte[] levelAy, ESkillStand stand, ESkillValueKind valKind, ReadOnlySpan<uint> valPraAy)
    {
        double sum = 0;
        for (var i = 0; i < equipIDAy.Length; i++)
        {
            sum += GSkill.GetEquipValue(equipIDAy[i], levelAy[i], stand, valKind, valPraAy);
        }

        return sum;
    }

    private void ClearTempVal() => mTempDamage = default;

    private double GetBonus(ESkillValueKind valKind, params ReadOnlySpan<uint> valPraAy) =>
        Battle.GetTeamSkillValue(SkillStand, valKind, valPraAy) + GetSelfSkillValue(valKind, valPraAy);

    private double GetFactor(ESkillValueKind valKind, params ReadOnlySpan<uint> valPraAy) =>
        Battle.GetTeamSkillValue(SkillStand, valKind, valPraAy) + 1 + GetSelfSkillValue(valKind, valPraAy);

    private void DoHitMonster(string hitEff, int attProp, Vector3 hitAngles, int hitSoundID)
    {
        ref var cache = ref mAtkClick ? ref mTempClickDamage : ref mTempDamage;
        if (cache.Damage <= 0)
        {
            cache = GetDamage();
        }

        var strike = cache;
        var isCritical = Rng.Range(0, GConst.RATE_BASE) < strike.CriVal;
        var damage = isCritical ? strike.Damage * strike.CriDmgUp : strike.Damage;
        Battle.DoAttack(damage, isCritical, strike.PropKind, hitEff, attProp, hitAngles);
        GAchieve.ChkMaxDamage(strike.Damage);
        AudioSys.Inst.PlaySound(hitSoundID);
    }

    private Strike GetDamage()
    {
        if (Battle.IsEditorPlay)
        {
            return new Strike(1);
        }

        if (IsPlayer)
        {
            var role = GData.mRoleData;
            return WithCritical(GetDamage(role.GetAtk(), NowProp, role.CharData.isAtkID(mAtkSkillID)), role.GetCri());
        }

        if (SupportData is { } partner)
        {
            var isAtk = partner.CharData.isAtkID(mAtkSkillID);
            return WithCritical(GetDamage(partner.GetAtk(), (EProperty)partner.Property, isAtk), partner.GetCri());
        }

        return SummonData is { } summon
            ? GetDamage(GData.GetSummonAtk(mRoleDataIdx), summon.MonsterData.Property, isAtk: false)
            : new Strike(1);
    }

    private Strike GetDamage(double atk, EProperty prop, bool isAtk)
    {
        var propFactor = GetPropDamage(prop, GData.GetMonsterData(Battle.NowMonsterID).Property);
        var damage = atk * GSkill.GetSkillValue(mAtkSkillID, mAtkSkillLV, ESkillStand.None, ESkillValueKind.Hit)
            * GetFactor(ESkillValueKind.Attack)
            * (mAtkClick ? GetFactor(ESkillValueKind.ClickDmgUp) : 1)
            * GetFactor(ESkillValueKind.DmgUp)
            * GetFactor(ESkillValueKind.PropDmgUp, (uint)NowProp)
            * GetFactor(ESkillValueKind.SkillDmgUp, mAtkSkillID)
            * propFactor;
        damage *= GSkill.GetEnemySkillDmgDown(damage, isAtk, BattleMag.monsterSkill);
        return new Strike(damage, PropKind: propFactor switch { > 1 => 1, < 1 => 2, _ => 0 });
    }

    private Strike WithCritical(Strike strike, int baseChance) => strike with
    {
        CriVal = baseChance + (int)Battle.GetTeamSkillValue(SkillStand, ESkillValueKind.Critical, mAtkSkillID)
            + (int)GetSelfSkillValue(ESkillValueKind.Critical, mAtkSkillID),
        CriDmgUp = CRITICAL_BASE + GetBonus(ESkillValueKind.CriDmg, mAtkSkillID),
    };

    /// <param name="PropKind">How the elements meet: 0 neutral, 1 strong, 2 weak.</param>
    /// <param name="CriVal">The critical chance in ten-thousandths.</param>
    private readonly record struct Strike(double Damage, int PropKind = 0, int CriVal = 0, double CriDmgUp = 0);
}
