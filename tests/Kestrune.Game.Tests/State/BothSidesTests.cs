/*
 * Feeds one table of inputs to the game's rule and to the server's, and compares both with the
 * expected answer in BothAnswer. The game's side mostly reads static state (GData, Role, Watch),
 * so a test writes that state first; the server's side gets the same facts as arguments. Where the
 * two sides answer in different forms, the test translates them into a common one before
 * comparing. A rule changed on one side alone therefore fails here with that side named.
 */
using System.Globalization;
using Calendar = Kestrune.Server.Calendar;
using Kestrune.Server;

namespace Kestrune.Game.Tests;

/// <summary>
/// The rules that the game applies before it asks and the server applies again when asked, each side with its own
/// copy: every table runs against both copies, and a copy that answers otherwise than the table is named.
/// </summary>
public class BothSidesTests : StateTest
{
    /// <summary>
    /// The game answers with the number of a message and the server with a text or null, so both
    /// are translated into these words.
    /// </summary>
    private const string Sent = "sent", Length = "refused for its length", Word = "refused for a word";

    /// <summary>
    /// The limit is eight UTF-16 units, not characters: four of the rare ideographs take two units
    /// apiece and just fit, five make ten and do not. Length is judged before words, so "no
    /// curses", with nine units, is refused for its length. The word match heeds case, which lets
    /// "A Curse" through.
    /// </summary>
    [Theory]
    [InlineData("", Length)]
    [InlineData("A", Sent)]
    [InlineData("Kestrune", Sent)]
    [InlineData("Kestrunes", Length)]
    [InlineData("燈籠の山道を行く", Sent)]
    [InlineData("燈籠の山道を行く人", Length)]
    [InlineData("𠀋𠀋𠀋𠀋", Sent)]
    [InlineData("𠀋𠀋𠀋𠀋𠀋", Length)]
    [InlineData("a curse!", Word)]
    [InlineData("毒", Word)]
    [InlineData("no curses", Length)]
    [InlineData("A Curse", Sent)]
    public void ANameIsJudgedAlike(string name, string expected)
    {
        // The game's check takes only the name and finds the words here, while the server is
        // handed the list.
        GData.mDirtyStrList.AddRange(["curse", "毒"]);

        // An unexpected number is kept in the text, so that a failure shows what came back instead
        // of throwing in the switch.
        string game = UI_Login.GetNameFaultText(name) switch
        {
            0 => Sent,
            10004 => Length,
            10011 => Word,
            var other => $"message {other}",
        };
        string server = ProfileCalls.NameRefusal(name, GData.mDirtyStrList) switch
        {
            null => Sent,
            ProfileCalls.LengthRefusal => Length,
            ProfileCalls.WordRefusal => Word,
            var other => other,
        };
        BothAnswer("name rule", $"\"{name}\" ({name.Length} UTF-16 units)", expected, game, server);
    }

    /// <summary>
    /// A discounted price is four fifths of the cost, rounded down: 99 gives 79.2 and so 79, and 1
    /// gives 0. The costs 35 and 12345 come out whole, at 28 and 9876, and would lose one if the
    /// product fell a hair short.
    /// </summary>
    [Theory]
    [InlineData(100, false, 100)]
    [InlineData(100, true, 80)]
    [InlineData(99, true, 79)]
    [InlineData(101, true, 80)]
    [InlineData(35, true, 28)]
    [InlineData(1, true, 0)]
    [InlineData(0, true, 0)]
    [InlineData(12345, true, 9876)]
    public void AnOffersPriceAndItsRoundingAreAlike(int cost, bool isDiscounted, int expected) =>
        BothAnswer("offer price", $"a cost of {cost}{(isDiscounted ? " discounted" : "")}", expected,
            UI_Store.GetOfferPrice(cost, isDiscounted), SpiritCalls.OfferPrice(cost, isDiscounted));

    // Taken packs as id or id×times; a limit of 0 is none.
    [Theory]
    [InlineData("", 1, 1, true)]
    [InlineData("1", 1, 1, false)]
    [InlineData("1", 1, 0, true)]
    [InlineData("5×2", 5, 3, true)]
    [InlineData("5×3", 5, 3, false)]
    [InlineData("1", 2, 0, false)]
    [InlineData("1", 3, 0, false)]
    [InlineData("1", 4, 0, false)]
    [InlineData("2", 1, 0, true)]
    [InlineData("2", 3, 0, true)]
    [InlineData("3", 4, 0, false)]
    [InlineData("3", 1, 0, true)]
    [InlineData("3", 2, 0, true)]
    [InlineData("2,3", 1, 0, false)]
    [InlineData("2,3", 4, 0, false)]
    [InlineData("4", 1, 0, true)]
    [InlineData("4", 3, 0, true)]
    public void APackMayBeTakenAlike(string taken, ushort id, byte limit, bool expected)
    {
        // "5×2" becomes the entry 5 → 2, a bare id counts once and an empty text gives no entries.
        // An id written twice in a row of the table would throw here.
        var counts = taken.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(entry => entry.Split('×'))
            .ToDictionary(entry => ushort.Parse(entry[0], CultureInfo.InvariantCulture),
                entry => entry.Length > 1 ? byte.Parse(entry[1], CultureInfo.InvariantCulture) : (byte)1);
        var pack = new TShopData { payID = id, payNum = limit };
        // A pack that was not taken keeps the canBuy it was made with, as the game calls SetCanBuy
        // only for a recorded one.
        if (counts.TryGetValue(id, out var times))
        {
            pack.SetCanBuy(times);
        }

        TNewBagData[] records =
            [.. counts.Select(count => new TNewBagData { id = count.Key, buy_times = count.Value })];
        // The game needs two answers for this: the pack's own limit, and the packs withdrawn
        // because others were taken. By the table, pack 1 withdraws 2, 3 and 4, pack 3 withdraws
        // 4, and 2 and 3 together withdraw 1, though neither does so alone.
        bool game = pack.canBuy && !UI_Store.WithdrawnPacks(records).Contains(id);
        // The copy has canBuy set again, so that the server must find a reached limit from the
        // counts and not from the game's verdict.
        BothAnswer("pack rule", $"pack {id} (limit {limit}) with \"{taken}\" taken", expected, game,
            StoreCalls.MayTake(pack with { canBuy = true }, counts));
    }

    // Days turn at midnight UTC+8; a clock set back keeps the day that was counted.
    [Theory]
    [InlineData("2030-05-22T15:59:59Z", "2030-05-22T16:00:00Z", true)]
    [InlineData("2030-05-22T16:00:00Z", "2030-05-23T15:59:59Z", false)]
    [InlineData("2030-05-22T00:00:00Z", "2030-05-22T15:59:59Z", false)]
    [InlineData("2030-05-21T23:00:00Z", "2030-05-23T01:00:00Z", true)]
    [InlineData("2030-12-31T15:59:59Z", "2030-12-31T16:00:00Z", true)]
    [InlineData("2030-05-22T16:00:00Z", "2030-05-22T15:00:00Z", false)]
    public void ADailyCountTurnsOnTheSameDay(string counted, string now, bool expected)
    {
        var (from, to) = (DateTimeOffset.Parse(counted, CultureInfo.InvariantCulture),
            DateTimeOffset.Parse(now, CultureInfo.InvariantCulture));
        // The game takes its time from Watch, so the counted time must be read before the clock
        // moves on to the time of asking. 15:59:59Z is 23:59:59 at UTC+8, and one second later a
        // new day begins.
        Watch.Now = from;
        var gameCounted = GFunction.GetServerUTC8Time();
        Watch.Now = to;
        bool game = GFunction.IsLaterServerDay(gameCounted);
        // A count of 1 that reads as 0 on the asked day has been cleared, which is what a later
        // day means to the server.
        bool server = new DayCount(Calendar.DayOf(from), 1).CountOn(Calendar.DayOf(to)) == 0;
        BothAnswer("day rule", $"a count at {counted} asked at {now}", expected, game, server);
    }

    // A sale's times are written UTC+8 in the tables and reach the game as Unix seconds. At the start's own second the
    // server, counting whole seconds, already sells what the game shows a moment later, so the table leaves it out.
    [Theory]
    [InlineData("2030-06-01 12:00:00", "2030-06-08 12:00:00", "2030-06-01T03:59:59Z", false)]
    [InlineData("2030-06-01 12:00:00", "2030-06-08 12:00:00", "2030-06-01T04:00:01Z", true)]
    [InlineData("2030-06-01 12:00:00", "2030-06-08 12:00:00", "2030-06-08T03:59:59Z", true)]
    [InlineData("2030-06-01 12:00:00", "2030-06-08 12:00:00", "2030-06-08T04:00:00Z", false)]
    [InlineData("2030-06-01 12:00:00", "", "2030-05-01T00:00:00Z", true)]
    [InlineData("", "", "2030-05-01T00:00:00Z", true)]
    public void ASaleIsOpenAlike(string start, string end, string now, bool expected)
    {
        // Noon at UTC+8 is 04:00Z. The end's own second is already closed. A sale without an end
        // is open whatever its start says: the fifth row asks a month before the start and still
        // expects true.
        var (from, to) = (TableDate(start), TableDate(end));
        Watch.Now = DateTimeOffset.Parse(now, CultureInfo.InvariantCulture);
        // The game gets both ends as Unix seconds and reads the clock itself; the server gets the
        // table's dates and the time.
        bool game = default(TShopData).Intime(Calendar.ToUnix(from), Calendar.ToUnix(to));
        bool server = Calendar.IsOpen(from, to, Watch.Now.ToUnixTimeSeconds());
        BothAnswer("sale window", $"a sale from \"{start}\" to \"{end}\" at {now}", expected, game, server);
    }

    // Best chapter; the team's levels, the protagonist's first. Six stages of ten chapters each.
    [Theory]
    [InlineData(309, "200,50", false, 7)]
    [InlineData(310, "1", true, 1)]
    [InlineData(510, "79,1", true, 3)]
    [InlineData(510, "78,1", true, 2)]
    [InlineData(508, "40", true, 1)]
    [InlineData(610, "500,200,100,100,60,40", true, 29)]
    public void ARebirthIsAllowedAndPaidAlike(ushort best, string levels, bool allowed, int stones)
    {
        // Stage ids are multiples of 100 and a chapter is its stage's id plus its number, so 310
        // is the last chapter of the third stage. That is the first best chapter in the table that
        // allows a rebirth; 309 does not.
        foreach (var stage in Enumerable.Range(1, 6))
        {
            GData.mStageDataDic[(ushort)(stage * 100)] = new() { stageID = (ushort)(stage * 100), chapterNum = 10 };
        }

        int[] team = [.. levels.Split(',').Select(level => int.Parse(level, CultureInfo.InvariantCulture))];
        (GData.mRoleStageData.maxChapter, Role.RoleLv) = (best, (uint)team[0]);
        // Index counts from 0 after the skip, so partner 0 gets the second level in the list. The
        // server takes the list whole, protagonist included.
        foreach (var (partner, level) in team.Skip(1).Index())
        {
            GData.mRoleSupportDataAy[partner].charLV = (uint)level;
        }

        var input = $"best chapter {best} with levels {levels}";
        BothAnswer("rebirth rule", input, allowed, GData.mRoleStageData.IsCanReborn, Rebirth.IsAllowed(best));
        // Stones are counted even where the rebirth is refused, as in the row for 309. Levels add
        // up over the team: 79 and 1 make 80 and earn 3 stones, 78 and 1 make 79 and earn 2.
        BothAnswer("count of a rebirth's stones", input, stones, (int)GFunction.GetRebornStoneCount(),
            (int)Rebirth.Stones(GData.Tables, best, team));
    }

    // A right's end as now plus or minus seconds; -1 is permanent.
    [Theory]
    [InlineData(EVipTimer.AutoBattle, "now+100", 3600, "now+3700")]
    [InlineData(EVipTimer.AutoBattle, "now-100", 3600, "now+3600")]
    [InlineData(EVipTimer.AutoBattle, "-1", 3600, "-1")]
    [InlineData(EVipTimer.AutoBattle, "now+100", 0, "-1")]
    [InlineData(EVipTimer.SkipAD, "0", 3600, "now+3600")]
    [InlineData(EVipTimer.SkipAD, "now+100", 0, "-1")]
    [InlineData(EVipTimer.NormalAutoBattle, "now+100", 600, "now+700")]
    [InlineData(EVipTimer.NormalAutoBattle, "now+100", 0, "now+100")]
    [InlineData(EVipTimer.NormalAutoBattle, "0", 600, "now+600")]
    [InlineData(EVipTimer.NormalAutoBattle, "-1", 600, "now+600")]
    public void ARightIsExtendedAlike(EVipTimer timer, string expiry, int seconds, string expected)
    {
        // Read once and used for input, expectation and the server's call, so the row holds only
        // while Watch stands still.
        long now = Watch.Now.ToUnixTimeSeconds();
        // "now+100" leaves "+100", whose sign long.Parse accepts; a text without "now" is taken as
        // the number itself.
        long At(string time) => time.StartsWith("now", StringComparison.Ordinal)
            ? now + long.Parse(time[3..] is "" ? "0" : time[3..], CultureInfo.InvariantCulture)
            : long.Parse(time, CultureInfo.InvariantCulture);
        // A reference and not a copy, so that after AddReward it reads what the game stored. A
        // timer other than the first two falls to normalAutoBattle.
        ref long right = ref timer == EVipTimer.SkipAD ? ref Role.vipSkipAD
            : ref timer == EVipTimer.AutoBattle ? ref Role.vipAutoBattle : ref Role.normalAutoBattle;
        right = At(expiry);
        // A running right grows from its end and an expired one from now. Zero seconds make
        // AutoBattle and SkipAD permanent but leave NormalAutoBattle as it is, and that timer
        // treats -1 as expired instead of permanent.
        GFunction.AddReward((byte)ECommItmKind.VipStat, 0, (int)timer, seconds, false);

        // The old end is worked out again from the text, because the reference already holds the
        // extended one.
        BothAnswer("right's extension", $"{timer} ending at {expiry} given {seconds} s", At(expected), right,
            Payout.Extended(timer, At(expiry), seconds, now));
    }

    // The nodes that lead to a node, and the nodes learned.
    [Theory]
    [InlineData("", "", false)]
    [InlineData("1", "1", false)]
    [InlineData("1,2", "1", true)]
    [InlineData("1,2", "2,1,5", false)]
    [InlineData("3", "", true)]
    public void ABoardNodeIsLockedAlike(string before, string learned, bool expected)
    {
        ushort[] Ids(string ids) => [.. ids.Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(id => ushort.Parse(id, CultureInfo.InvariantCulture))];
        foreach (var id in Enumerable.Range(1, 5))
        {
            GData.mWuxingDic[(ushort)id] = new() { id = (ushort)id };
        }

        // A node is open only when the ones before it are learned without exception: with 1 and 2
        // required, 1 alone leaves it locked. Learning others, such as 5, makes no difference, and
        // a node with none before it is open.
        Array.ForEach(Ids(learned), id => Role.wuxingBoard[id] = 1);
        var links = new TWuxingBoardData { before = [.. Ids(before)] };
        BothAnswer("board lock", $"a node after \"{before}\" with \"{learned}\" learned", expected, links.IsLock,
            BoardCalls.IsLocked(links, Role.wuxingBoard));
    }

    /// <summary>
    /// Keeps the time as written, with no change of zone, since the tables hold UTC+8. An empty
    /// text becomes the default date, which stands for a missing start or end.
    /// </summary>
    private static TDate TableDate(string text)
    {
        if (text == "")
        {
            return default;
        }

        var time = DateTime.ParseExact(text, "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        return new TDate
        {
            dYear = (ushort)time.Year,
            dMonth = (ushort)time.Month,
            dDay = (ushort)time.Day,
            dHour = (ushort)time.Hour,
            dMinute = (ushort)time.Minute,
            dSecond = (ushort)time.Second,
        };
    }

    /// <summary>
    /// Collects the slips of both sides before asserting, so that one wrong side does not hide the
    /// other. T is shared by the three answers, which is why callers first bring them to one type.
    /// </summary>
    private static void BothAnswer<T>(string rule, string input, T expected, T game, T server)
    {
        string[] slips =
        [
            .. from side in new[] { ("game", game), ("server", server) }
               where !EqualityComparer<T>.Default.Equals(side.Item2, expected)
               select $"The {side.Item1}'s {rule} answers {side.Item2} for {input}, where both must answer {expected}.",
        ];
        Assert.True(slips.Length == 0, string.Join("\n", slips));
    }
}
