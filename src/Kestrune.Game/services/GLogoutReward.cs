namespace Kestrune.Game;

/// <summary>The soul offered for time away: a plain amount, or more after a video.</summary>
public static class GLogoutReward
{
    private const float TIME_POP = 600;
    private const double TIME_PARAMETER = 1.0 / 18;
    private const double MINUATE_INVERT = 1.0 / 60;
    private const double MAX_MINUATE = 180;
    private const int ServerTimeFailedText = 304;

    private static TCommItemDataEX mTempNormalReward;
    private static TCommItemDataEX mTempAdReward;

    public static int AdRewardID { get; private set; }

    public static double AdSoul { get; private set; }

    /// <summary>How many times the plain amount the video pays.</summary>
    public static int SoulPlus { get; private set; }

    private static double SecondsAway =>
        GData.mRoleData.logoutTime > 0 ? GFunction.GetServerUnix() - GData.mRoleData.logoutTime : 0;

    private static bool IsGoodMoment =>
        GData.mRoleData.playerID != 0 && UI_Main.IfVisible is { IsMsgBoxOpen: false }
        && !BattleMag.Inst.IsNowBoss && BattleMag.IsCanUIClick && !GAdManager.Inst.IsAdPlaying
        && !UI_Store.ExistAndVisible && !UI_RewardBox.ExistAndVisible
        && !GNoviceManager.IsNovice && GNoviceManager.ForceMissionKind == 0 && !GNoviceManager.IsNeedForceNovice;

    /// <summary>
    /// Refreshes the server time and, when the offer is due, makes it. A player back too soon for it is back: the time
    /// played from now on is not time away, though a game that dies writes no new moment of leaving.
    /// </summary>
    public static void ChkLogoutReward()
    {
        if (SecondsAway is > 0 and < TIME_POP)
        {
            GData.mRoleData.logoutTime = 0;
        }

        if (SecondsAway >= TIME_POP && IsGoodMoment)
        {
            GFunction.AskServerTime(isForce: false, ShowLogoutReward,
                () => UI_MsgBox.Inst.ShowOneBtnMsg(ServerTimeFailedText, okEvt: ReAskServerTime));
        }
        else
        {
            GFunction.AskServerTime(isForce: false);
        }
    }

    public static void ReAskServerTime(int[] praAy) => ChkLogoutReward();

    public static void ShowLogoutReward()
    {
        double minutes = SecondsAway >= TIME_POP ? Math.Min(SecondsAway * MINUATE_INVERT, MAX_MINUATE) : 0;
        AdSoul = Math.Floor(AdOffer.BaseSoul * (minutes * TIME_PARAMETER));
        if (AdSoul <= 0)
        {
            return;
        }

        AdRewardID = GData.GetAdRewardID(GConst.ADKIND_RETURN);
        var items = GData.GetAdRewardData(AdRewardID).adRewardAy;
        (mTempNormalReward, mTempAdReward) = (AdOffer.Times(items[0], AdSoul), AdOffer.Times(items[1], AdSoul));
        (AdSoul, SoulPlus) = (mTempAdReward.pra2, AdOffer.Ratio(items));
        UI_Main.Inst.ShowLogoutMsgBox(mTempNormalReward, mTempAdReward);
    }

    public static void GetNormalReward()
    {
        // Before the reward is saved, so that a crash cannot offer it again.
        GData.mRoleData.logoutTime = 0;
        AdOffer.GrantPlain(mTempNormalReward);
    }

    public static void GetAdReward(int rewardID) =>
        GAdManager.Inst.SendGetAdRewardServer(
            rewardID, mTempAdReward, waitCallback: true, _ => GData.mRoleData.logoutTime = 0);
}
