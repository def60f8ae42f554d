/*
 * Covers the ways out of the game and back: quitting, restarting to the title, and the platform's
 * pause and quit events. Pausing and quitting save only when playerID is not 0, while Restart
 * saves regardless. Coming back from a pause cancels the notification, may lead to a logout
 * reward, and renews the token if UI_Main is visible.
 */
namespace Kestrune.Game;

public sealed partial class Main
{
    private const float RESTART_FADE_SEC = 0.1f;
    private const float QUIT_FADE_SEC = 1;
    private const int STR_NOTIFY_TITLE = 70010;
    private const int STR_NOTIFY_TEXT = 70011;

    public static bool mIsPause { get; private set; }

    private static bool IsPlayerKnown => GData.mRoleData.playerID != 0;

    public void QuitGame(int[] praAy)
    {
        if (IsPlayerKnown)
        {
            GSaveManager.SaveGameData();
        }

        CameraEff.Inst.StartEff(ENewCamEffect.FadeOut, QUIT_FADE_SEC, DoQuitGame);
    }

    public void DoQuitGame(int[] praAy) => App.Quit();

    public void BackToTitle(int[] praAy)
    {
        // Restart does not reset mIsQuit, so it is cleared here, or the next back key at the title
        // would not ask.
        CancelQuit([]);
        Restart([]);
    }

    public void AskRestart(int textID) => UI_MsgBox.Inst.ShowTwoBtnMsg(textID, Restart);

    /// <summary>
    /// Saves, tears everything down and returns to the title, with the texts of the language chosen now.
    /// </summary>
    public void Restart(int[]? praAy = null)
    {
        // Keeps SaveWhenDue from saving during the restart; until the flag is set again it only
        // moves the due time on.
        GData.mIsEnterGame = false;
        SaveOnLeaving();
        // Must come before DoStart is started below, or it would stop the new start-up as well.
        CoroutineManager.StopAllCoroutineEx();
        UIRootUtil.ClearAllUI();
        if (BattleMag.IsInsted)
        {
            BattleMag.Inst.ReleaseMag();
        }

        // The gameplay tables stay as they are; only the language tables are read again.
        CoroutineManager.StartCoroutineEx(DoStart(loadData: false));
        CameraEff.Inst.StartEff(ENewCamEffect.FadeOut, RESTART_FADE_SEC, _ => ShowTitle());
    }

    protected override void OnApplicationQuit() => ProcessAppPauseOrQuit();

    protected override void OnApplicationPause(bool paused)
    {
        mIsPause = paused;
        if (paused)
        {
            ProcessAppPauseOrQuit();
            NotificationFacade.ScheduleNotification(
                GConst.SEC_TO_NOTIFY, GFunction.GetCommStr(STR_NOTIFY_TITLE), GFunction.GetCommStr(STR_NOTIFY_TEXT));
        }
        else
        {
            Resume();
        }
    }

    private static void ProcessAppPauseOrQuit()
    {
        if (IsPlayerKnown)
        {
            SaveOnLeaving();
        }
    }

    private static void SaveOnLeaving()
    {
        // Stamped before TotalSave, so that the save can carry the new time.
        GData.mRoleData.logoutTime = GFunction.GetDateTimeUnix(GFunction.GetFixedServerUtcTime());
        GSaveManager.TotalSave();
    }

    private static void Resume()
    {
        NotificationFacade.CancelNotify();
        // The checks run in order and stop at the first that returns true, so either one skips the
        // logout reward.
        if (IsPlayerKnown && !GNoviceManager.CheckAskReview() && !GAdManager.Inst.ChkGetReward())
        {
            GLogoutReward.ChkLogoutReward();
        }

        if (UI_Main.ExistAndVisible && GData.mToken != "")
        {
            RenewToken();
        }

        App.KeepScreenAwake = true;
    }

    private static void RenewToken()
    {
        // The check with offset 0 goes first and leads to a new login. Only when it is false does
        // the refresh offset decide on a refresh, and when both are false the token is kept.
        if (GFunction.ChkTimeOver(GData.mTokenExpireTime, 0))
        {
            GFunction.Login(GPlayerPrefs.AccountName, GPlayerPrefs.Password, null, null);
        }
        else if (GFunction.ChkTimeOver(GData.mTokenExpireTime, GConst.SEC_REFRESH_TOKEN_OFFSET))
        {
            GFunction.RefreshToken(null, null);
        }
    }
}
