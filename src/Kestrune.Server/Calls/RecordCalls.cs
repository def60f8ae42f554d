/*
 * Builds the full record that the game downloads from the player held by the call. Download joins
 * an account-wide part, made by Basic, with one part for each slot, made by Sub, which calls
 * Character and Counters. Several lists carry meaning by position, so their gaps are filled with
 * defaults. Building the record can also change the player, since SpiritCalls.CurrentOffers
 * replaces offers that have run out.
 */
namespace Kestrune.Server;

/// <summary>The player record, in which characters and spirits are told by their position.</summary>
internal static class RecordCalls
{
    /// <summary>
    /// An empty slot still yields a default entry, so that the list index stays the slot's number:
    /// with slot 1 empty, slot 2 is still at index 2.
    /// </summary>
    public static TUserStatus Download(Call call) => new TUserStatus
    {
        basic = Basic(call),
        subs = [.. call.Player.Slots.Select((slot, index) => slot is null ? new() : Sub(slot, (byte)index))],
    };

    private static TUserBasic Basic(Call call)
    {
        var player = call.Player;
        // Spirits run by id from SUMMON_ID_OFFSET, and one not owned gets the default value to
        // keep its place. The sync serial goes through player.Slots, because call.Slot would
        // refuse a player who has no protagonist yet. Binding flags are added up, so logins with 1
        // and 2 give 3.
        return new()
        {
            role_id = (ulong)call.PlayerId,
            binding_flag = (byte)call.Accounts.LoginsOf(call.PlayerId).Sum(login => login.BindingFlag),
            name = player.Name,
            game_point = (uint)player.Koban,
            now_use_char_idx = player.CurrentSlot,
            char_pic = player.Picture,
            leaderboard = RankingCalls.EntryOf(call),
            shikigami = [.. Ids(GConst.SUMMON_ID_OFFSET, call.Tables.SpiritCount).Select(player.Spirits.GetValueOrDefault)],
            random_shikigami = SpiritCalls.CurrentOffers(call),
            gacha = SpiritCalls.GuaranteeCounts(call),
            ending_flag = player.Endings,
            last_sync_sn = player.Slots[player.CurrentSlot]?.Progress.sn ?? 0,
            vip_ad_unix = player.AdSkipUntil,
            vip_tap_unix = player.AutoBattleUntil,
            tap_unix = player.EarnedAutoBattleUntil,
            ad_sn = AdCalls.StoreSerial(call),
            autoad_sn = player.AutoBattleAds.ToSerial(),
            login_reward_sn = player.LoginDay.ToSerial(),
        };
    }

    private static TUserSub Sub(Slot slot, byte index)
    {
        var progress = slot.Progress;
        // The protagonist takes position 0, ahead of the support ids in rising order, which are
        // listed whether recruited or not.
        var characters = Ids(GConst.SUPPORT_ID_OFFSET, GConst.SUPPORT_NUM).Prepend(slot.Protagonist);
        // The lists in Progress may be null: the two team lists then become zeros of full length,
        // the others empty.
        return new()
        {
            idx = index,
            init_charid = slot.Protagonist,
            war_prizesn = slot.WarPrizeSerial,
            reborn_cnt = slot.Rebirths,
            now_prop = progress.now_prop,
            now_characters = progress.now_characters ?? new ushort[GConst.ROLE_SUPPORT_NUM],
            now_shikigamis = progress.now_shikigamis ?? new ushort[GConst.ROLE_SUMMON_NUM],
            characters = [.. characters.Select(id => Character(slot, id))],
            resources = slot.Resources(),
            wuxing = [.. slot.Board.Select(node => new TUserSubIdLv { id = node.Key, lv = node.Value })],
            now_stageid = progress.now_stageid,
            last_stageid = progress.last_stageid,
            now_chapterwave = progress.now_chapterwave,
            now_chapter = progress.now_chapter,
            mission_flag = slot.LastMission,
            now_mission_id = progress.now_mission_id,
            now_mission_val = progress.now_mission_val,
            boss_pass = progress.boss_pass ?? [],
            achievement = Counters(slot),
            clear_get = [.. slot.Achievements],
            newhand_flag = (byte)(slot.NewcomerBox is null ? 0 : 1),
            time_reward_unix = slot.IdleSince,
        };
    }

    private static TUserSubCharData Character(Slot slot, ushort id)
    {
        var character = slot.Character(id);
        // Pieces with id 0 are left out, so a piece's index here need not be its place in the
        // slot.
        return new()
        {
            lv = character.lv,
            skills_lv = character.skills_lv,
            fetter_exp = character.fetter_exp,
            equipments = [.. slot.Equipment.GetValueOrDefault(id, []).Where(piece => piece.id != 0)],
        };
    }

    private static TUserSubAchieve Counters(Slot slot)
    {
        var progress = slot.Progress;
        // The first crystal maximum comes from the upload, the other three from the slot's own
        // purses.
        return new()
        {
            last_play_time = progress.last_play_time,
            max_leaderboard_rank = slot.BestRank,
            daily_mission_cnt = progress.daily_mission_cnt,
            max_role_lv = progress.max_role_lv,
            max_crystal1 = progress.max_crystal1,
            max_crystal2 = slot.Crystal.Gained,
            max_crystal3 = slot.Amulets.Gained,
            max_crystal4 = slot.Stones.Gained,
            click_cnt = progress.click_cnt,
            max_damage = progress.max_damage,
            max_stage = progress.max_stage,
            enemy_kill_cnt = progress.enemy_kill_cnt ?? [],
            boss_kill_cnt = progress.boss_kill_cnt ?? [],
            skill_use_cnt = progress.skill_use_cnt ?? [],
        };
    }

    /// <summary>
    /// Ids(5, 3) gives 5, 6 and 7; the last id must fit in a ushort.
    /// </summary>
    private static IEnumerable<ushort> Ids(int first, int count) =>
        Enumerable.Range(first, count).Select(id => (ushort)id);
}
