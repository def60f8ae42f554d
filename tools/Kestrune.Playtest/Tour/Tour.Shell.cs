/*
 * Drives the running game through its entry, leaving, tutorial, restart and package-loading paths,
 * waiting for a state on screen or in the game's data before each next step. The message chapters
 * go through ExpectMessage, which compares the box with the game's own text for an id. The restart
 * chapter passes one weak texture table through all its rounds, so leftovers from earlier rounds
 * stay countable. Steps within a chapter depend on the screen the previous step left.
 */
using System.Runtime.CompilerServices;

namespace Kestrune.Playtest;

public sealed partial class Tour
{
    [Chapter]
    private void NoEntry()
    {
        player.Network.Fault = _ => NetworkFault.Refused;
        ExpectMessage(304);
        player.Shoot("UI_MsgBox-no-entry", settleSeconds: 4);

        player.Network.Fault = _ => NetworkFault.Garbled;
        player.Back();
        ExpectMessage(304);

        player.Network.Fault = _ => NetworkFault.ServerError;
        player.Confirm();
        ExpectMessage(304);

        player.Network.Fault = _ => NetworkFault.Late;
        player.Confirm();
        player.Shoot("UI_Loading", settleSeconds: 1);
        // Lift the fault before releasing the held replies, so that requests sent from here on are
        // answered normally and the new game can start.
        player.Network.Fault = _ => NetworkFault.None;
        player.Network.ReleaseLateReplies();
        player.StartNewGame();
    }

    [Chapter]
    private void ForcedUpdate()
    {
        player.WaitUntil(() => GSMsgManager.ServerURL != "", "the entry answer");
        // One above ENTRY_VERSION is enough to bring up message 109; the wait before it lets the
        // entry answer arrive first.
        GData.mServerData.product = GConst.ENTRY_VERSION + 1;
        ExpectMessage(109);
        player.Wait(4);
        player.Back();
        player.Confirm();
        player.Shoot("UI_MsgBox-update");
        player.Check(player.Reach("UI_MsgBox/B_3") != null, "the box to outlast its button and the back key");
    }

    [Chapter]
    private void Leaving()
    {
        player.StartPrepared();
        player.Back();
        ExpectMessage(10006);
        player.Shoot("UI_MsgBox");
        player.Back();
        player.Check(!player.Sees("UI_MsgBox") && !BattleMag.Inst.IsPause, "the back key to take the question back");

        player.Back();
        player.Confirm();
        player.WaitFor("UI_Login");
        player.Wait(2);
        player.Back();
        ExpectMessage(10007);
        player.Confirm();
        player.WaitUntil(() => App.IsQuitRequested, "the game to quit", seconds: 2);
    }

    [Chapter]
    private void StayingInATutorial()
    {
        player.StartNewGame();
        TapUntil(() => UI_NoviceTeaching.IfVisible is { NeedsBattle: true }, "the lesson in tapping");
        player.Back();
        player.Click("UI_MsgBox/B_Cancel");
        TapUntil(() => GNoviceManager.ForceMissionKind == 2, "the lesson to go on");
    }

    [Chapter]
    private void TenRestarts()
    {
        player.StartPrepared();
        var drawn = new ConditionalWeakTable<Texture, object?>();
        // The baseline is taken after the first restart, not before it, so the loop makes nine
        // comparisons over ten restarts, each needing all three counts equal.
        var first = RestartAndCount(drawn);
        for (int restart = 2; restart <= 10; restart++)
        {
            player.Reenter();
            var now = RestartAndCount(drawn);
            player.Check(now == first, $"{first} objects, routines and copies after restart {restart}, not {now}");
        }
    }

    [Chapter]
    private void FromPackages()
    {
        Environment.SetEnvironmentVariable("KESTRUNE_LOAD_TYPE", nameof(EDataLoadType.Asset));
        player.WaitUntil(() => MusicBox.Inst.IsMusicPlaying("bgm002.mp3"), "the title's music to come from its file");
        player.StartPrepared();
        player.Shoot("UI_Main-from-packages", settleSeconds: 3);
    }

    /// <summary>
    /// The length test keeps a missing or still empty box from passing as the message.
    /// </summary>
    private void ExpectMessage(int id) => player.WaitUntil(
        () => player.TextOf("UI_MsgBox/L_Text") is { Length: > 0 } text && text == GFunction.GetCommStr(id),
        $"message {id}");

    /// <summary>
    /// Textures are noted on both sides of the restart: an old one that survives the collection is
    /// then counted beside its reloaded twin. Three textures with the same encoded bytes and one
    /// with its own give 2 + 0 = 2 copies.
    /// </summary>
    private (int Objects, int Routines, int Copies) RestartAndCount(ConditionalWeakTable<Texture, object?> drawn)
    {
        NoteTextures(drawn);
        Main.mInst.Restart();
        player.Wait(8);
        NoteTextures(drawn);
        GC.Collect();

        // The sound players are a pool, which may grow.
        return (Scene.ObjectCount - SoundBoxPool.TotalSoundBoxCount, Routine.Count, CountCopies(drawn));
    }

    /// <summary>The preload cache keeps each figure that was met, so a leak shows as a picture held twice.</summary>
    private static int CountCopies(ConditionalWeakTable<Texture, object?> drawn) => drawn
        .CountBy(pair => Convert.ToBase64String(pair.Key.ReadEncoded?.Invoke() ?? []))
        .Sum(picture => picture.Value - 1);

    /// <summary>The table forgets a texture once nothing else holds it.</summary>
    private static void NoteTextures(ConditionalWeakTable<Texture, object?> drawn)
    {
        foreach (var batch in Runtime.Draw().Batches)
        {
            // A texture can recur across batches and calls, hence TryAdd; a batch without one is
            // noted as Texture.Blurred, since a key can't be null.
            drawn.TryAdd(batch.Texture ?? Texture.Blurred, null);
        }
    }
}
