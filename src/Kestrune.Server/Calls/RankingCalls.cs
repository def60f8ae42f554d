/*
 * Runs the weekly ranking event from entry to prize. Join enters the current protagonist through a
 * rebirth, ReportScore raises its score while the week lasts, and ClaimPrize pays out once the
 * week is over. Player.Ranking carries the state from call to call: it names the week and event
 * joined, and until ClaimPrize clears it no other event can be joined. ThisWeek and ThisWeeksEvent
 * derive the running event from the clock and the tables, so nothing has to be started or closed.
 */
namespace Kestrune.Server;

/// <summary>The weekly ranking event. The table's events take turns, and entrants fill its groups in order.</summary>
internal static class RankingCalls
{
    private const int GroupSize = 50;

    public static TRankEvent CurrentEvent(Call call) => new TRankEvent
    {
        leaderboard_id = ThisWeeksEvent(call).id,
        leaderboard_start_unix = Calendar.StartOfWeek(ThisWeek(call)),
        leaderboard_end_unix = Calendar.StartOfWeek(ThisWeek(call) + 1) - 1,
    };

    public static TUserLeaderBoard EntryOf(Call call)
    {
        if (call.Player.Ranking is not { } entry)
        {
            return new() { get_prize = true };
        }

        // The game knows a finished event by its id alone, and ids come round again.
        var looksCurrent = entry.Week != ThisWeek(call) && entry.EventId == ThisWeeksEvent(call).id;
        // An entry for event 3 from an earlier week, for example, is reported as event 4 while
        // event 3 is running again.
        return new()
        {
            id = (ushort)(looksCurrent ? entry.EventId + 1 : entry.EventId),
            char_idx = entry.SlotIndex,
            group = entry.Group,
            number = entry.Number,
            score = entry.Score,
        };
    }

    /// <summary>Joining is a rebirth. Asked again in the same week, it only repeats its answer.</summary>
    public static TRankJoin Join(Call call, TJoinRequest request)
    {
        var player = call.Player;
        if (request.char_idx != player.CurrentSlot)
        {
            throw Refusal.NotNow("Only the current protagonist can join.");
        }

        // A repeat in the same week with the same protagonist passes both branches and performs no
        // second rebirth.
        if (player.Ranking is null)
        {
            Enter(call);
        }
        else if (player.Ranking.Week != ThisWeek(call) || player.Ranking.SlotIndex != player.CurrentSlot)
        {
            throw Refusal.NotNow("An earlier entry has not taken its prize yet.");
        }

        return new TRankJoin { leaderboard = EntryOf(call), resource = call.Slot.Stones.Total };
    }

    public static void ReportScore(Call call, TScoreRequest request)
    {
        var score = request.score;
        if (!call.Tables.IsChapter(score))
        {
            throw Refusal.Invalid("A score is a chapter id.");
        }

        var entry = OwnEntry(call);
        if (entry.Week != ThisWeek(call))
        {
            throw Refusal.NotNow("The event is over.");
        }

        // A repeated or lower score is dropped, since Record would also store it with the present
        // time.
        if (score > entry.Score)
        {
            Record(call, entry with { Score = score });
        }
    }

    public static TRankBoard Standings(Call call)
    {
        var entry = call.Player.Ranking ?? throw Refusal.NotNow("No event is joined.");
        var rows = call.Rankings.Standings(entry).Select((row, index) =>
        {
            var entrant = call.Accounts.LoadPlayer(row.PlayerId);
            return new TRankBoardChar
            {
                id = (ulong)row.PlayerId,
                name = entrant.Name,

                // The standings show spirits' pictures only.
                char_pic = SpiritId.OriginOf(entrant.Picture, call.Tables) is null ? default : entrant.Picture,
                rank = index + 1,
                score = row.Score,
                ts = row.Reached,
            };
        });
        return new TRankBoard { sn = $"{entry.Week}-{entry.Group}", ranks = [.. rows] };
    }

    public static TRankPrize ClaimPrize(Call call)
    {
        var entry = OwnEntry(call);
        if (entry.Week >= ThisWeek(call))
        {
            throw Refusal.NotNow("The event is still running.");
        }

        var rank = call.Rankings.Standings(entry).FindIndex(row => row.PlayerId == call.PlayerId) + 1;
        var rewardId = call.Tables.mRankBoardDic.GetValueOrDefault(entry.EventId).rewardID;
        // With rows for the ranks 1, 10 and 50, rank 7 takes the row for 10 and rank 51 gets
        // nothing. This relies on the rows coming in ascending rank.
        var rewards = call.Tables.GetRankBoardRewardList(rewardId, entry.Group)
            .Where(row => rank <= row.rank).Take(1).SelectMany(row => row.rewards);

        var slot = call.Slot;
        // A BestRank of 0 means none yet, and would win the Min.
        slot.BestRank = slot.BestRank == 0 ? rank : Math.Min(slot.BestRank, rank);
        call.Player.Ranking = null;
        return new TRankPrize { prizes = new Payout(call).Grant(rewards), rank = rank, resources = slot.Resources() };
    }

    private static void Enter(Call call)
    {
        var contest = ThisWeeksEvent(call);
        // Id 0 is the default that ThisWeeksEvent returns when the table has no events.
        if (contest.id == 0 || call.Slot.Progress.max_stage < contest.needChapter)
        {
            throw Refusal.NotNow("The event is not open to this protagonist.");
        }

        // Only a clock set back leads again to a week whose prize may have been taken.
        if (call.Rankings.LastWeekOf(call.PlayerId) >= ThisWeek(call))
        {
            throw Refusal.NotNow("This week's event was entered already.");
        }

        Rebirth.Perform(call);
        // DefaultIfEmpty supplies the single group 0 when the event has no reward rows, so
        // groups.Count below is at least 1 and can be divided by.
        var groups = call.Tables.mRankBoardRewardDic.GetValueOrDefault(contest.rewardID, [])
            .Select(row => (long)row.grp).Distinct().Order().DefaultIfEmpty().ToList();
        var number = call.Rankings.CountEntrants(ThisWeek(call));
        // Numbers 0 to 49 share the first group and 50 to 99 the second; with three groups, number
        // 150 gives 3 % 3 = 0 and starts again at the first.
        var group = groups[(int)(number / GroupSize % groups.Count)];
        Record(call, new RankingEntry(ThisWeek(call), contest.id, call.Player.CurrentSlot, group, number, Score: 0));
    }

    /// <summary>
    /// The entry is kept both with the player and in the rankings, so a new entry or score goes
    /// through here to reach both.
    /// </summary>
    private static void Record(Call call, RankingEntry entry)
    {
        call.Player.Ranking = entry;
        call.Rankings.SetScore(call.PlayerId, entry, call.UnixNow);
    }

    private static RankingEntry OwnEntry(Call call) =>
        call.Player.Ranking is { } entry && entry.SlotIndex == call.Player.CurrentSlot
            ? entry
            : throw Refusal.NotNow("This protagonist has joined no event.");

    private static long ThisWeek(Call call) => Calendar.WeekOf(call.UnixNow);

    private static TRankBoardData ThisWeeksEvent(Call call)
    {
        var events = call.Tables.mRankBoardDic.Values.OrderBy(contest => contest.id).ToList();
        // With three events, week 100 gives 100 % 3 = 1, the event with the second lowest id.
        return events.Count == 0 ? default : events[(int)(ThisWeek(call) % events.Count)];
    }
}
