/*
 * Decides whether an achievement's condition holds for the current slot, and changes nothing. The
 * kind picks one comparison in IsMet, and the helpers look up counters, cut out the protagonist's
 * ending bits and check board nodes.
 */
using System.Numerics;

namespace Kestrune.Server;

internal static class AchievementRules
{
    /// <summary>Tests the condition against the server's own totals and the counters last uploaded.</summary>
    public static bool IsMet(Call call, TAchieveData achievement)
    {
        var slot = call.Slot;
        var progress = slot.Progress;
        // Both are read whatever the kind, so each achievement needs at least two parameters.
        var (first, second) = (achievement.parms[0], achievement.parms[1]);
        // Most kinds compare a total with first; the counters take first as an id and second as
        // the amount. For a rank lower is better and 0 never counts: with first at 10, a best rank
        // of 3 passes, but 0 and 12 do not. An unknown kind is never met.
        return (EAchieveKind)achievement.achKind switch
        {
            EAchieveKind.ClearStage => progress.max_stage >= first,
            EAchieveKind.EndingGet => (EndingsOf(call) >> first & 1) != 0,
            EAchieveKind.KillEnemy => CountOf(progress.enemy_kill_cnt, first) >= second,
            EAchieveKind.KillBoss => CountOf(progress.boss_kill_cnt, first) >= second,
            EAchieveKind.GetSummon => call.Player.Spirits.Count >= first,
            EAchieveKind.MaxLv => progress.max_role_lv >= first,
            EAchieveKind.MaxChapter => call.Tables.GetTotalChapterNum(progress.max_stage) >= first,
            EAchieveKind.RebornCount => slot.Rebirths >= first,
            EAchieveKind.SkillUse => CountOf(progress.skill_use_cnt, first) >= second,
            EAchieveKind.GetWuxingBonus => HasBoardBonus(call, (ushort)first),
            EAchieveKind.GetSoul => progress.max_crystal1 >= first,
            EAchieveKind.GetCrystal => slot.Crystal.Gained >= first,
            EAchieveKind.GetYingYangStone => slot.Stones.Gained >= first,
            EAchieveKind.GetAmulet => slot.Amulets.Gained >= first,
            EAchieveKind.ClickCount => progress.click_cnt >= first,
            EAchieveKind.MaxDamage => progress.max_damage >= first,
            EAchieveKind.PlayTime => progress.last_play_time >= first,
            EAchieveKind.SpiralGateRank => slot.BestRank >= 1 && slot.BestRank <= first,
            EAchieveKind.DailyMission => progress.daily_mission_cnt >= first,
            EAchieveKind.EndingCount => BitOperations.PopCount(EndingsOf(call)) >= first,
            _ => false,
        };
    }

    /// <summary>
    /// A missing list or an id that is not in it counts as 0.
    /// </summary>
    private static int CountOf(TSyncCountData[]? counts, int id) =>
        counts?.FirstOrDefault(count => count.id == id).amount ?? 0;

    /// <summary>The ending bits of the current protagonist.</summary>
    private static uint EndingsOf(Call call)
    {
        // Each protagonist has a run of CHAR_ENDING_COUNT bits, in the order of PLAYER_NPCID. If
        // the count were 3, index 2 would shift by 6 and keep the lowest 3 bits.
        var shift = Array.IndexOf(GConst.PLAYER_NPCID, call.Slot.Protagonist) * GConst.CHAR_ENDING_COUNT;
        return (uint)(call.Player.Endings >> shift & (1 << GConst.CHAR_ENDING_COUNT) - 1);
    }

    /// <summary>
    /// Both ends belong to the range: minID 5 and maxID 7 need nodes 5, 6 and 7, at any level.
    /// Math.Max keeps a reversed range from throwing; it is then empty and counts as met.
    /// </summary>
    private static bool HasBoardBonus(Call call, ushort id) =>
        call.Tables.mWuxingSkillDic.TryGetValue(id, out var bonus)
        && Enumerable.Range(bonus.minID, Math.Max(0, bonus.maxID - bonus.minID + 1))
            .All(node => call.Slot.Board.ContainsKey((ushort)node));
}
