/*
 * Starts an upload of the local state and, without waiting for its reply, closes the login and
 * selection windows and opens either the ending list or the main screen with its battle.
 */
namespace Kestrune.Game;

public static partial class GFunction
{
    private const int StoryBossCount = GConst.FINAL_STAGE / GConst.CHAPTER_OFFSET;

    /// <summary>
    /// The routine that leads from the title into the game, once the record is there and names a protagonist.
    /// </summary>
    public static IEnumerator EnterGame()
    {
        var progress = GData.mRoleStageData;
        if (GNoviceManager.ForceMissionKind != 0 && progress.NowStageWave != 0)
        {
            UI_NoviceTeaching.Inst.PreOpen();
        }

        UI_JumpLabel.Inst.Show(true);
        GAdManager.Inst.LoadAd(null);
        // Events and mail are asked for only once the upload has gone through; a failed upload
        // skips both, but entering goes on.
        SendSyncData(() =>
        {
            AskNowRankEvent();
            AskMail();
        });

        if (UI_Login.ExistAndVisible)
        {
            UI_Login.CloseAndDestroy();
        }

        if (UI_CharacterSelect.ExistAndVisible)
        {
            UI_CharacterSelect.CloseAndDestroy();
        }

        if (progress is { NowStage: GConst.FINAL_STAGE, BossPass.Count: StoryBossCount } && GPlayerPrefs.EndingPhase)
        {
            UI_EndingList.Inst.Show(true);
        }
        else
        {
            UI_Main.Inst.Show(true);
            yield return BattleMag.Inst.InitMag();
            BattleMag.Inst.StartMag(false);
            BattleMag.Inst.DoPause(false, false);
        }

        // On the battle path this waits for InitMag to finish.
        GData.mIsEnterGame = true;
    }
}
