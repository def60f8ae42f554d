namespace Kestrune.Game;

// The claim of what the battle has banked.
public sealed partial class UI_Main
{
    private const int WarPrizeSnLength = 20;

    /// <summary>Uploads the player's state under the loading overlay, and only then sends the request.</summary>
    private static void SyncThen(Action send)
    {
        UI_Loading.Inst.OpenUI();
        GFunction.SendSyncData(send, () => UI_Loading.Inst.CloseUI(false));
    }

    /// <summary>Takes the overlay away, and tells the player if the reply is of no use.</summary>
    private static bool TakeReply<T>(T? answer, out T reply) where T : struct
    {
        UI_Loading.Inst.CloseUI(true);
        reply = answer.GetValueOrDefault();
        if (answer.HasValue)
        {
            return true;
        }

        GSMsgManager.ShowFailure();
        return false;
    }

    private void ButtonRewardClick()
    {
        if (!mIsBoss && BattleMag.IsReady && GData.mBattleRewardList.Count > 0)
        {
            AskWarPrize();
        }
    }

    private void AskWarPrize() => SyncThen(SendWarPrize);

    private void SendWarPrize()
    {
        var lastSn = GData.mWarPrizeSn;
        while (GData.mWarPrizeSn == lastSn)
        {
            GData.mWarPrizeSn = GFunction.GetRandomAlphaNumericStr(WarPrizeSnLength);
        }

        TBattleReward[] sent = [.. GData.mBattleRewardList];
        var claim = new TWarPrizeSend { sn = GData.mWarPrizeSn, prizes = sent };
        GSMsgManager.Post(Api.WarPrize, claim, reply => GetWarPrize(reply, sent.Length));
    }

    private void GetWarPrize(TWarPrizeGet? answer, int sentCount)
    {
        if (!TakeReply(answer, out var reply))
        {
            return;
        }

        var prizes = reply.prizes ?? [];
        foreach (var prize in prizes)
        {
            GFunction.AddReward(prize, isDecompose: false);
        }

        if (prizes.Length > 0)
        {
            UI_RewardBox.Inst.OpenUI(null, prizes);
        }

        Role.SetServerResources(reply.resources);

        // The battle ran on during the request, and what it banked meanwhile is still to be claimed.
        GData.mBattleRewardList.RemoveRange(0, Math.Min(sentCount, GData.mBattleRewardList.Count));
        GSaveManager.SaveGameData();
        GSaveManager.SaveStageData();
        UpdateFuncBtn(false);
    }
}
