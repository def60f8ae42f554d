/*
 * Works out how many memories each protagonist has unlocked before the gallery opens. ShowUI reads
 * the saved progress slot by slot. At the first slot without a save it asks the server instead and
 * returns, and AskProgressCallback then fills all of MaxStage and opens the gallery itself.
 */
namespace Kestrune.Game;

public sealed partial class UI_Memory
{

    /// <summary>For each protagonist, the index of the last memory unlocked.</summary>
    private readonly int[] MaxStage = new int[GConst.PLAYER_NPCID.Length];

    /// <summary>Opens the gallery once it knows how far both protagonists have come.</summary>
    public void ShowUI()
    {
        for (byte slot = 0; slot < MaxStage.Length; slot++)
        {
            var progress = GSaveManager.GetStageData(slot, out bool have);
            if (!have)
            {
                UI_Loading.Inst.OpenUI();
                GFunction.SendSyncData(AskProgress, () => UI_Loading.Inst.CloseUI(false));
                return;
            }

            MaxStage[slot] = LastMemoryOf(progress);
        }

        Show(true);
    }

    /// <summary>
    /// A NextChapter of 305 gives 3 - 1 = 2, so memories 0 to 2 are unlocked; one below 100 gives
    /// -1, which unlocks none.
    /// </summary>
    private static int LastMemoryOf(TRoleStageData progress) => progress.NextChapter / 100 - 1;

    private void AskProgress() => GSMsgManager.Get(Api.UserStatus, AskProgressCallback);

    private void AskProgressCallback(TUserStatus? answer)
    {
        UI_Loading.Inst.CloseUI(false);
        if (answer is not { } status)
        {
            GSMsgManager.ShowFailure();
            return;
        }

        foreach (var (slot, charID) in GConst.PLAYER_NPCID.Index())
        {
            var sub = (status.subs ?? []).FirstOrDefault(sub => sub.init_charid == charID);
            MaxStage[slot] = LastMemoryOf(new TRoleStageData { maxChapter = sub.achievement.max_stage });
        }

        Show(true);
    }
}
