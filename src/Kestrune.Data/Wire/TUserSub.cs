/*
 * Holds one slot's state as plain public fields, whose names WireJson uses as JSON keys.
 */
namespace Kestrune.Data;

/// <summary>One protagonist slot. The stage keys are named one level off: <c>now_stageid</c> is a chapter.</summary>
public struct TUserSub()
{
    public int role_id;
    public byte idx;
    public ushort init_charid;
    /// <summary>
    /// Empty when built with new(); default(TUserSub) skips the initialisers and leaves this null.
    /// </summary>
    public string war_prizesn = "";
    public uint reborn_cnt;
    public byte now_prop;
    public ushort[]? now_characters;
    public ushort[]? now_shikigamis;
    /// <summary>
    /// Position is identity: index 0 is the protagonist and 1 to 6 the partners, so the order must
    /// be kept.
    /// </summary>
    public TUserSubCharData[]? characters;
    public double[]? resources;
    public TUserSubIdLv[]? wuxing;
    public ushort now_stageid;
    public ushort last_stageid;
    public ushort now_chapterwave;
    public ushort now_chapter;
    public ushort mission_flag;
    public ushort now_mission_id;
    public uint now_mission_val;
    public long[]? boss_pass;
    public TUserSubAchieve achievement;
    public ushort[]? clear_get;
    public string created = "";
    public byte newhand_flag;
    public long time_reward_unix;
}
