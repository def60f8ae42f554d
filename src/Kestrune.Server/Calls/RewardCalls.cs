namespace Kestrune.Server;

/// <summary>The rewards of missions, achievements and idle time.</summary>
internal static class RewardCalls
{
    private const int AlreadyClaimed = 1;
    private const int MinIdleSeconds = 60;
    private const int SecondsPerAmuletStep = 6 * 60;
    private const int AmuletsPerRank = 2;
    private const int SecondsPerPiece = 3 * 60 * 60;

    /// <summary>
    /// No upload precedes this call, so only the order of the chain can be checked. On any code but 0 the game grants
    /// the table's reward by itself, which is right after a lost reply and for nothing else.
    /// </summary>
    public static TAchieveReward ClaimMission(Call call, TIdRequest<ushort> request)
    {
        var id = request.id;
        var slot = call.Slot;
        if (!call.Tables.mMissionIdxDic.ContainsKey(id))
        {
            throw Refusal.Invalid("There is no such mission.");
        }

        if (id <= slot.LastMission)
        {
            throw Refusal.Coded(AlreadyClaimed, "The mission is claimed already.");
        }

        var due = call.Tables.mMissionDataList.First(mission => mission.missionID > slot.LastMission);
        if (due.missionID != id)
        {
            throw Refusal.NotNow("An earlier mission is still open.");
        }

        slot.LastMission = id;
        return Pay(call, due.rewardAy);
    }

    public static TAchieveReward ClaimAchievement(Call call, TIdRequest<ushort> request)
    {
        var id = request.id;
        if (!call.Tables.mAchieveDic.TryGetValue(id, out var achievement))
        {
            throw Refusal.Invalid("There is no such achievement.");
        }

        if (call.Slot.Achievements.Contains(id))
        {
            throw Refusal.Coded(AlreadyClaimed, "The achievement is claimed already.");
        }

        if (!AchievementRules.IsMet(call, achievement))
        {
            throw Refusal.NotNow("The achievement's condition is not met.");
        }

        call.Slot.Achievements.Add(id);
        return Pay(call, achievement.reward);
    }

    /// <summary>Pays the amulets and the equipment; the game adds the soul itself.</summary>
    public static TTimeReward ClaimIdleTime(Call call)
    {
        var slot = call.Slot;
        var seconds = (int)Math.Clamp(call.UnixNow - slot.IdleSince, 0, GConst.PLACE_SEC_MAX);
        if (seconds < MinIdleSeconds)
        {
            throw Refusal.NotNow("Nothing has gathered yet.");
        }

        var rank = call.Tables.GetEquipRankAt(slot.Progress.max_stage);
        var pieces = new Lottery(call).DrawEquipment(rank.group, seconds / SecondsPerPiece).ToArray();
        new Payout(call).Grant(pieces.Select(id => Items.Equipment(call.Tables.mEquipDic[id])));
        slot.Amulets.Add(seconds / SecondsPerAmuletStep * AmuletsPerRank * rank.rank);
        slot.IdleSince = call.UnixNow;
        return new TTimeReward
        {
            resources = slot.Resources(),
            extra_equipment =
            pieces,
            time_reward_unix = slot.IdleSince
        };
    }

    private static TAchieveReward Pay(Call call, params TCommItemData[] items) =>
        new() { prizes = new Payout(call).Grant(items), resources = call.Slot.Resources() };
}
