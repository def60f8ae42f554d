/*
 * Chooses the partners and spirits that fight and puts them in place by pressing and dragging on
 * the game's own pages. RunErrand compares WantedParty with Party and calls FormParty, which moves
 * one partner at a time, so several rounds may pass before the two agree. TendSpirits plans from
 * the game's state first, then changes who fights and buys levels.
 */
namespace Kestrune.Playtest;

// Who fights: the newest partners and the most promising spirits.
public sealed partial class Campaign
{
    /// <summary>How many levels a spirit may be behind and still take the place of one with a star less.</summary>
    private const int LevelsPerStar = 8;

    private readonly List<int> _partnersByArrival = [];

    private static IEnumerable<int> Party => Role.nowSupportAy.Where(index => index >= 0).Select(index => (int)index);

    /// <summary>
    /// Level 10 with rarity 3 scores 10 + 24 = 34 and beats level 17 with rarity 2, which scores
    /// 33. At level 18 they tie, and the stable sort puts the lower index first.
    /// </summary>
    private static int[] WantedSpirits() =>
    [
        .. GData.mRoleSummonDataAy.Index().Where(spirit => spirit.Item.nowLV > 0)
            .OrderByDescending(spirit => spirit.Item.nowLV + LevelsPerStar * spirit.Item.MonsterData.rarityVal)
            .Take(GConst.ROLE_SUMMON_NUM).Select(spirit => spirit.Index),
    ];

    private IEnumerable<int> WantedParty()
    {
        // The newcomers are copied before AddRange runs, so the query does not read the list while
        // it grows.
        _partnersByArrival.AddRange([.. Enumerable.Range(0, GConst.SUPPORT_NUM)
            .Where(index => GData.mRoleSupportDataAy[index].charLV > 0).Except(_partnersByArrival)]);

        // The first partner waits for the tutorial that brings him in.
        return GAchieve.mMaxChapter < GNoviceManager.NOVICE_PARTY_CHAPTER
            ? Party
            : _partnersByArrival.TakeLast(GConst.ROLE_SUPPORT_NUM);
    }

    private void FormParty()
    {
        // The place to fill is the first whose member is not wanted; an empty one holds a negative
        // index and so counts too.
        int[] wanted = [.. WantedParty()];
        int place = Array.FindIndex(Role.nowSupportAy, member => !wanted.Contains(member));
        Press("UI_Main/B_Team");
        Settle();
        player.Drag($"UI_Party/Sup{wanted.Except(Party).First()}", $"UI_Party/Team{place}");
        Press("UI_Party/B_Ok");
    }

    /// <summary>
    /// Drags the first member out and back, so the team ends as it began. At least one place must
    /// be filled.
    /// </summary>
    private void PractiseDragging()
    {
        int place = Array.FindIndex(Role.nowSupportAy, member => member >= 0);
        var (team, bench) = ($"UI_Party/Team{place}", $"UI_Party/Sup{Role.nowSupportAy[place]}");
        Press("UI_Main/B_Team");
        Settle();
        player.Drag(team, bench);
        player.Drag(bench, team);
        Press("UI_Party/B_Ok");
    }

    private void TendSpirits()
    {
        int[] wanted = WantedSpirits();
        int[] fighting = [.. Role.nowSummonAy.Where(index => index >= 0).Select(index => (int)index)];
        var lessons = Wish.Afford(Role.NowAmulet, wanted.Select(SpiritLevels));
        if (lessons.Count == 0 && !wanted.Except(fighting).Any())
        {
            return;
        }

        Press("UI_Menu/B_Shikigami");
        player.WaitFor("UI_ShikiGami");
        if (wanted.Except(fighting).Any())
        {
            Press("UI_Top/B_Select");
            fighting.Except(wanted).Concat(wanted.Except(fighting)).ToList().ForEach(PressSpiritCard);
            Press("UI_ShikiGami/B_Ok");
        }

        lessons.ForEach(lesson => RaiseSpirit(lesson.Owner, lesson.Count));
    }

    /// <summary>
    /// At level 5 with 2 steps planned, the next costs GetExpMaxVal(7). A result of zero becomes an
    /// infinite price, which keeps Afford from buying it.
    /// </summary>
    private static Wish SpiritLevels(int index) => new(index, 0, 1, bought =>
        GData.GetExpMaxVal(GData.mRoleSummonDataAy[index].nowLV + (uint)bought) is > 0 and var price
            ? price
            : Wish.Never);

    private void RaiseSpirit(int index, int levels)
    {
        var spirit = GData.mRoleSummonDataAy[index];
        PressSpiritCard(index);
        Repeat(levels, "UI_ShikiGamiInfo/B_LvUp");
        while (spirit.ChkUnlockState((byte)(spirit.nowState + 1)))
        {
            Press($"UI_ShikiGamiInfo/G_Type/{spirit.nowState + 1}");
        }

        // Press settles only before its click, so whatever the last one brought up must go before
        // the back key is used.
        Settle();
        player.Back();
    }

    private void PressSpiritCard(int index) => ScrollAndPress($"UI_ShikiGami/DragPanel/{index}");
}
