/*
 * Starts, times and ends the skills of protagonist and partners, and runs the protagonist's
 * ultimate. PlayerSkill and SupportSkill share StartSkill, which stores the skill and sets its
 * time and cool-down; UpdateSkill then counts down to SkillEnd. The ultimate doesn't touch that
 * state: it raises its own flag, hides the party, and is undone by PlayerFatalEnd. mSkillTime
 * tells whether a skill's effects hold, while mIsSkillPlaying and mIsFatalPlaying follow the
 * animations.
 */
namespace Kestrune.Game;

// Skills and the ultimate. A skill's effects hold while its time runs, which is longer than its animation.
public sealed partial class BattleChar
{
    public const string EFF_MAINCHAR_SKILL = "ef11200";

    private const int SOUND_MAIN_CHAR_SKILL = 552;
    private const float TIME_FATAL_CHAR_SHOW = 3f;
    private const string ANI_SKILL_START = "Skill_01";
    private const string ANI_SKILL_STANCE = "Skill_02";

    private static readonly WaitForSeconds WAIT_FATAL_TIME = new(TIME_FATAL_CHAR_SHOW);

    private float mSkillTime;
    private ushort mSkillID;
    private ushort mSkillLV = 1;
    private bool mIsSkillPlaying;
    private bool mIsFatalPlaying;
    private bool mIsTransform;

    /// <summary>The element of the aura on show.</summary>
    private EProperty mSkillProp = EProperty.Gold;

    /// <summary>
    /// Holds the aura or a timeline's skill effect, whichever came last, and SkillEnd stops it.
    /// </summary>
    private Particles? mSkillEffParticle;

    /// <summary>The seconds left of the running skill.</summary>
    public float SkillTime => mSkillTime;

    /// <summary>A partner's skill animation is playing.</summary>
    public bool IsSkillPlaying => mIsSkillPlaying;

    public bool IsFatalPlaying => mIsFatalPlaying;

    /// <summary>
    /// Both must have run out, the skill's own time and the cool-down kept by the battle for this
    /// actor's index.
    /// </summary>
    public bool IsCanSkill => (IsPlayer || IsSupport) && mSkillTime <= 0 && Battle.GetSkillCDTime(mObjIdx) <= 0;

    public bool IsCanFatal => IsPlayer && Battle.FatalCDTime <= 0;

    public bool IsWoodExtraSummonOnStage => mWoodExtraSummon != null && NowProp == EProperty.Wood && mSkillTime > 0;

    private bool IsTransformed => mSkillTime > 0 && mIsTransform;

    /// <summary>
    /// Looked up at each use, so a change of element during a skill also changes what the taps
    /// count as.
    /// </summary>
    private (ushort id, ushort level) PropSkill =>
        (GData.mRoleData.PropSkill((int)NowProp).skillID, GData.mRoleData.PropSkillLV((int)NowProp));

    /// <summary>It has no timeline: the protagonist takes a stance, and the taps change.</summary>
    public void PlayerSkill()
    {
        if (!IsPlayer || !IsCanSkill)
        {
            return;
        }

        // With the tap flag down, the next tap empties the damage cached before the skill began.
        mAtkClick = mIsFatalPlaying = false;
        StartSkill(PropSkill.id, PropSkill.level);
        if (NowProp == EProperty.Wood)
        {
            mWoodExtraSummon?.Born();
        }

        PlayMainCharSkill();
        AudioSys.Inst.PlaySound(SOUND_MAIN_CHAR_SKILL);
    }

    public void SupportSkill()
    {
        if (SupportData is not { } partner || !IsCanSkill)
        {
            return;
        }

        // While this is set, SetNextAttack doesn't arm the partner's timer; the line below drops
        // an attack already pending.
        mIsSkillPlaying = true;
        mSupportAttTick = 0;
        StartSkill(partner.Skill.skillID, partner.skillLV);
        // The timeline's hits are worked out at this level, until the next normal attack puts it
        // back to 1.
        mAtkSkillLV = mSkillLV;
        PlayCharSkillAni(ECharSkillAnimatorKind.Skill_1);
        // The running skill now counts in the party's bonuses, so tap damage cached earlier no
        // longer fits.
        Battle.ClearTempClickVal();
    }

    public void PlayerFatal()
    {
        if (!IsCanFatal)
        {
            return;
        }

        GMissionManager.UpdateMission(EMissionCondKind.FatalTimes, 0, 1);
        Battle.BattleBg?.BGColor = GConst.CLR_DARK;
        (mAtkClick, mIsFatalPlaying) = (false, true);
        // The protagonist is left out by index, as the timeline is about to play on that actor.
        Battle.DoShowHideTeam(isShow: false, excludeIdx: mObjIdx);

        var (skillID, level) = (GData.mRoleData.FatalSkill.skillID, GData.mRoleData.fatalLV);
        mAtkSkillLV = level;
        PlayCharSkillAni(ECharSkillAnimatorKind.Fatal);
        if (mFatalExtraSummon != null)
        {
            mFatalExtraSummon.Born();
            // The extra leaves after a fixed 3 seconds, whether or not the timeline has ended by
            // then.
            CoroutineManager.StartCoroutineEx(HideFatalExtra(), notStop: false);
        }

        // Not through StartSkill, so a skill already running keeps its ID, level and remaining
        // time.
        Battle.SetFatalCDTime(skillTime: 0, GetSkillCDTimeMax(skillID));
        DoOneTimeSkill(skillID, level);
        GAchieve.AddSkillUse(skillID);
    }

    /// <summary>Changes the aura when the player has changed element under a running skill.</summary>
    public void RefreshMainCharSkillEff()
    {
        if (mSkillTime > 0 && mSkillProp != NowProp)
        {
            PlayAura();
        }
    }

    public void CheckWoodExtraSummon()
    {
        if (mWoodExtraSummon is not { } extra)
        {
            return;
        }

        // The extra's place serves as its state: (-12, 0, 0) is parked and (0, 0, 0) is on stage.
        // Anywhere between, neither branch acts.
        if (IsWoodExtraSummonOnStage && extra.IsAt(POS_TEAM_HIDE))
        {
            extra.Born();
        }
        else if (!IsWoodExtraSummonOnStage && extra.IsAt(POS_SHOW))
        {
            extra.Hide(isInstant: false);
        }
    }

    /// <summary>
    /// A share of 0.25 turns 10 seconds into 7.5. Shares above 1 stop at 0, so 1.2 doesn't give -2.
    /// </summary>
    private static float Shorten(float seconds, double share) => Math.Max(seconds - seconds * (float)share, 0);

    private static void StopEffect(ref Particles? effect)
    {
        effect?.Stop();
        // Clears the caller's field through the ref, so the same effect isn't stopped a second
        // time.
        effect = null;
    }

    private void StartSkill(ushort skillID, ushort level)
    {
        (mSkillID, mSkillLV) = (skillID, level);
        // The ID and level are stored first because GetBonus counts the running skill too, so a
        // skill can lengthen its own time or shorten its own cool-down.
        mSkillTime = GetSkillTime(skillID);
        Battle.SetSkillCDTime(mObjIdx, GetSkillCDTimeMax(skillID));
        DoOneTimeSkill(skillID, level);
        GAchieve.AddSkillUse(skillID);
    }

    private void UpdateSkill(float deltaTime)
    {
        // The time stands still while the battle is held or an ultimate plays, so neither uses up
        // the skill.
        if (mSkillTime <= 0 || Battle.IsHeld || Battle.IsFatalPlaying)
        {
            return;
        }

        mSkillTime -= deltaTime;
        if (mSkillTime <= 0)
        {
            SkillEnd();
        }
    }

    private void SkillEnd()
    {
        (mSkillTime, mIsTransform, mSkillID, mSkillLV) = (0, false, 0, 0);
        if (NowProp == EProperty.Wood)
        {
            // Called directly, because the time is already 0 and Follower would give null.
            mWoodExtraSummon?.Hide(isInstant: false);
        }

        StopEffect(ref mSkillEffParticle);
        // A timeline still playing keeps its motion, which an idle would cut short.
        if (!mNowPlayAnimator.IsPlaying)
        {
            PlayIdle();
        }

        // Tap damage worked out with the skill's bonuses must not outlive it.
        Battle.ClearTempClickVal();
    }

    private void SupportSkillEnd()
    {
        mIsSkillPlaying = false;
        // SetNextSupportAttack ignores a timer that is running, so it has to be 0 before the next
        // interval can be armed.
        mSupportAttTick = 0;
        SupportAttack();
        Battle.ClearTempClickVal();
    }

    /// <summary>
    /// Takes back what PlayerFatal did to the background, the party and the flag. CutSkillAnimation
    /// calls it too, so it must also work in the middle of the timeline.
    /// </summary>
    private void PlayerFatalEnd()
    {
        GNoviceManager.ChkCallNext(ENoviceNextStepKind.WaitFatalEnd);
        Battle.BattleBg?.BGColor = Color.White;
        Battle.DoShowHideTeam(isShow: true, BattleMag.NOBODY);
        PlayIdle();
        mIsFatalPlaying = false;
    }

    /// <summary>A timeline that is cut never reaches its end, which the whole battle would wait for.</summary>
    private void CutSkillAnimation()
    {
        mIsSkillPlaying = false;
        if (mIsFatalPlaying)
        {
            PlayerFatalEnd();
        }
    }

    private IEnumerator HideFatalExtra()
    {
        yield return WAIT_FATAL_TIME;
        mFatalExtraSummon?.Hide(isInstant: false);
    }

    private void PlayMainCharSkill()
    {
        // The aura appears only if both motions exist; otherwise the skill runs without it.
        if (SetAnimation(ANI_SKILL_START, isLoop: false) && AddAnimation(ANI_SKILL_STANCE, isLoop: true))
        {
            PlayAura();
        }
    }

    private void PlayAura()
    {
        // Remembered so that RefreshMainCharSkillEff leaves the aura alone until the element
        // changes again.
        mSkillProp = NowProp;
        StopEffect(ref mSkillEffParticle);
        mSkillEffParticle = EffectManager.PlayPreLoadEft(
            BattleMag.GetPropEffStr(EFF_MAINCHAR_SKILL, NowProp), mGObj, mGObj.Position, Vector3.Zero);
    }

    private float GetSkillTime(ushort skillID)
    {
        var seconds = GData.GetSkillTime(skillID);
        // A bonus of 0.25 makes 8 seconds last 10.
        return seconds + seconds * (float)GetBonus(ESkillValueKind.AddSkillMaxTime, skillID);
    }

    private float GetSkillCDTimeMax(ushort skillID) =>
        Shorten(GData.GetSkillCDTime(skillID), GetBonus(ESkillValueKind.ReduceSkillCDMax, skillID));

    private void DoOneTimeSkill(ushort skillID, ushort skillLv)
    {
        var share = GSkill.GetSkillValue(skillID, skillLv, SkillStand, ESkillValueKind.ReduceSkillCD);
        // A skill without this effect has a share of 0 and leaves the party's cool-downs alone.
        if (share > 0)
        {
            Battle.MinusTeamSkillCDTime(share, mObjIdx);
        }
    }
}
