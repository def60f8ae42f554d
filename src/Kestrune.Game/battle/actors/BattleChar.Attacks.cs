namespace Kestrune.Game;

// Normal attacks and their rhythm. A timer of 0 is not running.
public sealed partial class BattleChar
{
    private const float TIME_PREVIEW_SKILL = 5;

    private float mPlayerAttTick;
    private float mSupportAttTick;

    /// <summary>The normal attack, whose cool-down is a partner's interval.</summary>
    private ushort mAtkID;

    /// <summary>The skill that the hits of the playing timeline count as.</summary>
    private ushort mAtkSkillID;

    private ushort mAtkSkillLV = 1;

    /// <summary>The playing timeline was started by a tap.</summary>
    private bool mAtkClick;

    /// <summary>Arms whichever timer this actor has. A partner waits for the end of its skill's animation.</summary>
    public void SetNextAttack()
    {
        SetNextPlayerAttack(0);
        if (!mIsSkillPlaying)
        {
            SetNextSupportAttack(0);
        }
    }

    public void SetNextPlayerAttack(float timeOffset)
    {
        if (!IsPlayer)
        {
            return;
        }

        mPlayerAttTick = BattleMag.mBattleAuto switch
        {
            BattleMag.AUTO_VIP => GData.mGameSec + GConst.PLAYER_VIP_ATK_TIME + timeOffset,
            BattleMag.AUTO_NORMAL => GData.mGameSec + GConst.PLAYER_NORMAL_ATK_TIME + timeOffset,
            _ => 0,
        };
    }

    /// <summary>An attack that is already pending is never moved.</summary>
    public void SetNextSupportAttack(float timeOffset)
    {
        if (IsSupport && mSupportAttTick <= 0)
        {
            mSupportAttTick = GData.mGameSec + GetAtkCDTimeMax(mAtkID) + timeOffset;
        }
    }

    public bool CheckPlayerAttack()
    {
        if (BattleMag.mBattleAuto == BattleMag.AUTO_OFF || !IsDue(mPlayerAttTick))
        {
            return false;
        }

        SetNextPlayerAttack(0);
        return true;
    }

    public bool CheckSupportAttack()
    {
        if (!IsDue(mSupportAttTick))
        {
            return false;
        }

        mSupportAttTick = 0;
        return true;
    }

    /// <summary>While the protagonist's skill runs, a tap is that element's attack.</summary>
    public void PlayerAttack()
    {
        if (Battle.IsEditorPlay)
        {
            PlayCharSkillAni(ECharSkillAnimatorKind.Atk_1);
            mSkillTime = TIME_PREVIEW_SKILL;
            return;
        }

        if (!IsPlayer)
        {
            return;
        }

        if (!mAtkClick)
        {
            ClearTempClickVal();
        }

        if (mSkillTime > 0)
        {
            PlayCharSkillAni(ECharSkillAnimatorKind.Skill_1 + (NowProp - EProperty.Gold));
            (mAtkSkillID, mAtkSkillLV) = PropSkill;
        }
        else
        {
            PlayNormalAttack();
        }

        mAtkClick = true;
    }

    public void SupportAttack()
    {
        if (IsSupport)
        {
            PlayNormalAttack();
        }
    }

    public void SummonAttack()
    {
        if (IsSummon)
        {
            PlayNormalAttack();
        }
    }

    private static bool IsDue(float tick) => tick > 0 && tick <= GData.mGameSec;

    private void PlayNormalAttack()
    {
        PlayCharSkillAni(IsTransformed ? ECharSkillAnimatorKind.Atk_2 : ECharSkillAnimatorKind.Atk_1);
        mAtkSkillLV = 1;
    }

    private float GetAtkCDTimeMax(ushort atkID) =>
        Shorten(GData.GetSkillCDTime(atkID), GetBonus(ESkillValueKind.ReduceAtkCD));
}
