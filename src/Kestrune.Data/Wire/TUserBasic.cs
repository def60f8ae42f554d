namespace Kestrune.Data;

/// <summary>The account-wide part of the player record. Serials (<c>_sn</c>) are decimal yyyymmddNN.</summary>
public struct TUserBasic()
{
    public ulong role_id;
    public string device_code = "";
    public byte binding_flag;
    public string name = "";
    public uint game_point;
    public byte now_use_char_idx;
    public string created = "";
    public ushort char_pic;
    public TUserLeaderBoard leaderboard;
    public TUserSummData[]? shikigami;
    public TUserRandSummon random_shikigami;
    public GachaRec[]? gacha;
    public ushort ending_flag;
    /// <summary>The stamp of the upload whose progress the slot in use holds.</summary>
    public long last_sync_sn;
    public int last_sync_prize_num;
    public string last_login = "";
    public string last_logout = "";
    public string rec_time = "";
    public long vip_ad_unix;
    public long vip_tap_unix;
    public int ad_sn;
    public long autoad_sn;
    public long tap_unix;
    public int login_reward_sn;
}
