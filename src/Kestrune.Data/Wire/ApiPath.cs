/*
 * Keeps the text of the paths from which Api builds its calls. They are relative, with no leading
 * slash, and name no verb: Mailbox, Wuxing, SpiritOffers and Leaderboard each serve both a GET and
 * a POST. The entry call's path is not here, since Api builds it from a version number.
 */
namespace Kestrune.Data;

/// <summary>The game server's paths. <see cref="Store"/> is followed by the kind of purchase.</summary>
public static class ApiPath
{
    public const string Login = "login";
    public const string CreateAccount = "create_acc";
    public const string DeviceCode = "device_code";
    public const string ServerTime = "server_time";
    public const string RankEvent = "get_act";
    public const string RefreshToken = "auth/refresh_token";
    public const string UserStatus = "game/user_status";
    public const string SelectCharacter = "game/select_character";
    public const string Sync = "game/sync";
    public const string Mailbox = "game/mailbox";
    /// <summary>
    /// The closing slash is needed because Api.Store appends the number directly: kind 3 gives
    /// "game/store/3".
    /// </summary>
    public const string Store = "game/store/";
    public const string Leaderboard = "game/leaderboard";
    public const string JoinLeaderboard = "game/join_leaderboard";
    public const string LeaderboardPrize = "game/leaderboard_prize";
    public const string WarPrize = "game/war_prize";
    public const string Mission = "game/mission";
    public const string Achievement = "game/achievement";
    public const string EnhanceEquipment = "game/enhance/equipment";
    public const string RankUpEquipment = "game/rankup/equipment";
    /// <summary>
    /// Spirits are called shikigami in the paths, so the text differs from the constant's name here
    /// and in SpiritOffers.
    /// </summary>
    public const string EnhanceSpirit = "game/enhance/shikigami";
    public const string Wuxing = "game/wuxing";
    public const string Reborn = "game/reborn";
    public const string Gacha = "game/gacha";
    public const string MagicBox = "game/magical_box";
    public const string NewcomerBox = "game/newhand_prize";
    public const string SpiritOffers = "game/random_shikigami";
    public const string Mall = "game/mall";
    public const string SaleList = "game/mf_save";
    public const string BuyPack = "game/buy_pack";
    public const string TimeReward = "game/time_reward";
    public const string LoginReward = "game/login_reward";
    public const string SetName = "game/init_set_name";
    public const string SetPicture = "game/set_pic";
    public const string BindAccount = "game/account/binding";
    public const string UnbindAccount = "game/account/remove";
    public const string AdReward = "game/ad/reward";
    /// <summary>
    /// The debug calls lie outside "game/", yet they keep ApiCall's default of needing a token.
    /// </summary>
    public const string AddMail = "add_mail";
    public const string AddPrize = "gold_finger/add_prize";
}
