/*
 * Gathers prizes, mail and achievements, spends money in the store and stones on the board, and
 * carries out a rebirth. The collecting and spending methods read the game's state first and click
 * nothing when nothing is due. Clicks go through Press, which clears interruptions beforehand, and
 * loops wait for the state to change before they choose again. VisitStore makes one kind of
 * purchase a visit, steered by _hasTakenPacks and _purchases.
 */
namespace Kestrune.Playtest;

// Prizes, the store, the board and rebirth.
public sealed partial class Campaign
{
    private const string StoreRows = "UI_Store/G_Sale/Table";
    private const int TenDrawsPrice = 300;
    private const int EquipmentBox = 2;
    private const int PrizesWorthAClaim = 3;
    private const float LongestDrag = 250;

    /// <summary>The free packs of koban, equipment and spirits. Those that play by themselves are left.</summary>
    private static readonly int[] GiftPacks = [4, 5, 6];

    private bool _hasTakenPacks;
    private int _purchases;

    /// <summary>
    /// Zero means that none is due, since FirstOrDefault gives 0 when nothing matches.
    /// </summary>
    private static ushort DueAchievement => GAchieve.GetAchieveShowList()
        .FirstOrDefault(id => GAchieve.IsAchieveClear(id) && !GAchieve.IsAchieveGet(id));

    private static bool KnowsTheStore => !GNoviceManager.IsNeedForceNovice;

    private void CollectPrizes()
    {
        // Two waiting prizes are left for later, but once a boss can be challenged even one is
        // fetched.
        if (GData.mBattleRewardList.Count >= (Battle.IsCanBoss ? 1 : PrizesWorthAClaim))
        {
            Press("UI_Main/EquipHint");
        }

        if (GData.mMailCount > 0 && KnowsTheStore)
        {
            Press("UI_Main/B_Mail");
            Press("UI_Mail/B_Get");
            Press("UI_Mail/B_Close");
        }
    }

    private void ClaimAchievements()
    {
        if (!KnowsTheStore || DueAchievement == 0)
        {
            return;
        }

        Press("UI_Top/B_CharacterInfo");
        while (DueAchievement is not 0 and var id)
        {
            ScrollAndPress($"UI_Partner/{id}/B_Get");
            // Without this wait, DueAchievement could give the same id again and its button would
            // be pressed twice.
            player.WaitUntil(() => GAchieve.IsAchieveGet(id), $"achievement {id} to be paid");
        }

        Press("UI_Top/B_CharacterInfo");
    }

    private void VisitStore()
    {
        // The visit for the packs needs no money; later ones need the price of ten draws, even
        // when the box is next.
        if (!KnowsTheStore || (_hasTakenPacks && Role.NowMoney < TenDrawsPrice))
        {
            return;
        }

        Press("UI_Menu/B_Store");
        if (!_hasTakenPacks)
        {
            _hasTakenPacks = true;
            Press("UI_Store/B_SalePage");
            player.WaitUntil(() => player.Find(StoreRows)?.Children.Count > GiftPacks.Max(), "the packs on sale");

            // A pack taken as often as it may be, as in an earlier life of the same account, is off the list.
            Array.ForEach([.. GiftPacks.Where(row => player.Sees($"{StoreRows}/{row}"))], BuyRow);
        }
        else if (_purchases++ % 2 == 0)
        {
            Press("UI_Store/B_ShikigamiPage");
            Press("UI_Store/G_Banner/1");
            Press("UI_Store/BannerBox/B_10");
            Press("UI_Store/BannerBox/B_Ok");
            // The result must be showing before the next Settle, which would otherwise find
            // nothing in front and go on.
            player.WaitFor("UI_Meet");
        }
        else
        {
            Press("UI_Store/B_BoxPage");
            BuyRow(EquipmentBox);
            player.WaitFor("UI_RewardBox");
        }
    }

    private void BuyRow(int row)
    {
        ScrollAndPress($"{StoreRows}/{row}");
        player.Wait(1);
        ScrollAndPress($"{StoreRows}/{row}/B_Buy");
        player.Wait(0.5f);
    }

    /// <summary>
    /// Cheapest first, and a node at level 0 counts even if IsCanLvUp is false. LearnNodes asks
    /// anew after each purchase, as the stones and the node's level have changed.
    /// </summary>
    private static TWuxingData[] AffordableNodes() =>
    [
        .. GData.mWuxingDic.Values
            .Where(node => !node.Board.IsLock && (node.IsCanLvUp || Role.GetWuxingLv(node.id) == 0))
            .Where(node => PriceOf(node) <= Role.NowYinYangStone).OrderBy(PriceOf),
    ];

    private static double PriceOf(TWuxingData node) => node.GetNeedVal(Role.GetWuxingLv(node.id));

    private void LearnNodes()
    {
        if (AffordableNodes().Length > 0)
        {
            Press("UI_Menu/B_Wuxing");
        }

        while (AffordableNodes() is [var node, ..])
        {
            uint level = Role.GetWuxingLv(node.id);
            PressOnBoard($"UI_Wuxing/IconParent/{node.id}");
            Press("UI_Wuxing/G_Info/B1");
            player.WaitUntil(() => Role.GetWuxingLv(node.id) > level, $"node {node.id} to be learned");
        }
    }

    /// <summary>
    /// Drags the board by the node's offset from the middle, at most 250 on each axis: a node 600
    /// to the right gives -600, clamped to -250. After five drags the press is tried anyway.
    /// </summary>
    private void PressOnBoard(string path)
    {
        Settle();
        player.WaitFor(path);
        var middle = Screen.FromWorld(Vector3.Zero);
        for (int drags = 0; drags < 5 && player.Reach(path) is null; drags++)
        {
            var way = middle - Screen.FromWorld(player.Find(path)!.Position);
            player.Drag(middle, middle + Vector2.Clamp(way, new(-LongestDrag), new(LongestDrag)));
        }

        Press(path);
    }

    private void BeReborn()
    {
        uint before = Role.rebornCount;
        OpenMenu();
        Press("UI_Menu/B_Wuxing");
        Agree("UI_Wuxing/B_Reset");
        // Attend runs at each poll, so stories and messages are cleared during the wait.
        player.WaitUntil(() => !Attend() && Role.rebornCount > before && Battle.IsCanAttack, "a rebirth");
        Shop();
    }
}
