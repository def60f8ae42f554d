/*
 * Takes the state that the game reports and stores it in the player. Upload first checks the whole
 * message and refuses a bad one before it changes anything. It then picks the slot by protagonist,
 * merges endings, spirit forms and partners, and last replaces the slot's Progress. CurrentSlot
 * has to be set before the partners and Progress, because call.Slot follows it.
 */
namespace Kestrune.Server;

/// <summary>The state upload, in which characters and spirits are told by their id.</summary>
internal static class UploadCalls
{
    private const int ElementCount = 5;
    private const int MaxCounters = 2000;
    private const int MaxBossPasses = ushort.MaxValue / GConst.CHAPTER_OFFSET;

    /// <summary>
    /// Applies to the slot of the first character, whichever was current: a switch's reply may be lost.
    /// </summary>
    public static void Upload(Call call, TSyncRoleData upload)
    {
        // The pattern also refuses a null or empty list, and splits the first character from the
        // partners.
        if (upload.characters is not [var protagonist, .. var partners]
            || !AreValid(protagonist, partners) || !HasValidTeam(upload, call.Tables)
            || !HasValidPlaces(upload, call.Tables) || !HasValidCounters(upload))
        {
            throw Refusal.Invalid("The upload holds an unknown id or an impossible number.");
        }

        var player = call.Player;
        var index = Array.FindIndex(player.Slots, slot => slot?.Protagonist == protagonist.id);
        // The throw comes before the assignment, so an unknown protagonist leaves CurrentSlot as
        // it was.
        player.CurrentSlot = index >= 0 ? (byte)index : throw Refusal.NotNow("That protagonist was never chosen.");
        // Endings are only added: a bit missing from the upload stays set.
        player.Endings |= upload.ending_flag;
        foreach (var spirit in upload.shikigamis ?? [])
        {
            SetForm(player, spirit);
        }

        foreach (var partner in partners)
        {
            call.Slot.Recruit(partner.id);
        }

        // Spirits are kept on the player, where SetForm has dealt with them, so the slot's copy
        // drops them.
        call.Slot.Progress = upload with { user_id = 0, shikigamis = null };
        call.Slot.HasUploaded = true;
    }

    /// <summary>An upload chooses among the open forms of an owned spirit; it never grants one.</summary>
    private static void SetForm(Player player, TSyncSummData spirit)
    {
        // The state indexes the level table, and HasValidTeam has checked its upper bound. A
        // spirit that is not owned or too low is skipped without a refusal.
        if (player.Spirits.TryGetValue(spirit.id, out var owned) && owned.lv >= GConst.SUMM_STATE_LV[spirit.state])
        {
            player.Spirits[spirit.id] = owned with { state = spirit.state };
        }
    }

    /// <summary>
    /// The protagonist may have one skill more than ROLE_SKILL_NUM, a partner just one. The
    /// distinct count refuses a partner listed twice.
    /// </summary>
    private static bool AreValid(TSyncCharData protagonist, TSyncCharData[] partners) =>
        GConst.PLAYER_NPCID.Contains(protagonist.id) && HasLevels(protagonist, GConst.ROLE_SKILL_NUM + 1)
        && partners.All(partner => Slot.IsPartnerId(partner.id) && HasLevels(partner, skillCount: 1))
        && partners.DistinctBy(partner => partner.id).Count() == partners.Length;

    private static bool HasLevels(TSyncCharData character, int skillCount) =>
        character.lv > 0 && (character.skills_lv?.Length ?? 0) <= skillCount;

    /// <summary>
    /// An id of 0 is an empty place in the team, but gets no such exception in the spirit list.
    /// </summary>
    private static bool HasValidTeam(TSyncRoleData upload, GameTables tables) =>
        upload.now_prop <= ElementCount
        && AllOf(upload.now_characters, GConst.ROLE_SUPPORT_NUM, id => id == 0 || Slot.IsPartnerId(id))
        && AllOf(upload.now_shikigamis, GConst.ROLE_SUMMON_NUM, id => id == 0 || SpiritId.OriginOf(id, tables) == id)
        && AllOf(upload.shikigamis, tables.SpiritCount,
            spirit => SpiritId.OriginOf(spirit.id, tables) == spirit.id && spirit.state < GConst.SUMM_STATE_LV.Length);

    private static bool HasValidPlaces(TSyncRoleData upload, GameTables tables)
    {
        ushort[] places = [upload.now_stageid, upload.last_stageid, upload.max_stage, upload.now_chapter];
        // Pass times must lie in the range of DateTimeOffset, whose conversion from seconds throws
        // beyond it.
        return places.All(id => id is 0 or GConst.ALL_CLEAR_STAGE or GConst.ALL_CLEAR_CHAPTER
                || tables.mStageDataDic.ContainsKey(id) || tables.IsChapter(id))
            && AllOf(upload.boss_pass, MaxBossPasses, time =>
                time >= DateTimeOffset.MinValue.ToUnixTimeSeconds()
                    && time <= DateTimeOffset.MaxValue.ToUnixTimeSeconds());
    }

    private static bool HasValidCounters(TSyncRoleData upload)
    {
        double[] amounts = [upload.money, upload.last_play_time, upload.max_crystal1, upload.max_damage];
        TSyncCountData[]?[] counters = [upload.enemy_kill_cnt, upload.boss_kill_cnt, upload.skill_use_cnt];
        // IsFinite is needed for infinity, which would pass the comparison with 0.
        return amounts.All(amount => double.IsFinite(amount) && amount >= 0)
            && counters.All(counts => AllOf(counts, MaxCounters, count => count.amount >= 0));
    }

    /// <summary>
    /// Null passes as nothing to check. The length is tested first, so an overlong list is not
    /// walked.
    /// </summary>
    private static bool AllOf<T>(T[]? values, int maxCount, Func<T, bool> isValid) =>
        values is null || (values.Length <= maxCount && values.All(isValid));
}
