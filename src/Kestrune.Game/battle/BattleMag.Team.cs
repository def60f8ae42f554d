/*
 * Shows, hides and moves the actors in mPlayerTeamAy and mSummonAy, where an empty slot is null
 * and is passed over, and sums their skill values. RunToStage and RunOutStage take the party
 * between its place and a point off to the side. RunOnStage and RunOnStageEnd belong together
 * around a scrolling road: the first starts the background and pauses the battle, the second
 * undoes both.
 */
namespace Kestrune.Game;

// Showing and moving the party, and what its skills add up to.
public sealed partial class BattleMag
{
    /// <summary>For <see cref="HideTeam"/>: no slot is left standing.</summary>
    public const int NOBODY = -1;

    private const float TIME_RUN = 1.5f;
    private const float TIME_STEP_FORWARD = 0.2f;
    private const float TIME_STEP_BACK = 0.5f;
    private const float TIME_STAGGER = 0.1f;

    private static readonly Vector3 POS_TEAM_OUT = new(15, 0, 0);
    private static readonly Vector3 POS_TEAM_IN = Vector3.Zero;
    private static readonly Vector3 POS_TEAM_FORWARD = new(0.2f, 0, 0);

    /// <summary>The protagonist, the partners and the spirits that are present.</summary>
    private IEnumerable<BattleChar> TeamActors => mPlayerTeamAy.Concat(mSummonAy).OfType<BattleChar>();

    public ushort GetCharID(int setIdx) => GetTeamActor(setIdx)?.CharID ?? 0;

    /// <summary>
    /// mNowMonsterID is kept, so NowMonster still finds the hidden actor; only the screen is given
    /// ID 0.
    /// </summary>
    public void HideNowMonster(bool isInstant)
    {
        if (NowMonster is not { } monster)
        {
            return;
        }

        monster.Hide(isInstant);
        MainScreen?.SetEnemyInfo(0, monster.CharType == EBattleCharType.Boss);
        MainScreen?.UpdateNowHP(true);
    }

    public void DoShowHideTeam(bool isShow, int excludeIdx)
    {
        if (isShow)
        {
            ShowTeam();
        }
        else
        {
            HideTeam(excludeIdx);
        }
    }

    /// <summary>After a change of the protagonist's element or equipment.</summary>
    public void UpdatePlayerProp()
    {
        Player?.CheckWoodExtraSummon();
        MainScreen?.UpdateCharBtn();
    }

    public void RefreshMainCharSkillEff()
    {
        Player?.RefreshMainCharSkillEff();
        ClearTempClickVal();
    }

    public void ClearTempClickVal() => Player?.ClearTempClickVal();

    /// <summary>
    /// What the party gives a position. Bond skills count for every partner met, in the party or not.
    /// </summary>
    public double GetTeamSkillValue(ESkillStand stand, ESkillValueKind valKind, params ReadOnlySpan<uint> valPraAy)
    {
        // Plain loops, because a lambda cannot capture the span valPraAy. Shares add up, so 0.1
        // from an actor and 0.05 from a bond give 0.15.
        double sum = 0;
        foreach (var actor in mPlayerTeamAy)
        {
            sum += actor?.GetTeamSkillValue(stand, valKind, valPraAy) ?? 0;
        }

        foreach (var actor in mSummonAy)
        {
            sum += actor?.GetTeamSkillValue(stand, valKind, valPraAy) ?? 0;
        }

        foreach (var partner in GData.mRoleSupportDataAy)
        {
            if (partner.charLV != 0)
            {
                sum += GSkill.GetPassiveValue(partner.KizunaSkill, partner.KizunaLV, stand, valKind, valPraAy);
            }
        }

        return sum;
    }

    private double GetTeamBonus(ESkillValueKind valKind) => GetTeamSkillValue(ESkillStand.None, valKind);

    private BattleChar? GetTeamActor(int slot) => slot is >= 0 and < GConst.TEAM_NUM ? mPlayerTeamAy[slot] : null;

    private void ShowTeam()
    {
        foreach (var actor in TeamActors)
        {
            actor.Show(isInstant: true);
        }
    }

    private void HideTeam(int excludeIdx)
    {
        // TeamActors holds no nulls, so an index that is out of range or names an empty slot
        // spares no one. Spirits have no index here and are always hidden.
        foreach (var actor in TeamActors.Where(actor => actor != GetTeamActor(excludeIdx)))
        {
            actor.Hide(isInstant: true);
        }
    }

    private void RunToStage() => RunTeamTo(POS_TEAM_IN);

    private void RunOutStage() => RunTeamTo(POS_TEAM_OUT);

    private void RunTeamTo(Vector3 endPos)
    {
        for (var slot = 0; slot < GConst.TEAM_NUM; slot++)
        {
            // The protagonist in slot 0 sets off last: with four slots the delays would be 0.4,
            // 0.3, 0.2 and 0.1 seconds, while spirits leave at once.
            mPlayerTeamAy[slot]?.MoveTo(
                endPos, TIME_RUN, (GConst.TEAM_NUM - slot) * TIME_STAGGER, isStop: true, isRun: true);
        }

        foreach (var summon in mSummonAy)
        {
            summon?.MoveTo(endPos, TIME_RUN, 0, isStop: true, isRun: true);
        }
    }

    /// <summary>The party runs on the spot while the place scrolls by.</summary>
    private void RunOnStage()
    {
        foreach (var actor in mPlayerTeamAy)
        {
            actor?.MoveTo(POS_TEAM_FORWARD, TIME_STEP_FORWARD, 0, isStop: false, isRun: true);
        }

        mBattleBg?.IsRun = true;
        mIsBattlePause = true;
    }

    private void RunOnStageEnd()
    {
        for (var slot = 0; slot < GConst.TEAM_NUM; slot++)
        {
            // The delay is taken off the step's time, so all arrive together after 0.5 seconds:
            // slot 2 waits 0.2 and moves for 0.3. Slot 5 would have no time left to move.
            var delay = slot * TIME_STAGGER;
            mPlayerTeamAy[slot]?.MoveTo(POS_TEAM_IN, TIME_STEP_BACK - delay, delay, isStop: false, isRun: false);
        }

        // While this is true, Update returns before UpdateFight and nobody attacks.
        mBattleBg?.IsRun = false;
        // The Chapter step pauses again right after this call, as its monsters are still to be
        // loaded.
        DoBattlePause(false);
    }
}
