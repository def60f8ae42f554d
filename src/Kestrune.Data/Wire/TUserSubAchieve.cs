namespace Kestrune.Data;

/// <summary>Achievement counters. The four "crystals" are the soul, crystal, amulets and stones ever gained.</summary>
public struct TUserSubAchieve
{
    public double last_play_time;
    public int max_leaderboard_rank;
    public ushort daily_mission_cnt;
    public ushort max_role_lv;
    public double max_crystal1;
    public double max_crystal2;
    public double max_crystal3;
    public double max_crystal4;
    public uint click_cnt;
    public double max_damage;
    public ushort max_stage;
    public TSyncCountData[]? enemy_kill_cnt;
    public TSyncCountData[]? boss_kill_cnt;
    public TSyncCountData[]? skill_use_cnt;
}
