/*
 * Claims the reward of a watched ad from the server and pays it out. SendGetAdRewardServer posts
 * the claim; if the caller waits, OnReply sends code 0 to GrantAdReward and other codes to
 * ShowRefusal, then tells the caller and closes the overlay. The claim carries mAdAuthHash, or a
 * fresh plain text from GetAdHash when the player skips ads.
 */
using System.Globalization;

namespace Kestrune.Game;

// The server's side of an ad: the claim of its reward.
public partial class GAdManager
{
    /// <summary>
    /// Takes the place of the code when no reply came, so silence is handled as a refusal and never
    /// as 0.
    /// </summary>
    private const int NoAnswerCode = 499;
    private const int DailyLimitCode = 4;
    private const int AlreadyPaidCode = 5;
    private const int DailyLimitText = 319;
    private const int AlreadyPaidText = 320;

    /// <summary>Identifies the video that was loaded last.</summary>
    public static string mAdAuthHash = "0000000000";

    public static string GetAdHash(bool isEncode)
    {
        // The clock counts to the second, so one player gets the same text twice within a second.
        var text = $"{Clock.Now.ToString("yyyyMMMMddHHmmss", CultureInfo.CurrentCulture)}_{GData.mRoleData.playerID}";
        return isEncode ? StringUtil.ToMD5(text) : text;
    }

    /// <summary>
    /// Claims an ad's reward. With <paramref name="waitCallback"/> the overlay covers the wait, the prizes are granted
    /// and shown, and <paramref name="callBack"/> is told 1 or 0; without it the reply is ignored.
    /// </summary>
    public void SendGetAdRewardServer(
        int adRewardID, TCommItemDataEX adReward, bool waitCallback, Action<int>? callBack)
    {
        // An id of 0 means that no reward was drawn. Nothing is sent, the overlay stays shut and
        // callBack is not called.
        if (adRewardID == 0)
        {
            return;
        }

        if (waitCallback)
        {
            UI_Loading.Inst.OpenUI();
        }

        var claim = new TAdRewardServerAuth
        {
            hash = GData.mRoleData.SkipAD ? GetAdHash(isEncode: false) : mAdAuthHash,
            user_id = GData.mRoleData.playerID,
            reward_id = adRewardID,
            reward_pra = Math.Min(adReward.pra2, double.MaxValue),
        };
        GSMsgManager.Post(Api.AdReward, claim, waitCallback ? OnReply : null);

        void OnReply(TAdServerCallback? reply)
        {
            var code = reply?.code ?? NoAnswerCode;
            if (reply is { code: 0 } granted)
            {
                GrantAdReward(adReward, granted);
            }
            else
            {
                ShowRefusal(code);
            }

            callBack?.Invoke(code == 0 ? 1 : 0);
            UI_Loading.Inst.CloseUI(true);
        }
    }

    private static void GrantAdReward(TCommItemDataEX adReward, TAdServerCallback reply)
    {
        var prizes = reply.prizes ?? [];
        // A copy, so that the Soul reward added below is displayed but not granted again by the
        // loop over prizes.
        List<TCommItemDataEX> shown = [.. prizes];
        if (adReward is { kind: (byte)ECommItmKind.GamePoint, pra1: (int)ECommGamePoint.Soul })
        {
            GFunction.AddReward(adReward);
            shown.Add(adReward);
        }

        foreach (var prize in prizes)
        {
            GFunction.AddReward(prize, isDecompose: true);
        }

        UI_RewardBox.Inst.OpenUI(null, shown.ToArray());
        var role = GData.mRoleData;
        // Comes after the local grants, so the server's figures are applied last.
        role.SetServerResources(reply.resources);
        GFunction.TakeSerial(reply.autoad_sn, ref role.autoAdReset, ref role.autoAdNum);
    }

    /// <summary>
    /// Codes without a text of their own get the general server error; the code is passed to the
    /// text in each case.
    /// </summary>
    private static void ShowRefusal(int code)
    {
        var text = code switch
        {
            DailyLimitCode => DailyLimitText,
            AlreadyPaidCode => AlreadyPaidText,
            _ => GSMsgManager.ServerErrorText,
        };
        UI_MsgBox.Inst.ShowOneBtnMsg(GFunction.GetFormatCommStr(text, code));
    }
}
