/*
 * Carries one snapshot of a player's progress as plain public fields, whose names become the JSON
 * keys in WireJson, so renaming one changes the wire format.
 */
namespace Kestrune.Data;

/// <summary>
/// The state upload. <c>money</c> is the soul, <c>now_stageid</c> a chapter, <c>now_chapter</c> a stage.
/// </summary>
public struct TSyncRoleData
{
    public long sn;
    public ulong user_id;
    public double money;
    public TSyncCharData[]? characters;
    public TSyncSummData[]? shikigamis;
    public ushort[]? now_characters;
    public ushort[]? now_shikigamis;
    public byte now_prop;
    public ushort now_stageid;
    public ushort last_stageid;
    public ushort now_chapterwave;
    public ushort now_chapter;
    public long[]? boss_pass;
    public ushort ending_flag;
    public double last_play_time;
    public ushort daily_mission_cnt;
    public ushort max_role_lv;
    public double max_crystal1;
    public uint click_cnt;
    public double max_damage;
    public ushort max_stage;
    public ushort now_mission_id;
    public uint now_mission_val;
    /// <summary>
    /// The entry with id 0 is the total, so adding up all entries would count each kill twice.
    /// </summary>
    public TSyncCountData[]? enemy_kill_cnt;
    public TSyncCountData[]? boss_kill_cnt;
    public TSyncCountData[]? skill_use_cnt;
}
