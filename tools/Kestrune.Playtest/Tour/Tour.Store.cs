/*
 * Plays the store: packs that arrive by mail, boxes, spirit draws, the newcomer's gift and offers
 * that a new day renews. Except for the gift, which the tutorial leads to, a chapter opens its
 * page with OpenStore, and OpenStoreRow unfolds a sale row before its buttons are clicked.
 * Purchases are judged by the game's own data, such as koban and spirits owned, against values
 * read before the click.
 */
namespace Kestrune.Playtest;

public sealed partial class Tour
{
    private const string StoreRows = "UI_Store/G_Sale/Table";

    /// <summary>
    /// An entry at level 0 counts as not owned. The count is taken anew at each read, so a caller
    /// that wants to compare must keep the earlier value in a local.
    /// </summary>
    private static int SpiritsOwned => GData.mRoleSummonDataAy.Count(spirit => spirit.nowLV != 0);

    [Chapter]
    private void Packs()
    {
        player.StartPrepared();
        OpenStore("B_SalePage");
        player.Shoot("UI_Store");
        player.Click("UI_Store/PlayAD");
        player.Click("UI_RewardBox/B_Get");
        player.Click("UI_Store/PlayAD");
        // The second click on PlayAD came after the first reward was taken, so adNum still at 1
        // shows that it played no further video.
        player.Check(
            GData.mRoleData.adNum == 1 && player.Sees("UI_Store/PlayAD/L_InfoText"), "one video, and then a wait");

        player.WaitFor("UI_Store/Switch");
        player.Wait(2);
        player.Click("UI_Store/Switch/B_Left");
        player.Wait(1.5f);
        player.Tap(Screen.FromWorld(player.Find("UI_Store/Switch")!.Position));
        player.Shoot("UI_Store-strip", settleSeconds: 1);
        // Which banner lies under the tap is not assumed: an open row among 0 to 6 is enough.
        player.Check(
            Enumerable.Range(0, 7).Any(row => player.Sees($"{StoreRows}/{row}/HideItem")), "a banner to open its row");

        OpenStoreRow(6);
        player.Shoot("UI_Store-pack", settleSeconds: 1);
        player.Click($"{StoreRows}/6/B_Rate");
        player.Check(!player.Sees("UI_Store/PickUp"), "a pack's rates to feature nobody");
        player.Click("UI_Store/MsgBox/B_Back");

        // The true count is kept because MAIL_MAX takes its place for the refused purchase. It
        // must be put back before the second try, or the same pack would be refused again.
        int mails = GData.mMailCount;
        OpenStoreRow(2);
        GData.mMailCount = GConst.MAIL_MAX;
        player.Click($"{StoreRows}/2/B_Buy");
        player.Confirm();
        player.Check(player.Sees($"{StoreRows}/2"), "a full mailbox to refuse the pack");
        GData.mMailCount = mails;
        player.Click($"{StoreRows}/2/B_Buy");
        player.Confirm();
        // Row 3 has to vanish together with the purchased row 2, while row 0 stays on sale.
        player.Check(!player.Sees($"{StoreRows}/2") && !player.Sees($"{StoreRows}/3") && player.Sees($"{StoreRows}/0"),
            "auto battle to be taken, and to withdraw only the timed one");

        player.Back();
        player.Click("UI_Main/B_Mail");
        player.Click("UI_Mail/B_Get");
        player.Click("UI_RewardBox/B_Get");
        player.Check(GData.mRoleData.AutoBattle != 0, "the pack to arrive by mail");
        player.CheckTotals();
    }

    [Chapter]
    private void Boxes()
    {
        player.StartPrepared();
        OpenStore("B_BoxPage");
        player.Check(!player.Sees($"{StoreRows}/0"), "no newcomer's box outside the tutorial");
        player.Shoot("UI_Store-boxes");
        player.Click("UI_Store/G_Sale/B2");
        player.Shoot("UI_Store-box-rates");
        player.Check(player.TextOf("UI_Store/BoxMsgBox/L_For") != "", "the box rates to say what they are of");
        player.Click("UI_Store/BoxMsgBox/B_Back");

        // Koban are read before the failed tries as well as before the real purchase, so the check
        // for a single price further down also notices a charge left behind by a failure.
        uint koban = GData.mRoleData.NowMoney;
        OpenStoreRow(2);
        player.Shoot("UI_Store-box", settleSeconds: 1);
        FailEveryWay(new ScreenCall(ApiPath.MagicBox, () => player.Click($"{StoreRows}/2/B_Buy"), () => SpiritsOwned));
        player.Click($"{StoreRows}/2/B_Buy");
        player.Shoot("UI_Store-opening", settleSeconds: 1);
        player.WaitFor("UI_RewardBox/B_Get");
        player.Shoot("UI_RewardBox-box", settleSeconds: 1);
        player.Click("UI_RewardBox/B_Get");
        player.Check(GData.mRoleData.NowMoney == koban - GData.mBoxList[2].payCost, "the box to be paid for once");

        OpenStoreRow(3);
        player.Click($"{StoreRows}/3/B_Buy");
        player.WaitFor("UI_Meet");
        player.Wait(2.5f);
        // The reward box is already visible here, but its button cannot be reached while UI_Meet
        // is open. That is why UI_Meet is closed first.
        player.Check(player.Sees("UI_RewardBox") && player.Reach("UI_RewardBox/B_Get") is null, "the spirit first");
        player.Click("UI_Meet/B_Close");
        player.Click("UI_RewardBox/B_Get");
        player.CheckTotals();
    }

    [Chapter]
    private void NewcomersGift()
    {
        ReachFreePlay();
        Environment.SetEnvironmentVariable("KESTRUNE_WEB_APKDOWNLOAD", "https://product.invalid/kestrune");
        GData.mRoleData.newHandFlag = 0;
        GNoviceManager.StartNovice(GNoviceManager.NOVICE_GIFT);
        // The current step is read afresh on each pass, since following one step moves the
        // tutorial on. The counter both numbers the pictures, from UI_Store-gift-0 up, and stops a
        // tutorial that has not ended after 20 steps.
        for (int steps = 0; GNoviceManager.IsNovice; steps++)
        {
            player.Check(steps < 20, "the tutorial to reach the gift");
            player.Shoot($"UI_Store-gift-{steps}", settleSeconds: 1);
            player.FollowTutorialStep(UI_NoviceTeaching.Inst, UI_NoviceTeaching.Inst.mNowStep);
            player.Wait(0.2f);
        }

        player.WaitFor("UI_Meet");
        player.Shoot("UI_Meet-gift", settleSeconds: 2.5f);
        player.Click("UI_Meet/B_Close");
        player.Click("UI_RewardBox/B_Get");
        player.Shoot("UI_Store-review");
        player.Check(player.Sees("UI_MsgBox") && !player.Sees($"{StoreRows}/0") && !GNoviceManager.IsNeedForceNovice,
            "the gift to be gone, and a review asked for");
        player.Click("UI_MsgBox/B_Cancel");
        // Null removes the variable from the process, so the address holds only for this chapter's
        // steps.
        Environment.SetEnvironmentVariable("KESTRUNE_WEB_APKDOWNLOAD", null);
        player.CheckTotals();
    }

    [Chapter]
    private void Summons()
    {
        player.StartPrepared();
        OpenStore("B_ShikigamiPage");
        player.Shoot("UI_Store-machines");
        player.Click("UI_Store/G_Banner/2");
        player.Shoot("UI_Store-machine");
        player.Click("UI_Store/BannerBox/B1");
        player.Shoot("UI_Store-rates");
        player.Check(
            player.Find("UI_Store/MsgBox/S_For")?.Get<Sprite>()?.SpriteName is { Length: > 0 },
            "a machine's rates to bear its title");
        player.Click("UI_Store/MsgBox/B_Back");
        player.Click("UI_Store/BannerBox/B_10");
        // Read while the box is open but before anything is drawn. The same number serves the
        // early tap, which must leave it unchanged, and the finished draw, which must raise it.
        int owned = SpiritsOwned;
        // This has to follow the click that opens the box directly, because the tap under test
        // must land within moments of the opening.
        TapJustAfter("UI_Store/BannerBox/B_Ok", () => SpiritsOwned == owned, "the draw");
        player.Shoot("UI_Store-draw");

        FailEveryWay(new ScreenCall(ApiPath.Gacha, () => player.Click("UI_Store/BannerBox/B_Ok"), () => SpiritsOwned));
        player.Click("UI_Store/BannerBox/B_Ok");
        player.WaitFor("UI_Meet/SummPic");
        player.Shoot("UI_Meet", settleSeconds: 1.5f);
        player.Click("UI_Meet/B_Close");
        player.Click("UI_Meet/B_Skip");
        player.WaitFor("UI_Meet/G10");
        player.Shoot("UI_Meet-results");
        player.Click("UI_Meet/GachaResult/B_Close");
        // A rise is enough and ten are not demanded: a spirit drawn twice, or owned already, adds
        // nothing to SpiritsOwned.
        player.Check(SpiritsOwned > owned, "new spirits among the ten");
        player.CheckTotals();

        player.ScrollTo("UI_Store/G_Summ/3");
        player.Click("UI_Store/G_Summ/3");
        TapJustAfter("UI_Store/MsgBox/B_Ok", () => player.Sees("UI_Store/MsgBox"), "the offer");
        player.Shoot("UI_Store-offer");
        player.Click("UI_Store/MsgBox/B_Ok");
        player.WaitFor("UI_Meet/SummPic");
        player.Shoot("UI_Meet-single", settleSeconds: 1.5f);
        player.Back();
        player.WaitFor("UI_Store/G_Summ/3/Sold");
        player.ScrollTo("UI_Store/G_Summ/4");
        player.Shoot("UI_Store-offers");
        player.CheckTotals();

        // The renewal takes away an offer that was about to be confirmed.
        player.Click("UI_Store/G_Summ/4");
        player.Clock.Advance(TimeSpan.FromDays(1));
        // The Sold mark left by the purchase of offer 3 tells when the renewal has happened. Only
        // then does the state of offer 4's box mean anything.
        player.WaitGone("UI_Store/G_Summ/3/Sold");
        player.Check(!player.Sees("UI_Store/MsgBox"), "the offer box to close");
    }

    /// <summary>
    /// Taps a box's button a moment after the box opened, as the second tap of a double tap on what asked it does:
    /// the box takes no such tap, and no koban go.
    /// </summary>
    private void TapJustAfter(string button, Func<bool> isUnanswered, string box)
    {
        var koban = Role.NowMoney;
        // The 0.05 seconds imitate the gap within a double tap. The half second after the tap
        // gives a wrongly accepted one time to show in the koban or in the caller's condition.
        player.Wait(0.05f);
        var target = player.Find(button) ?? throw new PlaytestFailure($"{button} to be on screen");
        player.Tap(Screen.FromWorld(target.Position));
        player.Wait(0.5f);
        player.Check(isUnanswered() && Role.NowMoney == koban, $"{box} to take no tap a moment after it opened");
    }

    /// <summary>
    /// Expects the main window to be showing, and goes through the menu to the store. The page is
    /// the name of a button directly under UI_Store, so "B_BoxPage" clicks UI_Store/B_BoxPage.
    /// </summary>
    private void OpenStore(string page)
    {
        player.Click("UI_Main/B_Main");
        player.Wait(1);
        player.Click("UI_Menu/B_Store");
        player.Click($"UI_Store/{page}");
    }

    /// <summary>
    /// Leaves the row unfolded whether or not it was so before. A visible HideItem marks an open
    /// row, which is then not clicked again, so calling this twice for row 2 clicks
    /// UI_Store/G_Sale/Table/2 once at most.
    /// </summary>
    private void OpenStoreRow(int row)
    {
        player.ScrollTo($"{StoreRows}/{row}");
        if (!player.Sees($"{StoreRows}/{row}/HideItem"))
        {
            player.Click($"{StoreRows}/{row}");
        }
    }
}
