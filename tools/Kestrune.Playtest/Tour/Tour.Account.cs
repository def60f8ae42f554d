/*
 * Plays the settings, account links, daily gifts, mail, offline and idle rewards, the fairy and
 * the rankings through the shared `player`, and checks what each must leave behind. Each chapter
 * begins with `StartPrepared`, and from there its steps depend on their order: a click needs the
 * window that an earlier step opened. Expected results are read straight from the game's static
 * state, such as `GData`, `GPlayerPrefs` and `Role`, often against a value kept before the paying
 * click. `Purse` takes such a snapshot of the currencies, and `LanguageButton` finds the button
 * for a language.
 */
namespace Kestrune.Playtest;

public sealed partial class Tour
{
    [Chapter]
    private void Options()
    {
        player.StartPrepared();
        player.Click("UI_Main/B_Option");
        player.Shoot("UI_Option");
        player.Check(player.Sees("UI_BlurMask"), "the battle to be blurred behind the options");
        // Holds only while KESTRUNE_WEB_FANS is unset; the end of the chapter sets it and opens
        // the options anew to see the button appear.
        player.Check(!player.Sees("UI_Option/G_FB"), "no fan page's button while no page is set");
        player.Shoot("UI_BlurMask");
        // The drag ends at x 0, the left edge, because the check below wants a volume of exactly
        // 0.
        player.Drag(player.Aim("UI_Option/G_BGM/Slider"), new Vector2(0, 1000));
        player.Click("UI_Option/G_Notice");
        player.Click("UI_Option/G_SI");
        player.Shoot("UI_Option-numbers");
        player.Click("UI_Option/Panel_SI/B_English");
        // Each switch was clicked once, so both must have been on when the chapter began.
        player.Check(
            GPlayerPrefs.BGMVol == 0 && !GPlayerPrefs.NotifyOn && !GPlayerPrefs.PlaySI, "the settings to be stored");

        player.Click("UI_Option/G_AccountMag");
        player.Shoot("UI_Option-account");
        player.Click("UI_Option/G_GameCenter");
        player.Shoot("LocalAchievements");
        // Two steps back, as the achievements were opened from the account box and the next click
        // is in the options themselves.
        player.Back();
        player.Back();
        player.Click("UI_Option/G_Guide");
        player.Shoot("UI_Option-tutorials");
        player.Back();

        player.Click("UI_Option/G_Info");
        player.Click("UI_Option/B_Change");
        // The same number is looked for in `rolePic` after the restart.
        player.Click("UI_HeadImage/20023");
        player.Shoot("UI_HeadImage");
        player.Click("UI_HeadImage/B_Ok");
        player.Shoot("UI_Option-profile");
        player.Back();

        // The restart of a language change must not cut off the portrait's request.
        var other = GPlayerPrefs.PlayLanguage == ELanguage.Simple ? ELanguage.Traditional : ELanguage.Simple;
        player.Click("UI_Option/G_Language");
        player.Shoot("UI_Option-language");
        // Both buttons are compared, so marking two languages fails as well. A missing button or
        // sprite gives null, which equals neither name and fails too.
        player.Check(
            player.Find($"UI_Option/{LanguageButton(GPlayerPrefs.PlayLanguage)}")?.Get<Sprite>()?.SpriteName
                == "button_main" && player.Find($"UI_Option/{LanguageButton(other)}")?.Get<Sprite>()?.SpriteName
                == "button_plain",
            "the language in use to be marked, and no other");
        // The choice restarts the game at its title, so the main screen must be back before the
        // stored values are read.
        player.Click($"UI_Option/{LanguageButton(other)}");
        player.TapTitle();
        player.WaitFor("UI_Main");
        player.Check(GPlayerPrefs.PlayLanguage == other && GData.mRoleData.rolePic == 20023 && GPlayerPrefs.BGMVol == 0,
            "language, portrait and volume to outlast the restart");

        // The variable belongs to the whole process, so it is set back to null once the button has
        // been seen.
        Environment.SetEnvironmentVariable("KESTRUNE_WEB_FANS", "https://fans.invalid/kestrune");
        player.Click("UI_Main/B_Option");
        player.Check(player.Sees("UI_Option/G_FB"), "the fan page's button once a page is set");
        Environment.SetEnvironmentVariable("KESTRUNE_WEB_FANS", null);
    }

    /// <summary>
    /// Follows one identity through a cancelled sign-in, a link, a return on an emptied device and
    /// the removal of the link.
    /// </summary>
    [Chapter]
    private void Links()
    {
        player.StartPrepared();
        // Kept in a local because the field is set to 0 below, before the sign-in has to bring the
        // same id back.
        ulong id = GData.mRoleData.playerID;
        player.Click("UI_Main/B_Option");
        player.Click("UI_Option/G_Account");
        // A null name closes the profile box instead of accepting it. The time scale must then be
        // 1 again, or the game would still be halted or slowed.
        SignIn("B_FB", name: null);
        player.Check(!player.Sees("UI_Loading") && Time.Scale == 1, "a cancelled sign-in to leave the game usable");
        SignIn("B_Google", "wren");
        player.Confirm();
        player.Shoot("UI_Option-links");
        // Must come before the local saves are cleared: the check after the new sign-in expects
        // the old player's id and level again.
        player.Click("UI_Option/B_CloudSave");
        player.Confirm();

        // A device that knows nothing but the identity.
        GSaveManager.TotalSave();
        (GData.mRoleData.playerID, GPlayerPrefs.AccountName, GPlayerPrefs.LoginRndCode) = (0, "", "");
        GSaveManager.ClearAllSave();
        Main.mInst.Restart([]);
        player.WaitFor("UI_Login");
        player.Click("UI_Login/B_Account");
        player.Click("UI_Login/B_Google");
        GiveProfile("wren");
        // The click is made only for its effect: `&& false` discards its result, so each poll may
        // dismiss a message box, but only the main screen ends the wait.
        player.WaitUntil(
            () => player.Sees("UI_Main") || player.TryClick("UI_MsgBox/B_Ok") && false, "the linked account to open");
        player.Wait(4);
        player.Check(
            GData.mRoleData.playerID == id && GData.mRoleData.RoleLv == 120, "the same player behind the identity");

        player.Click("UI_Main/B_Option");
        player.Click("UI_Option/G_Account");
        // The same button on an account already linked leads to the link's removal, which asks for
        // one more confirmation than `SignIn` gives.
        SignIn("B_Google", "wren");
        player.Confirm();
        player.Check(!GData.mRoleData.BindGoogle, "the link to be removed");

        void SignIn(string button, string? name)
        {
            player.Click($"UI_Option/{button}");
            player.Confirm();
            GiveProfile(name);
        }

        // Separate from `SignIn` because the login screen reaches the profile box by its own
        // button and without a confirmation.
        void GiveProfile(string? name)
        {
            player.WaitFor("LocalProfile");
            player.Type(name ?? "");
            player.Shoot("LocalProfile");
            player.Click(name is null ? "LocalProfile/B_Close" : "LocalProfile/B_Ok");
        }
    }

    [Chapter]
    private void DailyGiftsAndMail()
    {
        player.StartPrepared();
        // Days 2 to 7 make six rounds on the seven-day card, and days 8 and 9 two on the regular
        // one, hence the second stamp checked below.
        for (int day = 2; day <= 9; day++)
        {
            string card = day <= 7 ? "UI_LoginReward7" : "UI_LoginReward";
            player.Clock.Advance(TimeSpan.FromDays(1));
            player.WaitFor($"{card}/GetItem");
            player.Shoot($"{card}-gift");
            player.Click($"{card}/GetItem/B_Ok");
            player.Shoot(card);
            player.Click($"{card}/B_Close");
        }

        player.Check(GData.loginRewardDay == 32, "the second stamp of the regular card");
        player.Click("UI_Main/B_Mail");
        player.WaitFor("UI_Mail/Grid/8");
        player.Shoot("UI_Mail");
        var purse = Purse();
        // Runs before any mail is taken and after the purse is read, so that a failed request
        // which paid or removed something shows as a difference.
        FailEveryWay(new(ApiPath.Mailbox, () => player.Click("UI_Mail/B_Get"), () => GData.mMailList.Count)
        {
            Afterwards = ("the mail still there", () => player.Sees("UI_Mail/Grid/8") && Purse() == purse),
        });
        // One mail is taken by its row and the rest together, so both ways of collecting are
        // played.
        player.Click("UI_Mail/Grid/8");
        player.Click("UI_RewardBox/B_Get");
        player.Click("UI_Mail/B_Get");
        player.Shoot("UI_RewardBox-mail");
        player.Click("UI_RewardBox/B_Get");
        player.Shoot("UI_Mail-empty");
        // Koban must rise, while soul need only not fall below what it was before the failed
        // requests.
        player.Check(
            GData.mMailCount == 0 && Role.NowSoul >= purse.Soul && Role.NowMoney > purse.Koban,
            "every mail to be paid");
        player.CheckTotals();

        player.Back();
        // From day 9 the clock returns to day 7, a day whose gift was already taken.
        player.Clock.Advance(TimeSpan.FromDays(-2));
        player.Wait(3);
        player.Check(!player.Sees("UI_LoginReward"), "the card to stay shut after the clock was set back");
    }

    [Chapter]
    private void IdleAndOfflineRewards()
    {
        player.StartPrepared();
        // Read before the absence, so whatever the reward adds counts as a rise.
        double soul = GData.mRoleData.NowSoul;
        player.StayAway(TimeSpan.FromHours(7));
        player.Shoot("UI_Main-offline");
        player.Click("UI_Main/G_Normal");
        player.Click("UI_RewardBox/B_Get");
        player.Check(GData.mRoleData.NowSoul > soul, "the offline reward to pay");

        player.Click("UI_Main/PlaceHint");
        player.Shoot("UI_PlaceReward");
        player.Click("UI_PlaceReward/B_Rank");
        player.Shoot("UI_RankInfoBox");
        player.Back();
        double amulets = GData.mRoleData.NowAmulet;
        player.Click("UI_PlaceReward/B_RealMoney");
        player.Click("UI_RewardBox/B_Get");
        // The idle time must have started over; the limit of 60 leaves room for the seconds that
        // pass after the claim.
        player.Check(
            GData.mRoleData.NowAmulet > amulets && GData.mRoleData.GetPlaceSec() < 60,
            "the idle reward to pay and start again");

        // A new absence is needed because the first one's reward is already taken. Soul is read
        // again so that the earlier payment cannot satisfy the check.
        player.StayAway(TimeSpan.FromHours(1));
        soul = GData.mRoleData.NowSoul;
        player.Click("UI_Main/G_Ad");
        player.Shoot("IntermissionVideo", settleSeconds: 2);
        player.Click("UI_RewardBox/B_Get");
        player.Check(GData.mRoleData.NowSoul > soul && GData.mRoleData.logoutTime == 0, "the video to pay");
        player.CheckTotals();
    }

    /// <summary>
    /// A player back too soon for the offline reward plays on, and the game dies and starts again: the time played is
    /// not paid as time away.
    /// </summary>
    [Chapter]
    private void PlayAfterAShortAbsence()
    {
        player.StartPrepared();
        player.StayAway(TimeSpan.FromMinutes(5));
        player.Wait(1);
        player.Check(!player.Sees("UI_Main/G_Normal"), "no offline reward for five minutes away");
        // Stands for time played, as `StayAway` is not called. Were the old moment of leaving
        // still kept, the second check would meet 35 minutes away instead of 5.
        player.Clock.Advance(TimeSpan.FromMinutes(30));
        player.Wait(1);

        // As a game that died starts again from its saves, with no new moment of leaving in them.
        GLogoutReward.ChkLogoutReward();
        // Gives a wrongly granted reward time to show its button before its absence is checked.
        player.Wait(2);
        player.Check(!player.Sees("UI_Main/G_Normal"), "no offline reward for half an hour of play");
    }

    [Chapter]
    private void Fairy()
    {
        player.StartPrepared(level: 20);
        foreach (string choice in (string[])["G_Normal", "G_Ad"])
        {
            // Accepts her only within 110 units of x 360, well inside the screen; while she cannot
            // be reached the result is null, which does not match.
            player.WaitUntil(
                () => player.Reach("UI_AdFairy/B_FairyClick") is { X: > 250 and < 470 },
                "the fairy to fly in",
                seconds: 200);
            player.Shoot("UI_AdFairy", settleSeconds: 0.1f);
            // Clicks again on each poll until the chest can be reached, since a click on a moving
            // target may miss; `&& false` keeps a click alone from ending the wait.
            player.WaitUntil(
                () => player.Reach("UI_AdFairy/Box_Act") != null || player.TryClick("UI_AdFairy/B_FairyClick") && false,
                "her chest");
            player.Shoot("UI_AdFairy-chest", settleSeconds: 1);
            player.WaitFor($"UI_Main/{choice}");
            player.Shoot("UI_Main-fairy");
            // The battle is halted before the purse is read, so that soul earned by fighting
            // cannot pass for the gift. It must run again afterwards for the next fairy to come.
            BattleMag.Inst.DoPause(true, true);
            var before = Purse();
            player.Click($"UI_Main/{choice}");
            player.Click("UI_RewardBox/B_Get");
            player.Check(Purse() != before, $"the fairy's gift to pay ({choice})");
            BattleMag.Inst.DoPause(false, true);
        }

        player.CheckTotals();
    }

    /// <summary>Every currency that a gift can pay in.</summary>
    /// <summary>The language box's button for a language.</summary>
    private static string LanguageButton(ELanguage language) =>
        ((string[])["B_Traditional", "B_Simplified", "B_Japanese", "B_English"])[(int)language];

    /// <summary>
    /// Tuples compare value by value, so a change in any one currency makes two purses differ. Only
    /// the two that are also read singly have names.
    /// </summary>
    private static (double Soul, uint Koban, double, double, double) Purse() =>
        (Role.NowSoul, Role.NowMoney, Role.NowCrystal, Role.NowAmulet, Role.NowYinYangStone);

    [Chapter]
    private void Rankings()
    {
        player.StartPrepared();
        player.Click("UI_Main/B_Rank");
        player.Confirm();
        player.Confirm();
        // Joining must be finished and the battle ready again before the button is clicked a
        // second time, now to open the list.
        player.WaitUntil(() => GData.mRoleRankData.HasJoinEvent && BattleMag.IsReady, "the event to be joined");
        player.Wait(5);
        player.Click("UI_Main/B_Rank");
        player.WaitFor("UI_Ranking");
        player.Shoot("UI_Ranking");
        player.Click("UI_Ranking/B_RewardInfo");
        player.Shoot("UI_Ranking-prizes");

        // The local server has one player; a crowded list is made up here, to see its rows recycle.
        GData.mNowRankBoard.ranks =
        [
            .. Enumerable.Range(1, 30).Select(i => new TRankBoardChar
            {
                id = (ulong)i + 9,
                rank = i,
                name = $"Pilgrim {i}",
                score = 101,
                char_pic = 10003,
            }),
        ];
        // Leaves the prizes for the list, after the made-up board is in place, so that the rows
        // are filled from it.
        player.Click("UI_Ranking/B_RewardInfo");
        // Eight drags of 440 units, 3520 in all, to bring the list to its end.
        for (int i = 0; i < 8; i++)
        {
            player.Drag(new Vector2(360, 260), new Vector2(360, 700));
        }

        player.Shoot("UI_Ranking-crowded", settleSeconds: 1);
        // Rows count from 0 and pilgrims from 1, so row 29 must show Pilgrim 30; a recycled row
        // with a stale name fails here.
        player.Check(
            player.TextOf("UI_Ranking/29/L_PlayerName") == "Pilgrim 30", "the last place at the end of the list");
        player.Back();

        uint koban = GData.mRoleData.NowMoney;
        // Eight days on, the ranking button leads to the prize window instead of the list. The new
        // day's login card opens first and must be closed before that button is clicked.
        player.Clock.Advance(TimeSpan.FromDays(8));
        player.Click("UI_LoginReward7/B_Ok");
        player.Click("UI_LoginReward7/B_Close");
        player.Click("UI_Main/B_Rank");
        player.WaitFor("UI_RankingReward");
        player.Shoot("UI_RankingReward");
        player.Click("UI_RankingReward/B_Get");
        player.Check(GData.mRoleData.NowMoney > koban, "the first place to pay");
        player.CheckTotals();
    }
}
