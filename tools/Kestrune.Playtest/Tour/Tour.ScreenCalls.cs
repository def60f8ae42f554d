/*
 * Drives the game's screens through their server calls while the network fails, and checks that no
 * failure changes the player or leaves a screen stuck. ScreensOnABadLine takes a table of
 * delegates from ScreenCalls and hands its entries one by one to FailEveryWay. That method
 * prepares the screen, reads a baseline, then for each fault sets player.Network.Fault, makes the
 * call, clears the fault and compares state and screen with what the entry expects, before Succeed
 * repeats the action without a fault. One player goes through the whole table, so an entry starts
 * from whatever the entry before it left behind.
 */
using System.Text.Json;

namespace Kestrune.Playtest;

// The screens' own calls, each failing in every way in turn, and then made once on a good line.
public sealed partial class Tour
{
    /// <summary>
    /// The faults that suit a call whether or not its reply is read; FailEveryWay adds Unreadable
    /// only for calls with IsReplyRead set.
    /// </summary>
    private static readonly NetworkFault[] LineFaults =
        [NetworkFault.Refused, NetworkFault.ServerError, NetworkFault.Unanswered];

    /// <summary>The name page's call, and then the calls of the main screen, the store and the options.</summary>
    [Chapter]
    private void ScreensOnABadLine()
    {
        // Only builds delegates: nothing is clicked and no role data is read until FailEveryWay
        // runs them, so the table can be made before the player exists.
        var calls = ScreenCalls();
        // Single throws unless exactly one entry has this path, so a second SetName entry would
        // stop the chapter here.
        var naming = calls.Single(call => call.Path == ApiPath.SetName);
        // The name page is up only while a new player is being started, so its call has to fail
        // inside this callback. The name is typed once; the tries after it just press the button
        // again.
        player.StartPrepared(giveName: name =>
        {
            player.Click("UI_Login/InputUserName");
            player.Type(name);
            FailEveryWay(naming);
        });
        // Runs in table order. Records compare by value, delegates included, so the two entries
        // that share the path SpiritOffers stay distinct and only the naming call is left out.
        foreach (var call in calls.Where(call => call != naming))
        {
            FailEveryWay(call);
        }

        player.CheckTotals();
    }

    /// <summary>
    /// Every call that a screen makes of its own, in the order in which one player can make them all: how the screen
    /// is reached and the call made, what else the call may change, and what the screen shows after a failure.
    /// </summary>
    private ScreenCall[] ScreenCalls()
    {
        // The order carries state. B_Rank, for one, serves three entries: it first asks to join,
        // then opens the ranking once the player has joined, and eight days later pays the prize.
        // Moving an entry means checking what its neighbours leave open.
        return
        [
            new(ApiPath.SetName, () => player.Click("UI_Login/G_Account/B_Ok"))
            {
                // The reply is not read, so a garbled one would not count as a failure: this call
                // gets three faults instead of four.
                IsReplyRead = false,
                Afterwards = ("the name page", () => player.Sees("UI_Login/G_Account/B_Ok")),
                Succeed = () => player.Click("UI_Login/G_Account/B_Ok"),
            },
            new(ApiPath.JoinLeaderboard, () =>
            {
                // The confirmation here answers the question about joining. The failure's own
                // message is confirmed later, by FailEveryWay.
                player.Click("UI_Main/B_Rank");
                player.Confirm();
            }, RankEntryState)
            {
                Afterwards = ("the battle going on", IsBattleOn),
                Succeed = () =>
                {
                    player.Click("UI_Main/B_Rank");
                    player.Confirm();
                    player.Confirm();
                    // Waits for the entry to be recorded and the battle to be ready again, since
                    // the next entry presses the same button and needs a player who has joined.
                    player.WaitUntil(() => GData.mRoleRankData.HasJoinEvent && BattleMag.IsReady, "an entry");
                    player.Wait(5);
                },
            },
            new(ApiPath.Leaderboard, () => player.Click("UI_Main/B_Rank"))
            {
                Afterwards = ("the battle going on", IsBattleOn),
                Succeed = () =>
                {
                    player.Click("UI_Main/B_Rank");
                    player.WaitFor("UI_Ranking");
                    player.Back();
                },
            },
            new(ApiPath.SpiritOffers, () =>
            {
                player.ScrollTo("UI_Store/G_Summ/0");
                player.Click("UI_Store/G_Summ/0");
                player.Click("UI_Store/MsgBox/B_Ok");
            }, () => (SpiritsOwned, string.Join(',', Role.sumRandom), Role.canBuySumm))
            {
                Prepare = () =>
                {
                    // Opened once for all the tries. The store stays open after a failed purchase,
                    // so this entry needs no Leave, and Succeed can click the offer without
                    // scrolling to it again.
                    OpenStore("B_ShikigamiPage");
                },
                Afterwards = ("the offer still to buy", () => !player.Sees("UI_Store/G_Summ/0/Sold")),
                Succeed = () =>
                {
                    player.Click("UI_Store/G_Summ/0");
                    player.Click("UI_Store/MsgBox/B_Ok");
                    player.WaitFor("UI_Meet/SummPic");
                    player.Wait(1.5f);
                    player.Back();
                    player.WaitFor("UI_Store/G_Summ/0/Sold");
                    player.Click("UI_Menu/B_Main");
                },
            },
            new(ApiPath.SpiritOffers, () =>
            {
                OpenStore("B_SalePage");
                // Dating the reset a day back makes the offers stale, so that turning to the
                // spirits' page asks for new ones. The store is opened on another page first to
                // leave that turn to make. Each try sets the date again, and State leaves it out
                // because Make itself writes it.
                Role.summonReset = GFunction.GetFixedServerLocalTime().AddDays(-1);
                player.Click("UI_Store/B_ShikigamiPage");
            }, () => (string.Join(',', Role.sumRandom), Role.canBuySumm, Role.discount))
            {
                Afterwards = ("the store and its menu shut", () => !player.Sees("UI_Store") && !player.Sees("UI_Menu")),
                Succeed = () =>
                {
                    OpenStore("B_SalePage");
                    Role.summonReset = GFunction.GetFixedServerLocalTime().AddDays(-1);
                    player.Click("UI_Store/B_ShikigamiPage");
                    // A reset time in the future shows that the reply was applied, not merely that
                    // the overlay closed.
                    player.WaitUntil(
                        () => Role.summonReset > GFunction.GetFixedServerLocalTime() && !player.Sees("UI_Loading"),
                        "new offers");
                    player.Click("UI_Menu/B_Main");
                },
            },
            new(ApiPath.LeaderboardPrize, () => player.Click("UI_Main/B_Rank"), RankEntryState)
            {
                Prepare = () =>
                {
                    // Eight days on, the ranking's prize is due, but a login card comes up too.
                    // Prepare runs before any fault is set, so the card is claimed and closed on a
                    // good line and is already part of the baseline.
                    player.Clock.Advance(TimeSpan.FromDays(8));
                    player.Click("UI_LoginReward7/B_Ok");
                    player.Click("UI_LoginReward7/B_Close");
                },
                Afterwards = ("the prize still owed", () => GData.mRoleRankData.NeedGetPrize),
                Succeed = () =>
                {
                    player.Click("UI_Main/B_Rank");
                    player.Click("UI_RankingReward/B_Get");
                    player.Check(!GData.mRoleRankData.NeedGetPrize, "the prize to be paid");
                },
            },
            new(ApiPath.LoginReward, () => player.Clock.Advance(TimeSpan.FromDays(1)),
                () => (GData.loginRewardDay, GData.mMailCount))
            {
                // Each try moves the clock on another day, so four failures and the good run use
                // five days, while the reward day and the mail count must stay put through the
                // failures.
                Afterwards = ("the card shut and the battle going on", () => LoginCard() == null && IsBattleOn()),
                Succeed = () =>
                {
                    player.Clock.Advance(TimeSpan.FromDays(1));
                    player.WaitUntil(() => LoginCard() != null, "the day's card");
                    // Either of two windows may be the card, so the paths of its buttons are built
                    // from the one that showed.
                    string card = LoginCard()!;
                    player.WaitFor($"{card}/GetItem");
                    player.Click($"{card}/GetItem/B_Ok");
                    player.Click($"{card}/B_Close");
                },
            },
            new(ApiPath.TimeReward, () =>
            {
                player.Click("UI_Main/PlaceHint");
                player.Click("UI_PlaceReward/B_RealMoney");
            }, () => Role.placeStartTime)
            {
                // Gives the idle reward 300 seconds to gather. A failure must leave placeStartTime
                // alone, while Succeed expects fewer than 60 seconds on the count, which only a
                // restarted one can show.
                Prepare = () => player.Clock.Advance(TimeSpan.FromMinutes(5)),
                Afterwards = ("the idle reward's window", () => player.Sees("UI_PlaceReward")),
                Leave = player.Back,
                Succeed = () =>
                {
                    player.Click("UI_Main/PlaceHint");
                    player.Click("UI_PlaceReward/B_RealMoney");
                    player.Click("UI_RewardBox/B_Get");
                    player.Check(Role.GetPlaceSec() < 60, "the idle reward to start again");
                },
            },
            new(ApiPath.WarPrize, () => player.Click("UI_Main/EquipHint"), () => GData.mBattleRewardList.Count)
            {
                Prepare = () =>
                {
                    // Held from here until Succeed lets go: State compares the number of pending
                    // prizes, and anything the fight added between two readings would look like a
                    // change made by the failed call.
                    BattleMag.Inst.DoPause(true, true);
                    BankEquipment(3);
                },
                Afterwards = ("the prizes still pending", () => player.Sees("UI_Main/EquipHint")),
                Succeed = () =>
                {
                    player.Click("UI_Main/EquipHint");
                    player.Click("UI_RewardBox/B_Get");
                    player.Check(GData.mBattleRewardList.Count == 0, "the prizes to be claimed");
                    // Releases the pause taken in Prepare, so that the entries that follow do not
                    // run over a stopped battle.
                    BattleMag.Inst.DoPause(false, true);
                },
            },
            new(ApiPath.Mission, () =>
            {
                player.Click("UI_Main/G_GuideHint");
                player.Click("UI_Guide/B_Get");
            }, () => (Role.missionFlag, Role.nowMissionID))
            {
                // Fills the current mission's progress up to its goal, which makes it claimable
                // without playing it.
                Prepare = () => Role.nowMissionVal = GData.GetMissionData(Role.nowMissionID).needVal,
                Afterwards = ("the mission still to claim", () => player.Sees("UI_Guide/B_Get")),
                Leave = () => player.Click("UI_Guide/B_Close"),
                Succeed = () =>
                {
                    player.Click("UI_Main/G_GuideHint");
                    player.Click("UI_Guide/B_Get");
                    player.Click("UI_RewardBox/B_Get");
                    player.Check(Role.missionFlag == GNoviceManager.MISSION_FORCE_OFFSET, "the mission to be claimed");
                },
            },
            new(ApiPath.SetPicture, () =>
            {
                // Only the first try picks the picture. A failure leaves the options open with the
                // choice still pending, so later tries skip this block and go straight to the Back
                // below, which is what sends it.
                if (!player.Sees("UI_Option"))
                {
                    player.Click("UI_Main/B_Option");
                    player.Click("UI_Option/G_Info");
                    player.Click("UI_Option/B_Change");
                    player.Wait(1);
                    player.ScrollTo("UI_HeadImage/20023");
                    player.Click("UI_HeadImage/20023");
                    player.Click("UI_HeadImage/B_Ok");
                    player.Back();
                }

                player.Back();
            }, () => Role.rolePic)
            {
                IsReplyRead = false,
                Afterwards = ("the options open, to send the picture again", () => player.Sees("UI_Option")),
                Succeed = () =>
                {
                    player.Back();
                    player.Check(Role.rolePic == 20023 && !player.Sees("UI_Option"), "the picture to be taken");
                },
            },
            BindingCall(ApiPath.BindAccount, attaches: true),
            BindingCall(ApiPath.UnbindAccount, attaches: false),
            new(ApiPath.Mall, () =>
            {
                player.Click("UI_Main/B_Main");
                player.Wait(1);
                player.Click("UI_Menu/B_Store");
            })
            {
                // With the store shut again, each try starts from the main screen without a Leave.
                // There is no Succeed, as the next entry opens the store on a good line in its
                // Prepare.
                Afterwards = ("the store and its menu shut", () => !player.Sees("UI_Store") && !player.Sees("UI_Menu")),
            },
            new(ApiPath.BuyPack, () =>
            {
                OpenStoreRow(2);
                player.Click($"{StoreRows}/2/B_Buy");
            }, () => (GData.mMailCount, Role.AutoBattle))
            {
                IsReplyRead = false,
                Prepare = () => OpenStore("B_SalePage"),
                Afterwards = ("the pack still on sale", () => player.Sees($"{StoreRows}/2")),
                Succeed = () =>
                {
                    // The row is still open from the last failed try, so the button can be pressed
                    // directly.
                    player.Click($"{StoreRows}/2/B_Buy");
                    player.Confirm();
                    player.Check(!player.Sees($"{StoreRows}/2"), "the pack to be taken");
                },
            },
            new(ApiPath.SaleList, () =>
            {
                // The first try finds the store still open from the purchase before; later ones
                // must open it again, because a failed list shuts it.
                if (!player.Sees("UI_Store"))
                {
                    OpenStore("B_SalePage");
                }

                // Each try takes another pack, since the server has delivered the one before.
                player.WaitFor(StoreRows);
                // Takes the first row still shown and throws if none of 0 to 9 is. With rows 0, 1,
                // 3 and 4 left, the four tries would take them in that order.
                int row = Enumerable.Range(0, 10).First(row => player.Sees($"{StoreRows}/{row}"));
                OpenStoreRow(row);
                // The fault matches only the list's path, so the purchase itself goes through and
                // what fails is the fetching of the list after it.
                player.Click($"{StoreRows}/{row}/B_Buy");
            })
            {
                Afterwards = ("the store and its menu shut", () => !player.Sees("UI_Store") && !player.Sees("UI_Menu")),
            },
            new(ApiPath.NewcomerBox, FollowTheGiftsTutorial, () => (Role.newHandFlag, SpiritsOwned))
            {
                Prepare = () => Role.newHandFlag = 0,
                Afterwards =
                    ("the gift still owed", () => GNoviceManager.IsNeedForceNovice && !GNoviceManager.IsNovice),
                Leave = () => player.Click("UI_Menu/B_Main"),
            },
        ];
    }

    /// <summary>
    /// Plays the gift's lesson until it is no longer running, which a failed call must also bring
    /// about: the entry's Afterwards expects the gift still owed but no lesson active.
    /// </summary>
    private void FollowTheGiftsTutorial()
    {
        GNoviceManager.StartNovice(GNoviceManager.NOVICE_GIFT);
        for (int steps = 0; GNoviceManager.IsNovice; steps++)
        {
            // Allows twenty steps; a lesson still running after them fails the chapter instead of
            // looping for ever.
            player.Check(steps < 20, "the tutorial to stop");
            player.Wait(1);
            player.FollowTutorialStep(UI_NoviceTeaching.Inst, UI_NoviceTeaching.Inst.mNowStep);
            player.Wait(0.2f);
        }
    }

    /// <summary>Attaching and detaching an identity both start from the same sign-in in the options.</summary>
    private ScreenCall BindingCall(string path, bool attaches) => new(path, SignInWithGoogle, BindingState)
    {
        IsSilent = true,
        Afterwards = ("the options open", () => player.Sees("UI_Option")),
        Leave = LeaveOptions,
        Succeed = () =>
        {
            SignInWithGoogle();
            player.Confirm();
            // The same sign-in attaches an identity when there is none and detaches it when there
            // is one, so the BindAccount entry has to come before UnbindAccount.
            player.Check(
                Role.BindGoogle == attaches, attaches ? "the identity to be attached" : "the identity to be detached");
            LeaveOptions();
        },
    };

    /// <summary>
    /// Besides the binding flag this covers the account name and password kept on the device, which
    /// a failed sign-in must not replace.
    /// </summary>
    private static object BindingState() => (Role.accBindFlag, GPlayerPrefs.AccountName, GPlayerPrefs.Password);

    private void SignInWithGoogle()
    {
        player.Click("UI_Main/B_Option");
        player.Click("UI_Option/G_Account");
        player.Click("UI_Option/B_Google");
        player.Confirm();
        player.WaitFor("LocalProfile");
        // The same profile name each time, so that the later sign-in meets the identity that the
        // earlier one attached.
        player.Type("wren");
        player.Click("LocalProfile/B_Ok");
    }

    private void LeaveOptions()
    {
        // Does nothing if the options are already shut. Up to three Backs are allowed, for pages
        // open within them; if the window still shows after the third, the check fails.
        for (int backs = 0; player.Sees("UI_Option"); backs++)
        {
            player.Check(backs < 3, "the options to close");
            player.Back();
        }
    }

    /// <summary>
    /// FailEveryWay compares states as text, and an object without its own ToString would give only
    /// its type name. The serializer skips fields by default, so their values are picked by
    /// reflection, which also takes in a public field added later.
    /// </summary>
    private static object RankEntryState() =>
        JsonSerializer.Serialize(
            typeof(TRoleRankData).GetFields().Select(field => field.GetValue(GData.mRoleRankData)));

    /// <summary>
    /// Gives the name of the card on screen, or null when neither shows, which the login entry
    /// takes as the card being shut.
    /// </summary>
    private string? LoginCard() =>
        ((string[])["UI_LoginReward7", "UI_LoginReward"]).FirstOrDefault(player.Sees);

    /// <summary>A window's pause lasts; the fight's own, between two monsters, soon ends.</summary>
    private bool IsBattleOn()
    {
        // Steps the game while it waits, so asking moves time on, by up to three seconds. A battle
        // that is not paused answers at once.
        for (double end = Time.Real + 3; BattleMag.Inst.IsPause && Time.Real < end;)
        {
            player.Step();
        }

        return !BattleMag.Inst.IsPause;
    }

    /// <summary>Levels and currencies, which no failed call may change. The soul grows with every kill.</summary>
    private static string Standing() => string.Join(
        '/',
        (object[])
        [
            Role.RoleLv, Role.fatalLV, Role.rebornCount, Role.NowMoney, Role.NowCrystal, Role.NowAmulet,
            Role.NowYinYangStone, .. GData.mRoleSupportDataAy.Select(partner => partner.charLV),
            .. GData.mRoleSummonDataAy.Select(spirit => spirit.nowLV),
        ]);

    /// <summary>
    /// Makes a call in each of these failing ways, and expects each to close the overlay, keep the player as they
    /// were and leave the screen as the call's failure should, and the call then to work on a good line.
    /// </summary>
    private void FailEveryWay(ScreenCall call, (string Path, NetworkFault Fault)[]? failures = null)
    {
        // Runs once, before the baseline is read and before any fault is set, so what it changes
        // is not blamed on the call.
        call.Prepare?.Invoke();
        // A call whose reply is read gets four faults, any other three. A list passed in by the
        // caller replaces these, and IsReplyRead then has no effect.
        NetworkFault[] faults = call.IsReplyRead ? [.. LineFaults, NetworkFault.Unreadable] : LineFaults;
        failures ??= [.. faults.Select(fault => (call.Path, fault))];
        // Read once for all the tries, so a later failure is still measured against the state
        // before the first.
        string before = $"{Standing()} {call.State?.Invoke()}";
        foreach (var (failing, fault) in failures)
        {
            int asked = 0;
            player.Network.Fault = path =>
            {
                // Only requests whose path ends in the failing one are hit; everything else the
                // game sends meanwhile goes through.
                if (!path.EndsWith(failing, StringComparison.Ordinal))
                {
                    return NetworkFault.None;
                }

                // Counted atomically, as requests may overlap. The count starts at zero for each
                // try.
                Interlocked.Increment(ref asked);
                return fault;
            };
            string what = $"a failed {failing} ({fault})";
            call.Make();
            if (call.IsSilent)
            {
                // A silent failure shows no message to wait for. Without the count, the missing
                // overlay would satisfy the wait even before the request had gone out.
                AwaitFailure(fault, () => asked > 0 && !player.Sees("UI_Loading"));
                // Leaves a message box time to appear, so that the check for none means something.
                player.Wait(0.3f);
                player.Check(!player.Sees("UI_MsgBox"), $"{what} to say nothing");
            }
            else
            {
                AwaitFailure(fault);
                player.Confirm();
            }

            // Cleared before the checks, because Afterwards may step the game and Leave clicks on;
            // neither should run into the fault.
            player.Network.Fault = _ => NetworkFault.None;
            string after = $"{Standing()} {call.State?.Invoke()}";
            player.Check(!player.Sees("UI_Loading"), $"{what} to close the overlay");
            player.Check(after == before, $"{before} after {what}, not {after}");
            player.Check(call.Afterwards.Holds(), $"{what} to leave {call.Afterwards.What}");
            // Comes after the checks, since it closes the very windows that they look at.
            call.Leave?.Invoke();
        }

        // Makes sure of a good line for Succeed even if the list of failures was empty.
        player.Network.Fault = _ => NetworkFault.None;
        call.Succeed?.Invoke();
    }

    /// <summary>
    /// Fails the upload before an action, then its own request in every way that leaves the server untouched.
    /// </summary>
    private void FailEveryWay(string path, Action act, Func<object> state) => FailEveryWay(
        new ScreenCall(path, act, state),
        [
            (ApiPath.Sync, NetworkFault.Refused), (path, NetworkFault.Refused), (path, NetworkFault.ServerError),
            (path, NetworkFault.ErrorBody), (path, NetworkFault.Unreadable), (path, NetworkFault.Unanswered),
        ]);

    /// <summary>
    /// A screen's call: how to make it, and what besides levels and currencies its failure must leave alone.
    /// </summary>
    private sealed record ScreenCall(string Path, Action Make, Func<object>? State = null)
    {
        /// <summary>A reply of rubbish is a failure only where the reply is read.</summary>
        public bool IsReplyRead { get; init; } = true;

        /// <summary>The failure closes the overlay without a word.</summary>
        public bool IsSilent { get; init; }

        /// <summary>Brings the screen and the player to where the call can be made.</summary>
        public Action? Prepare { get; init; }

        /// <summary>What the screen shows after a failure.</summary>
        public (string What, Func<bool> Holds) Afterwards { get; init; } = ("the screen", () => true);

        /// <summary>Goes back to where the next try starts.</summary>
        public Action? Leave { get; init; }

        /// <summary>Makes the call on a good line, to see that the screen still works.</summary>
        public Action? Succeed { get; init; }
    }
}
