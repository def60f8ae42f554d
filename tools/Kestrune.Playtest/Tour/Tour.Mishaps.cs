/*
 * Puts the game into states it should survive, such as a refused request, a reply with missing or
 * strange fields, or a save that lags behind, and checks that play goes on. Two levers on
 * player.Network do this: Fault decides by path how a request fails and holds until another
 * function replaces it, while Edits rewrites the reply of one call. Either has to be set before
 * the tap or clock jump that sends the request. Other states are written directly into Role, Road
 * and GData. The chapters lean on helpers such as WaitPastStories and SwitchProtagonist, which the
 * main screen's chapters use too.
 */
using System.Text.Json.Nodes;

namespace Kestrune.Playtest;

// What the windows do with failed requests, and with replies that our own server never gives.
public sealed partial class Tour
{
    /// <summary>
    /// A save written before the claim of the last forced mission, which the server confirmed, as a kill between the
    /// two leaves it: the game enters on the next mission, with no lesson, and nothing keeps its hands off the game.
    /// </summary>
    [Chapter]
    private void ClaimThatTheSaveMissed()
    {
        player.StartPrepared();
        // Forced missions have ids below MISSION_FORCE_OFFSET. Last goes by position, so this and
        // the next line rely on the list being in ascending order of id.
        var last = GData.mMissionDataList.Last(mission => mission.missionID < GNoviceManager.MISSION_FORCE_OFFSET);
        // The save will name this mission as the latest claimed, and the last forced one as
        // current with its need met. If the forced missions ended at 9, the flag would be 8, the
        // current mission 9 and its value complete.
        var before = GData.mMissionDataList.Last(mission => mission.missionID < last.missionID);
        (Role.missionFlag, Role.nowMissionID, Role.nowMissionVal) = (before.missionID, last.missionID, last.needVal);
        Road.NowStageWave = 1;
        // Written before the game is entered again, so that the entry starts from this lagging
        // state.
        GSaveManager.TotalSave();

        player.Reenter();
        player.Check(
            Role.nowMissionID >= GNoviceManager.MISSION_FORCE_OFFSET, "the mission after the claimed one to be current");
        // The mask may show if a lesson is running; what must not happen is a mask with no lesson
        // behind it, since no step would ever lift it.
        player.Check(
            !player.Sees("UI_NoviceTeaching") || GNoviceManager.IsNovice, "no lesson's mask without a lesson");
        player.Click("UI_Main/B_Main");
        player.WaitFor("UI_Menu");
    }

    [Chapter]
    private void OddReplies()
    {
        player.StartPrepared();
        // The amount before the claim. The edited reply brings no total, and the koban must then
        // not fall, for instance to 0 from a missing field.
        uint koban = Role.NowMoney;
        player.Network.Edits[ApiPath.Mailbox] = reply =>
        {
            reply.Remove("game_pt");
            foreach (var mail in reply.Where(list => list.Value is JsonArray).SelectMany(list => list.Value!.AsArray()))
            {
                (mail as JsonObject)?["target"] = 7;
            }
        };
        player.Click("UI_Main/B_Mail");
        player.Click("UI_Mail/B_Get");
        player.Click("UI_RewardBox/B_Get");
        player.Check(Role.NowMoney >= koban, "a claim without a total to leave the koban");
        player.Back();

        OpenStore("B_BoxPage");
        koban = Role.NowMoney;
        // Looked up before the purchase, because the box is expected to turn the first armour into
        // this piece and nextID would then name the one after it.
        uint piece = GData.GetEquipData(Role.armorIDAy[0]).nextID;
        // Leaves nothing of the real reply but two lists, one with a single piece and one empty,
        // so neither a total nor any other field can be relied on.
        player.Network.Edits[ApiPath.MagicBox] = reply =>
        {
            reply.Clear();
            (reply["extra_equipment"], reply["extra_shikigami"]) = (new JsonArray(piece), new JsonArray());
        };
        OpenStoreRow(1);
        player.Click($"{StoreRows}/1/B_Buy");
        player.Click("UI_RewardBox/B_Get");
        player.Check(
            Role.NowMoney == koban && Role.armorIDAy[0] == piece, "a box of one piece, and the koban left alone");

        // Needs the store open and leaves it open again, though it is closed and reopened on the
        // way; the Back after it closes that second visit.
        OffersThatDoNotRenew();
        player.Back();

        player.Network.Edits[ApiPath.TimeReward] = reply => reply.Remove("time_reward_unix");
        // Five minutes away give the idle reward something to pay, so that an unchanged amount of
        // soul means a refused payment and not an empty one.
        player.Clock.Advance(TimeSpan.FromMinutes(5));
        player.Click("UI_Main/PlaceHint");
        double soul = Role.NowSoul;
        player.Click("UI_PlaceReward/B_RealMoney");
        player.Confirm();
        player.Check(Role.NowSoul == soul, "no idle reward without a new start");
        player.Back();

        // Swaps the last two digits for 55 and keeps the rest: 1203 / 100 * 100 is 1200 in whole
        // numbers, and the result is 1255. The day read from it is then 55, far past the seven of
        // the card.
        player.Network.Edits[ApiPath.LoginReward] = reply => reply["sn"] = (int)reply["sn"]! / 100 * 100 + 55;
        player.Clock.Advance(TimeSpan.FromDays(1));
        player.Click("UI_LoginReward7/B_Close");
        player.Check(GData.loginRewardDay == 55 && !BattleMag.Inst.IsPause, "a day beyond the card to do no harm");
    }

    [Chapter]
    private void RefusedGift()
    {
        ReachFreePlay();
        // Makes the gift owed again after ReachFreePlay has put the tutorials behind the player.
        // The refused claim must leave it owed, which IsNeedForceNovice shows at the end.
        Role.newHandFlag = 0;
        RefuseAll(ApiPath.NewcomerBox);
        FollowTheGiftsTutorial();

        player.Confirm();
        player.Click("UI_Menu/B_Main");
        player.Check(GNoviceManager.IsNeedForceNovice && !player.Sees("UI_Store"), "the gift to be still owed");
    }

    [Chapter]
    private void DeadEnds()
    {
        player.StartPrepared();
        int current = GData.mMissionDataList.FindIndex(mission => mission.missionID == Role.nowMissionID);
        // Swaps the entry in the list for a copy without a lesson, so that Go on the guide has no
        // tutorial to start. The guide reads the mission when it opens, hence the change before
        // the tap.
        GData.mMissionDataList[current] = GData.mMissionDataList[current] with { noviceID = 0 };
        player.Click("UI_Main/G_GuideHint");
        player.WaitFor("UI_Guide/B_Go");
        // An unfilled mission needs 0 of anything, which leaves no sensible share to divide out;
        // the bar is expected to be full.
        UI_Guide.Inst.UpdateMissionVal(new TMissionData());
        player.Check(player.Find("UI_Guide/S_MissionBar")?.Get<Sprite>()?.FillAmount == 1, "a full bar for no need");
        player.Click("UI_Guide/B_Go");
        player.Check(!GNoviceManager.IsNovice && !BattleMag.Inst.IsPause, "Go without a tutorial to resume the battle");
        EndInAMissionDone();

        bool isClosed = false;
        // The array has a length of one but its item is not filled in, so a test of the length
        // alone would open an empty box. The callback must still run, as the caller waits for it
        // to go on.
        UI_RewardBox.Inst.OpenUI(() => isClosed = true, new TCommItemData[1]);
        player.Check(isClosed && !UI_RewardBox.ExistAndVisible, "an empty reward to close at once");

        UI_Meet.Inst.SetSum([20005]);
        player.Wait(1);
        player.Click("UI_Meet/B_Close");
        player.Check(!UI_Meet.IsExist && !UI_Store.IsExist, "a spirit met outside the store not to open it");

        RefuseAll(ApiPath.LoginReward);
        player.Clock.Advance(TimeSpan.FromDays(1));
        player.Confirm();
        // The first complaint has been answered; five seconds give a repeated request the time to
        // bring up a second one.
        player.Wait(5);
        player.Check(!player.Sees("UI_MsgBox") && !BattleMag.Inst.IsPause, "a failed stamp to be tried once a day");

        // Replaces the fault set before it, so the login reward is no longer refused from here on.
        RefuseAll(ApiPath.Mailbox);
        player.Click("UI_Main/B_Mail");
        player.Confirm();
        player.Check(!BattleMag.Inst.IsPause, "the battle to go on without the mailbox");

        Role.partnerEnd = 1;
        RefuseAll(ApiPath.UserStatus);
        player.Click("UI_Main/B_Story");
        player.Click("UI_map_menu/btn03");
        player.Confirm();
        player.Confirm();
        player.WaitFor("UI_Login");
        // Lifted before the title is tapped, or the new entry would be refused like the switch
        // that ended at the login screen.
        player.Network.Fault = _ => NetworkFault.None;
        player.TapTitle();
        WaitPastStories(() => player.Sees("UI_Main") && BattleMag.IsReady && !BattleMag.Inst.IsBattlePause, "a fight");
        player.Check((GPlayerPrefs.CharSelect, Role.RoleLv) == (1, 1), "the second protagonist, at the beginning");
        player.SkipTutorials();
        SwitchProtagonist(isAsked: false);
        // The level and progress that the first journey had before the failed switch, now read
        // back from its own slot.
        player.Check((Role.RoleLv, GData.mRoleStageData.MaxChapter) == (120, 312), "the first journey unharmed");
    }

    /// <summary>
    /// The next lesson after a crash that took back the first mission's soul, as older saves could: its level-up
    /// cannot be paid, and the lesson must then give the fight back rather than wait for a claim that cannot come.
    /// </summary>
    [Chapter]
    private void LessonWithoutItsSoul()
    {
        player.StartNewGame();
        FollowForcedSteps(() => Role.missionFlag != 0, "the first mission to be claimed");
        player.TryClick("UI_RewardBox/B_Get");
        // Emptied before the restart, so that the next lesson meets a level-up that the player
        // cannot pay for.
        Role.NowSoul = 0;
        Main.mInst.Restart();
        player.TapTitle();
        WaitPastStories(() => GNoviceManager.IsNovice, "the next lesson");

        FollowForcedSteps(() => !GNoviceManager.IsNovice, "the lesson to step aside");
        player.Check(
            GNoviceManager.ForceMissionKind == 1 && !BattleMag.Inst.IsPause, "the fight to go on, the mission open");
        // The claimed mission's reward stands over the fight, and the lessons and rewards of the forced missions left
        // follow it. Each holds the fight and takes no tap while the finger goes on tapping: as a player does, the
        // finger rests and answers it, and the fight's own soul is counted from there.
        for (int covers = 0; ; covers++)
        {
            // Read anew in each round, so soul from a reward answered in the round before is not
            // taken for soul won by tapping.
            double soul = Role.NowSoul;
            TapUntil(() => IsFightCovered() || Role.NowSoul > soul, "taps to win soul");
            if (!IsFightCovered())
            {
                break;
            }

            // Twelve windows may be answered; a thirteenth fails the chapter, which keeps the loop
            // from running for ever.
            player.Check(covers < 12, "the fight to go on rather than window after window");
            player.Wait(0.5f);
            if (UI_NoviceTeaching.IfVisible is { IsLoaded: true } overlay)
            {
                player.FollowTutorialStep(overlay, overlay.mNowStep);
            }
            else
            {
                player.Click("UI_RewardBox/B_Get");
                player.WaitGone("UI_RewardBox");
            }
        }
    }

    /// <summary>
    /// The lesson's overlay counts once it is loaded, the same test that the loops make before
    /// following a step. No overlay at all gives null, which does not match.
    /// </summary>
    private static bool IsFightCovered() =>
        UI_RewardBox.ExistAndVisible || UI_NoviceTeaching.IfVisible is { IsLoaded: true };

    /// <summary>Does what the forced tutorials ask, and answers what comes between, until the condition holds.</summary>
    private void FollowForcedSteps(Func<bool> holds, string expected)
    {
        // The condition is tested before the first round, so nothing is tapped if it holds
        // already. The 60 seconds cover all the steps together.
        for (double end = Time.Real + 60; !holds(); player.Wait(0.2f))
        {
            player.Check(Time.Real < end, $"{expected} within 60 s");
            // A message box is answered before the lesson is followed, and a round does just one
            // of the two, so the condition is looked at again after each action.
            if (player.Sees("UI_MsgBox"))
            {
                player.Confirm();
            }
            else if (UI_NoviceTeaching.IfVisible is { IsLoaded: true } overlay)
            {
                player.FollowTutorialStep(overlay, overlay.mNowStep);
            }
        }
    }

    /// <summary>
    /// Starts at the login screen without any of the usual shortcuts, and goes by way of the local
    /// profile, the name, the story and the choice of character. The account is recognised by its
    /// suffix, so the check does not depend on the name typed.
    /// </summary>
    [Chapter]
    private void FirstSignIn()
    {
        player.WaitFor("UI_Login", seconds: 30);
        player.Click("UI_Login/B_Account");
        player.Click("UI_Login/B_FB");
        player.WaitFor("LocalProfile");
        player.Type("wren");
        player.Click("LocalProfile/B_Ok");
        player.GiveName("Wren");
        player.SkipStory();
        player.Click("UI_CharacterSelect/B_Ok");
        WaitPastStories(() => player.Sees("UI_Main") && BattleMag.IsReady, "the battle");
        player.Check(
            Role.BindFB && GPlayerPrefs.AccountName.EndsWith(GConst.FB_ACCOUNT_STR, StringComparison.Ordinal),
            "an account of that identity");
    }

    private void OffersThatDoNotRenew()
    {
        int requests = 0;
        player.Click("UI_Store/B_ShikigamiPage");
        // Answers with an end of 86400, one day after the start of Unix time and so long past,
        // which makes the offers expired on arrival. Of the two ids only one can be shown, which
        // the count of active cards checks.
        player.Network.Edits[ApiPath.SpiritOffers] = reply =>
        {
            requests++;
            (reply["id"], reply["end_unix"]) = (new JsonArray(20003, 9), 86400);
        };
        // Moves the end of the present offers into the past. That is one expiry and the end in the
        // edited reply is another, so up to two requests are fair; more would mean asking again
        // and again about the same end.
        Role.summonReset -= TimeSpan.FromDays(2);
        player.Wait(3);
        player.Check(requests <= 2, $"each expiry to be asked about once, not {requests} times");
        player.Check(player.Find("UI_Store/G_Summ")!.Children.Count(card => card.IsActive) == 1,
            "only the one offer that can be shown");

        RefuseAll(ApiPath.SpiritOffers);
        player.Click("UI_Store/B_BoxPage");
        player.Click("UI_Store/B_ShikigamiPage");
        player.Confirm();
        player.Check(!player.Sees("UI_MsgBox") && !player.Sees("UI_Store"), "one complaint, which ends the visit");
        player.Network.Fault = _ => NetworkFault.None;
        // The edit is still installed after the fault is lifted and goes on counting in this
        // captured variable, so it starts from 0 for the next visit.
        requests = 0;
        OpenStore("B_ShikigamiPage");
        player.Wait(1);
        player.Check(requests == 1, "the next visit to ask again");
    }

    /// <summary>A lesson whose last step only reports the mission ends with its tap.</summary>
    private void EndInAMissionDone()
    {
        // The id must not be that of an existing lesson, because the entry is written over
        // whatever is there and removed at the end.
        const ushort Lesson = 999;
        TNoviceStep[] steps =
        [
            new() { maskKind = (byte)ENoviceMaskKind.MaskOnly, nextStepKind = (byte)ENoviceNextStepKind.ClickScreen },
            new() { nextStepKind = (byte)ENoviceNextStepKind.MissionDone },
        ];
        GData.mNoviceDataDic[Lesson] = new TNoviceData { noviceID = Lesson, stepsAy = steps };
        GNoviceManager.StartNovice(Lesson);
        player.Wait(1);
        // A tap on a mask that does not take touches yet would be lost, and the first step would
        // never end.
        player.WaitUntilTouchable(UI_NoviceTeaching.Inst.Object);
        player.Check(GNoviceManager.IsNovice && BattleMag.Inst.IsPause, "a lesson to hold the battle");
        player.Tap(Player.Battlefield);
        player.Wait(0.5f);
        player.Check(
            !GNoviceManager.IsNovice && !player.Sees("UI_NoviceTeaching") && !BattleMag.Inst.IsPause,
            "a lesson that ends in a mission's report to lift its mask and resume the battle");
        GData.mNoviceDataDic.Remove(Lesson);
    }

    /// <summary>
    /// Refuses requests whose path ends with the call and lets the others through. It takes the
    /// place of the fault set before, and lasts until Fault is assigned again.
    /// </summary>
    private void RefuseAll(string call) =>
        player.Network.Fault = path =>
            path.EndsWith(call, StringComparison.Ordinal) ? NetworkFault.Refused : NetworkFault.None;
}
