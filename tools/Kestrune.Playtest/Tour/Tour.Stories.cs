/*
 * Plays the story window: typed lines, the log, automatic play, jumps between stories, the
 * pedlar's tale that ends in the store, and the ending with its credits and gallery. Some chapters
 * hand a story to PlayAvg as a coroutine while the title is up; others win a fight through
 * FightUntilAStory and take the story that follows. ReadLines keeps pace with the typing by
 * IsLineComplete, and the text at TalkText tells which line is showing. Ending runs in a fixed
 * order, since BeatTheLastBoss prepares the bond and VisitTheGallery looks at what the ending
 * unlocked.
 */
namespace Kestrune.Playtest;

public sealed partial class Tour
{
    private const string TalkText = "UI_Avg/S_TalkBg/L_TalkText";
    private const int StoreStory = 19101;
    private const ushort PedlarChapter = 109;
    private const int FirstBossStory = 102;

    private static readonly Vector2 StoryPicture = new(360, 900);

    /// <summary>
    /// The line counts as complete once the S_Next sprite is at least partly opaque. With no such
    /// sprite the comparison is with null and yields false, so a missing window reads as an
    /// unfinished line.
    /// </summary>
    private bool IsLineComplete => player.Find("UI_Avg/S_Next")?.Get<Sprite>()?.Alpha > 0;

    [Chapter]
    private void OpeningStory()
    {
        player.TapTitle();
        player.GiveName("Wren");
        player.WaitFor(TalkText);
        player.WaitUntilTouchable(UI_Avg.Inst.Object);
        player.Wait(0.3f);
        // Taken 0.3 seconds into the typing, so it may be only the beginning of the line. The
        // completed text must start with it, which shows that the tap finished this line and did
        // not skip to the next.
        string begun = player.TextOf(TalkText);
        player.Tap(StoryPicture);
        player.Check(
            IsLineComplete && player.TextOf(TalkText).StartsWith(begun, StringComparison.Ordinal),
            "a tap to finish the line");
        string finished = player.TextOf(TalkText);
        // Only a tenth of a second separates the two taps, so the second one must not turn the
        // page.
        player.Wait(0.1f);
        player.Tap(StoryPicture);
        player.Check(player.TextOf(TalkText) == finished, "the finished line to stay through a quick second tap");
        player.Shoot("UI_Avg-narrator");

        ReadLines(5);
        player.Shoot("UI_Avg");
        var suzu = player.Find("UI_Avg/cs10001(Clone)")!.Get<Skeleton>()!;
        player.Check(suzu.GetSlotAlpha(suzu.FindSlot("Face_04")) == 1 && suzu.Alpha == 1, "Suzu to look angry");
        player.Click("UI_Avg/B_Hide");
        player.Check(!player.Sees(TalkText), "the talk box to hide");
        // This tap only brings the talk box back; it must not count as a tap to read on.
        player.Tap(StoryPicture);
        player.Check(IsLineComplete, "the same line to come back");

        // Five lines were passed before and seven are passed now, so the line showing has index 12
        // when the first is 0. ReadTheLog relies on that number.
        ReadLines(7);
        ReadTheLog();

        player.Back();
        // The back key asks before leaving the story. Cancelling keeps it open, so that automatic
        // play can carry it to its end without a tap.
        player.Click("UI_MsgBox/B_Cancel");
        player.Click("UI_Avg/B_Auto");
        player.WaitGone("UI_Avg", seconds: 90);
        player.Aim("UI_CharacterSelect/B_Ok");
    }

    /// <summary>No story may stall, lack a picture, a sound or a name, or have a line too long for the box.</summary>
    [Chapter]
    private void EveryStory()
    {
        player.WaitFor("UI_Login", seconds: 30);
        // A text id is the story's id times 1000 plus the line, so 5001001 / 1000 gives story
        // 5001. Distinct leaves one entry for each story, however many lines it has.
        int[] storyIds = [.. GData.mTextDataDic.Keys.Select(textId => textId / 1000).Distinct().Order()];

        bool hasShotASpirit = false;

        // The pedlar's story ends in the store, which needs a running game.
        foreach (int id in storyIds.Except([19101, 29101]))
        {
            bool hasEnded = false;
            CoroutineManager.StartCoroutineEx(UI_Avg.Inst.PlayAvg(id, true, () => hasEnded = true));
            player.WaitFor("UI_Avg");

            // A story that has just opened takes no tap from a finger that goes on tapping in a burst.
            player.Wait(UIRootUtil.OPENING_GUARD_AFTER_BURST_SEC);
            // Each story gets 120 real seconds of its own, with a tap every 0.15 seconds. The
            // callback given to PlayAvg sets hasEnded, which ends the loop.
            for (double end = Time.Real + 120; !hasEnded; player.Wait(0.15f))
            {
                player.Check(Time.Real < end, $"story {id} to end");
                player.Tap(StoryPicture);
                // The picture is taken once in the whole chapter, when the name sprite is visible
                // and its name starts with "Boss".
                if (id == FirstBossStory && !hasShotASpirit
                    && player.Find("UI_Avg/S_Name")?.Get<Sprite>() is { Alpha: > 0, SpriteName: ['B', 'o', 's', 's', ..] })
                {
                    player.Shoot("UI_Avg-spirit", settleSeconds: 1);
                    hasShotASpirit = true;
                }

                if (player.Find(TalkText)?.Get<Label>() is { Overflows: true } label)
                {
                    player.Complain($"A line of story {id} overflows: {label.Text}");
                }
            }
        }
    }

    [Chapter]
    private void OddStory()
    {
        player.WaitFor("UI_Login", seconds: 30);
        // A story made by hand, with events that carry no parameters or a text id of 0 around one
        // real line, 5001001. The events before that line must not stall it, and the one after it
        // must not keep the window open.
        var story = new TAvgData
        {
            avgID = 1,
            avgEventAy =
            [
                Event(EAvgEffType.Select),
                Event(EAvgEffType.Talk, 0),
                Event(EAvgEffType.ShowActor, 10, (int)ECharShowKind.FadeIn, 0),
                Event(EAvgEffType.ChangeBgPic, 1, 0),
                Event(EAvgEffType.TimeWait, 2000),
                Event(EAvgEffType.ChangeBgPic, 2, (int)EAvgCameraEff.Fade),
                Event(EAvgEffType.CameraEff, (int)EAvgCameraEff.Flash, 0),
                Event(EAvgEffType.Talk, 0, 0, 5001001, 0, 0),
                Event(EAvgEffType.ShowCG, 3, 0),
            ],
        };
        CoroutineManager.StartCoroutineEx(UI_Avg.Inst.PlayAvg(story, 0));
        player.WaitFor("UI_Avg");
        player.Wait(1);
        player.Tap(StoryPicture);
        // Nothing is tapped for 20 seconds, so the line must still be there afterwards: the story
        // may not move on by itself.
        player.Wait(20);
        player.Check(player.TextOf(TalkText) == GFunction.GetText(5001001), "the story to wait at its line");

        // Two taps are needed to finish: the first leaves the line, and the second ends the
        // picture that the last event shows.
        player.Tap(StoryPicture);
        player.WaitGone(TalkText);
        player.Wait(0.5f);
        player.Tap(StoryPicture);
        player.WaitGone("UI_Avg");

        // Called with a kind alone, it gives the event an empty parameter array, not null.
        static TAvgEvent Event(EAvgEffType kind, params int[] parameters) =>
            new() { effID = (ushort)kind, praAy = parameters };
    }

    [Chapter]
    private void StoryJump()
    {
        player.WaitFor("UI_Login", seconds: 30);
        Jump(5001);
        player.WaitUntil(() => player.TextOf(TalkText) == GFunction.GetText(5001001), "the other story's first line");
        player.SkipStory();

        // Nothing is tapped or skipped after this jump, so the window has to close by itself and
        // leave the title within reach.
        Jump(9);
        player.WaitGone("UI_Avg");
        player.Aim("UI_Login/TouchObject");

        void Jump(int target)
        {
            TAvgEvent jump = new() { effID = (ushort)EAvgEffType.ChangeAvg, praAy = [target, 2] };
            CoroutineManager.StartCoroutineEx(UI_Avg.Inst.PlayAvg(new TAvgData { avgID = 1, avgEventAy = [jump] }, 0));
            player.WaitFor("UI_Avg");
        }
    }

    [Chapter]
    private void PedlarsStory()
    {
        player.StartPrepared(clearedChapter: PedlarChapter - 1, protagonist: 1);
        // Integer division drops the remainder, which rounds the chapter down to its stage's
        // number. The index from GetChapterDataIdx counts from 1, hence the subtraction before it
        // is used on the array.
        var pedlar = GData.GetStageData(PedlarChapter / GConst.CHAPTER_OFFSET * GConst.CHAPTER_OFFSET)
            .chapterDataAy[GFunction.GetChapterDataIdx(PedlarChapter) - 1];
        // Guards the premise of the chapter: if the game's data no longer ended chapter 109 with
        // this story, the fight would lead elsewhere and the later checks would mislead.
        player.Check(pedlar.endAvgID == StoreStory, $"the pedlar after chapter {PedlarChapter}");
        FightUntilAStory();
        player.WaitFor(TalkText);
        ReadLines(2);
        player.Shoot("UI_Avg-pedlar");
        player.SkipStory();
        player.Shoot("UI_Store-after-story", settleSeconds: 5);
        player.Check(player.Sees($"{StoreRows}/0") && BattleMag.Inst.IsPause, "the store, over a paused battle");
        player.Click("UI_Menu/B_Main");
        player.WaitUntil(
            () => GData.mRoleStageData.NowChapter == PedlarChapter + 1 && BattleMag.Inst.IsCanAttack, "the next chapter");
    }

    [Chapter]
    private void Ending()
    {
        player.WaitFor("UI_Login", seconds: 30);
        BeatTheLastBoss();
        player.SkipStory();
        player.WaitFor("UI_Staff");
        for (int page = 1; page <= 6; page++)
        {
            player.WaitFor($"UI_Staff/0{page}");
            // The first page is saved under the plain window name because RunAll looks for a
            // picture called exactly that; the others carry their page number.
            player.Shoot(page == 1 ? "UI_Staff" : $"UI_Staff-{page}", settleSeconds: 4);
        }

        player.WaitFor("UI_EndingList");
        player.Shoot("UI_EndingList", settleSeconds: 1.5f);
        // BeatTheLastBoss raised a single bond to the top, so this ending must stay locked while
        // 10004 opens.
        player.Click("UI_EndingList/10003");
        player.Confirm();
        player.Check(!player.Sees("UI_Avg"), "a weak bond to keep its ending locked");
        player.Click("UI_EndingList/10004");
        player.Confirm();
        player.WaitFor(TalkText);
        ReadLines(4);
        player.Shoot("UI_Avg-ending");
        player.SkipStory();
        player.WaitUntil(() => BattleMag.IsReady && !UI_EndingList.IsExist, "the battle to start again");
        player.Check(GData.mRoleStageData.NowStage == 1200 && !GPlayerPrefs.EndingPhase, "the second walk");
        VisitTheGallery();
    }

    /// <summary>
    /// Passes the given number of lines and stops on the next one, fully typed and not yet tapped.
    /// With a count of 0 it only waits for the current line.
    /// </summary>
    private void ReadLines(int count)
    {
        for (int i = 0; i < count; i++)
        {
            player.WaitUntil(() => IsLineComplete, "the line to be typed", seconds: 30);
            // A tap right after a line completes is ignored, as OpeningStory checks, so a pause
            // must come first.
            player.Wait(0.5f);
            player.Tap(StoryPicture);
            player.WaitUntil(() => !IsLineComplete, "the next line");
        }

        player.WaitUntil(() => IsLineComplete, "the line to be typed", seconds: 30);
    }

    private void ReadTheLog()
    {
        string newest = player.TextOf(TalkText);
        player.Click("UI_Avg/B_Log");
        player.Shoot("UI_Avg-log");
        player.Check(player.TextOf("UI_Avg/ChatPanel/12") == newest, "the log to open on the newest line");
        for (int i = 0; i < 3; i++)
        {
            player.Drag(new Vector2(360, 1050), new Vector2(360, 250));
        }

        player.Wait(1);
        player.Check(player.TextOf("UI_Avg/ChatPanel/0") == GFunction.GetText(5001001), "the log to reach line 1");
        player.Back();
        // The back key must close the log alone; a message box would mean that it had also asked
        // to leave the story.
        player.Check(!player.Sees("UI_Avg/MessageLog") && !player.Sees("UI_MsgBox"), "the back key to close the log");
    }

    private void BeatTheLastBoss()
    {
        // The sum is the last chapter of the final stage: with a chapterNum of 10 it would be
        // FINAL_STAGE + 9.
        player.StartPrepared((ushort)(GConst.FINAL_STAGE + GData.GetStageData(GConst.FINAL_STAGE).chapterNum - 1));
        GData.mRoleSupportDataAy[1].kizunaExp = GConst.KIZUNA_LV[^1];
        BattleMag.Inst.StartMag(true);
        FightUntilAStory();
        player.Check(
            player.TextOf("UI_AvgCutIn/L_Title") == GFunction.GetStageName(GConst.FINAL_STAGE),
            "the banner to name the area whose story it opens");
        player.Shoot("UI_AvgCutIn-area", settleSeconds: 1.7f);
    }

    private void FightUntilAStory()
    {
        for (double end = Time.Real + 60; !player.Sees("UI_AvgCutIn"); player.Wait(0.2f))
        {
            player.Check(Time.Real < end, "the fight to end in a story");
            // Capping the health at 1 lets the next hit win. Min, unlike a plain assignment,
            // leaves a value of 0 or less alone, so a beaten monster is not brought back.
            BattleMag.nowMonsterHP = Math.Min(BattleMag.nowMonsterHP, 1);
            player.Tap(Player.Battlefield);
        }
    }

    private void VisitTheGallery()
    {
        player.WaitUntil(() => BattleMag.Inst.IsCanAttack, "the fight to begin");
        player.Click("UI_Main/B_Story");
        player.Click("UI_map_menu/btn01");
        player.WaitFor("UI_Memory/ListPanel/0");
        player.Shoot("UI_Memory");
        player.Click("UI_Memory/Cha2");
        player.Check(player.Sees("UI_Memory/1/Lock") && !player.Sees("UI_Memory/0/Lock"), "only Toma's first memory");
        player.Click("UI_Memory/Cha3");
        player.Shoot("UI_Memory-endings");
        player.Check(player.Sees("UI_Memory/5/Lock"), "Toma's ending with Mio to stay locked");
        player.Click("UI_Memory/ListPanel/4");
        // Waits until the chosen story is really the one playing before skipping it, so that a
        // wrong entry is noticed.
        player.WaitUntil(() => UI_Avg.Inst.PlayingAvgID == 19003, "Suzu's ending with Mio");
        player.SkipStory();
        player.Click("UI_Memory/B_Close");
        player.Check(!UI_Memory.IsExist, "the gallery to close");
        player.Click("UI_map/B_Close");
        player.Check(!BattleMag.Inst.IsPause && !player.Sees("UI_BlurMask"), "the battle to go on");
    }
}
