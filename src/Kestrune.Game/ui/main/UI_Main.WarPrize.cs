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
    private static bool TakeReply<T>(int msgCode, string resMsg, out T reply) where T : struct
    {
        UI_Loading.Inst.CloseUI(true);
        if (GSMsgManager.TryRead(msgCode, resMsg, out reply))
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
        var body = WireJson.Encode(new TWarPrizeSend { sn = GData.mWarPrizeSn, prizes = sent });
        GSMsgManager.Post((msgCode, resMsg) => GetWarPrize(msgCode, resMsg, sent.Length), ApiPath.WarPrize, body);
    }

    private void GetWarPrize(int msgCode, string resMsg, int sentCount)
    {
        if (!TakeReply(msgCode, resMsg, out TWarPrizeGet reply))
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
