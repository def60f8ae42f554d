/*
 * Takes the player's input and passes it on to the player's actor, the partners and the summons.
 * Attacks and skills go through IsCanAttack, with an exception for PlayerSkill in a tutorial. Auto
 * battle has two values: the saved wish in GPlayerPrefs.BattleAuto and the level in force,
 * mBattleAuto, which MaxAutoLevel limits. Pausing also has two flags, one set by DoPause and one
 * by DoBattlePause, and their ordinary release sets the team's next attacks going again.
 */
namespace Kestrune.Game;

// What the player does to the fight: taps, skills, auto battle and pause.
public sealed partial class BattleMag
{
    public const byte AUTO_OFF = 0;
    public const byte AUTO_NORMAL = 1;
    public const byte AUTO_VIP = 2;

    private const int SUMMON_ATK_FREQUENCY = 15;

    public static byte mBattleAuto;

    private int mPlayerAtkCount;

    /// <summary>Whether the main screen's buttons act. They wait where a forced tutorial is about to begin.</summary>
    public static bool IsCanUIClick
    {
        get
        {
            // Inst is read only once mIsInited is true.
            if (!mIsInited || Inst.IsFatalPlaying)
            {
                return false;
            }

            if (!GNoviceManager.IsNeedForceNovice || !Inst.IsPause || GNoviceManager.IsNovice)
            {
                return true;
            }

            // Reached only when a forced tutorial is due, the fight is paused and no tutorial is
            // running yet; then the buttons are held in these two chapters.
            return Progress.NowChapter != GNoviceManager.NOVICE_GIFT_CHAPTER
                && Progress.NowChapter != GNoviceManager.NOVICE_PARTY_CHAPTER;
        }
    }

    public bool IsCanAttack => mIsReady && !IsPause && !IsTeamRunning && mNextStepTick <= 0 && !IsFatalPlaying;

    /// <summary>
    /// A forced mission goes before any right to auto battle, and the VIP right before the normal
    /// one.
    /// </summary>
    private static byte MaxAutoLevel =>
        GNoviceManager.ForceMissionKind != 0 ? AUTO_OFF
        : GData.mRoleData.AutoBattle != 0 ? AUTO_VIP
        : GData.mRoleData.NormalAutoBattle ? AUTO_NORMAL
        : AUTO_OFF;

    /// <summary>One tap, by hand or by auto battle.</summary>
    public void PlayerAttack()
    {
        if (!IsCanAttack)
        {
            return;
        }

        Player?.PlayerAttack();
        // Runs from 0 to 14: the fifteenth accepted tap brings it back to 0, and the summons
        // strike along with that tap.
        mPlayerAtkCount = (mPlayerAtkCount + 1) % SUMMON_ATK_FREQUENCY;
        if (mPlayerAtkCount == 0)
        {
            foreach (var summon in mSummonAy)
            {
                summon?.SummonAttack();
            }
        }

        GAchieve.mClickCount++;
    }

    public void PlayerSkill()
    {
        // In a tutorial the skill goes through even when attacks are barred.
        if (!IsCanAttack && !GNoviceManager.IsNovice)
        {
            return;
        }

        Player?.PlayerSkill();
        GMissionManager.UpdateMission(EMissionCondKind.SkillTimes, 1, 1);
    }

    public void SupportSkill(int supportIdx)
    {
        if (!IsCanAttack || GetTeamActor(supportIdx) is not { } partner)
        {
            return;
        }

        partner.SupportSkill();
        // Counted under the index plus one, so partner 1 counts under 2. An empty team slot
        // returns above and counts nothing.
        GMissionManager.UpdateMission(EMissionCondKind.SkillTimes, (uint)supportIdx + 1, 1);
    }

    public void PlayerFatal()
    {
        if (IsCanAttack)
        {
            Player?.PlayerFatal();
        }
    }

    public void PlayerAutoBtn()
    {
        if (!mIsInited)
        {
            return;
        }

        // Steps on from the saved level, not the one in force. With a maximum of 2 the button goes
        // 0, 1, 2, 0; with a maximum of 1 it goes 0, 1, 0.
        var level = GPlayerPrefs.BattleAuto + 1;
        SetBattleAuto(level > MaxAutoLevel ? AUTO_OFF : level);
        GPlayerPrefs.BattleAuto = mBattleAuto;
        MainScreen?.UpdateBtnAuto();
    }

    /// <summary>A level above the player's rights stays saved, and comes back with the right.</summary>
    public void RefreshBattleAuto()
    {
        // Unlike a missing right, a forced mission overwrites the saved level, so auto battle
        // stays off afterwards until it is chosen again.
        if (GNoviceManager.ForceMissionKind != 0)
        {
            GPlayerPrefs.BattleAuto = AUTO_OFF;
        }

        SetBattleAuto(GPlayerPrefs.BattleAuto);
    }

    /// <summary>
    /// The pause of windows. Unless forced, it holds while a tutorial, the menu or the map is still up.
    /// </summary>
    public void DoPause(bool isPause, bool isForce = false)
    {
        // A pause takes effect at once, forced or not. A forced release changes the flag alone,
        // without setting the team's attacks going.
        if (isPause || isForce)
        {
            mIsPause = isPause;
        }
        else if (!GNoviceManager.HoldsBattle && !UI_Menu.ExistAndVisible && !UI_map.ExistAndVisible)
        {
            mIsPause = false;
            SetSupportAttack();
        }
    }

    public void DoBattlePause(bool isPause)
    {
        mIsBattlePause = isPause;
        if (!isPause)
        {
            SetSupportAttack();
        }
    }

    private void SetBattleAuto(int level)
    {
        mBattleAuto = (byte)Math.Clamp(level, AUTO_OFF, MaxAutoLevel);
        // Auto battle switched on in a running fight asks for the first attack without delay;
        // during a pause nothing is asked for.
        if (mBattleAuto != AUTO_OFF && !IsPause)
        {
            Player?.SetNextPlayerAttack(0);
        }
    }

    private void SetSupportAttack()
    {
        // Team slots can be empty, hence the null check.
        foreach (var actor in mPlayerTeamAy)
        {
            actor?.SetNextAttack();
        }
    }
}
