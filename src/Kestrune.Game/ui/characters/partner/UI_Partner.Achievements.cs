/*
 * Shows the achievements with their progress and claims their rewards from the server.
 * SetCharAchieveObjList reuses its rows and names each after its achievement, and the claim
 * button's handler reads the id back from that name. A claim runs from ClickCharAchieveGet through
 * AskAchieve and SendAchieve to GetAchieve, with mSendAchID carrying the id from the click to the
 * reply. Rewards are granted only once the server has answered.
 */
using System.Globalization;
using static Kestrune.Game.CharacterScreens;

namespace Kestrune.Game;

public sealed partial class UI_Partner
{
    private const int OBJ_CHAR_ACHIEVE_Y_SIZE = 210;
    private const int ClearedText = 20040;
    private const int NotClearedText = 20041;
    private const int ClaimedText = 20043;

    private readonly List<SceneObject> mCharAchieveObjList = [];
    private List<ushort> mCharAchieveDataList = [];
    private SceneObject mCharAchieveObj = null!;
    /// <summary>
    /// The claim under way. The reply is handled without an id of its own, so this must keep its
    /// value until GetAchieve has run.
    /// </summary>
    private ushort mSendAchID;

    /// <summary>A goal that is not a count is 0 or 1 of 1.</summary>
    private static (double Value, double Target) ProgressOf(TAchieveData achievement)
    {
        // Both entries are read whatever the kind, so every achievement needs at least two. Where
        // the first names an enemy, boss or skill, the second is the target; for the other counts,
        // the first is the target.
        var (first, second) = (achievement.parms[0], achievement.parms[1]);
        return (EAchieveKind)achievement.achKind switch
        {
            EAchieveKind.KillEnemy => (GAchieve.GetEnemyKillCount((ushort)first), second),
            EAchieveKind.KillBoss => (GAchieve.GetBossKillCount((ushort)first), second),
            EAchieveKind.GetSummon => (GAchieve.GetSummonCount(), first),
            EAchieveKind.MaxLv => (GAchieve.mMaxRoleLv, first),
            EAchieveKind.MaxChapter => (GAchieve.GetTotalChapterNum(), first),
            EAchieveKind.RebornCount => (Role.rebornCount, first),
            EAchieveKind.SkillUse => (GAchieve.GetSkillUseCount((ushort)first), second),
            EAchieveKind.GetSoul => (GAchieve.mMaxSoul, first),
            EAchieveKind.GetCrystal => (GAchieve.mMaxCrystal, first),
            EAchieveKind.GetYingYangStone => (GAchieve.mMaxYingYangStone, first),
            EAchieveKind.GetAmulet => (GAchieve.mMaxAmulet, first),
            EAchieveKind.ClickCount => (GAchieve.mClickCount, first),
            EAchieveKind.MaxDamage => (GAchieve.mMaxDamage, first),
            EAchieveKind.DailyMission => (GAchieve.mDailyMissionCount, first),
            EAchieveKind.EndingCount => (GAchieve.GetEndingCount(), first),
            _ => (GAchieve.IsAchieveClear(achievement.achID) ? 1 : 0, 1),
        };
    }

    private static void SetCharAchieveValue(Sprite bar, Label label, TAchieveData achievement)
    {
        var (value, target) = ProgressOf(achievement);
        // Comparing first also keeps a target of 0 from being divided by: 0 of 0 shows a full bar.
        // 3 of 10 gives 0.3.
        bar.FillAmount = value >= target ? 1 : (float)(value / target);
        // The range goes by the order of the enum's values. A kind placed between these two would
        // also be shown in short form.
        label.Text = (EAchieveKind)achievement.achKind is >= EAchieveKind.GetSoul and <= EAchieveKind.MaxDamage
            ? $"{GFunction.GetDoubleToShortStr(value)}/{GFunction.GetDoubleToShortStr(target)}"
            : string.Create(CultureInfo.InvariantCulture, $"{value}/{target}");
    }

    private void SetCharAchieveObjList()
    {
        mCharAchieveDataList = GAchieve.GetAchieveShowList();
        // Only the missing rows are copied, and rows are never removed. With 5 rows and 3
        // achievements, nothing is added and the last two stay hidden.
        for (int index = mCharAchieveObjList.Count; index < mCharAchieveDataList.Count; index++)
        {
            mCharAchieveObjList.Add(CopyAt(mCharAchieveObj, index, 0, -OBJ_CHAR_ACHIEVE_Y_SIZE * index));
        }

        mCharAchieveObjList.ForEach(row => row.SetActive(false));
        // Zip stops at the shorter list, so spare rows keep the hidden state set above.
        foreach (var (row, achID) in mCharAchieveObjList.Zip(mCharAchieveDataList))
        {
            SetCharAchieveObj(row, achID);
        }
    }

    private void SetCharAchieveObj(SceneObject row, ushort achID)
    {
        var achievement = GData.GetAchieveData(achID);
        var (isCleared, isClaimed) = (GAchieve.IsAchieveClear(achID), GAchieve.IsAchieveGet(achID));
        // ClickCharAchieveGet parses this name, and a reused row has to be renamed for its new
        // achievement.
        row.Name = $"{achID}";
        row.Child<Sprite>("Icon").SpriteName = IconSprite(achievement.iconID);
        row.Child<Label>("L_AchName").Text = GFunction.GetAchieveName(achID);
        row.Child<Label>("L_AchInfo").Text =
            GFunction.GetCommStr(isClaimed ? ClaimedText : isCleared ? ClearedText : NotClearedText);
        SetCharAchieveValue(row.Child<Sprite>("S2"), row.Child<Label>("L_AchNum"), achievement);
        GFunction.SetReward(row.Child("Reward"), achievement.reward);
        // The button is grey until the goal is met, and the next line hides it once the reward is
        // claimed.
        EnableBtn(BindButton(row.Child("B_Get"), nameof(ClickCharAchieveGet)), row.Child<Label>("B_Get/L1"), isCleared);
        row.Child("B_Get").SetActive(!isClaimed);
        row.SetActive(true);
    }

    private void ClickCharAchieveGet(SceneObject obj)
    {
        ushort achID = (ushort)StringUtil.ToInt(obj.Parent?.Name);
        // Checked again at the click, so an unmet or already claimed goal sends nothing.
        if (GAchieve.IsAchieveClear(achID) && !GAchieve.IsAchieveGet(achID))
        {
            mSendAchID = achID;
            AskAchieve();
        }
    }

    private void AskAchieve() => ConfirmedCall.Begin(SendAchieve);

    private void SendAchieve() => GSMsgManager.Post(Api.Achievement, new() { id = mSendAchID }, GetAchieve);

    private void GetAchieve(TAchieveReward? answer)
    {
        UI_Loading.Inst.CloseUI(true);
        // A reply counts as failed if it is missing, has a code other than 0, or brings neither
        // prizes nor resources.
        if (answer is not { code: 0 } reply || reply is { prizes: null, resources: null })
        {
            GSMsgManager.ShowFailure();
            return;
        }

        foreach (var prize in reply.prizes ?? [])
        {
            GFunction.AddReward(prize, isDecompose: false);
        }

        // Takes the first figure only from a list of four or more. A null or shorter list assigns
        // the present value back.
        Role.NowSoul = reply.resources is [var soul, _, _, _, ..] ? soul : Role.NowSoul;
        Role.SetServerResources(reply.resources);
        // The box shows the reward from the game data, not the prizes in the reply.
        UI_RewardBox.Inst.OpenUI(null, new[] { GData.GetAchieveData(mSendAchID).reward });
        // Recorded before the redraw, which reads the claimed state for each row.
        GAchieve.AddClearGetList(mSendAchID);
        SetCharAchieveObjList();
        ScrollToTop(mCharAchieveGrp);
    }
}
