/*
 * Describes the server's calls as typed values, each joining a path to the record sent and the
 * record answered. The request type also picks the verb, since ApiCall makes NoBody a GET and
 * anything else a POST. Two calls can therefore share a path when only one has a body. Unless told
 * otherwise, a call needs a token and declares its body as JSON. The fields are built once, while
 * Store builds a new call for each kind.
 */
using System.Globalization;

namespace Kestrune.Data;

/// <summary>Every call of the game server, with its records. <see cref="ApiPath"/> holds the paths.</summary>
public static class Api
{
    /// <summary>
    /// The version is part of the path and is formatted with the invariant culture, so the device's
    /// language settings cannot change it.
    /// </summary>
    public static readonly ApiCall<NoBody, TServerData> Entry =
        new($"server/{GConst.ENTRY_VERSION.ToString(CultureInfo.InvariantCulture)}", needsToken: false);

    /// <summary>
    /// The calls of this group pass needsToken: false because the default is true; they can be made
    /// before a login has given a token.
    /// </summary>
    public static readonly ApiCall<NoBody, TServerTime> ServerTime = new(ApiPath.ServerTime, needsToken: false);
    public static readonly ApiCall<NoBody, TRankEvent> RankEvent = new(ApiPath.RankEvent, needsToken: false);
    public static readonly ApiCall<TCredentials, Done> CreateAccount = new(ApiPath.CreateAccount, needsToken: false);
    public static readonly ApiCall<TDeviceRequest, TCodeReply> DeviceCode = new(ApiPath.DeviceCode, needsToken: false);
    /// <summary>
    /// Answers with the same record as RefreshToken, which in contrast needs a token already.
    /// </summary>
    public static readonly ApiCall<TLoginSendData, TTokenReply> Login = new(ApiPath.Login, needsToken: false);

    // Account and record.
    public static readonly ApiCall<NoBody, TTokenReply> RefreshToken = new(ApiPath.RefreshToken);
    public static readonly ApiCall<TCredentials, TCodeReply> BindAccount = new(ApiPath.BindAccount);
    public static readonly ApiCall<TCredentials, TUnbindReply> UnbindAccount = new(ApiPath.UnbindAccount);
    public static readonly ApiCall<NoBody, TUserStatus> UserStatus = new(ApiPath.UserStatus);
    /// <summary>
    /// Still a POST with a body; only the Content-Type header is left out.
    /// </summary>
    public static readonly ApiCall<TSyncRoleData, Done> Sync = new(ApiPath.Sync, declaresJson: false);
    public static readonly ApiCall<TSelectRequest, Done> SelectCharacter = new(ApiPath.SelectCharacter);
    public static readonly ApiCall<TNameRequest, Done> SetName = new(ApiPath.SetName);
    public static readonly ApiCall<TPictureRequest, Done> SetPicture = new(ApiPath.SetPicture);

    // Upgrades and the board.
    public static readonly ApiCall<TLevelRequest<uint>, TResourceReply> EnhanceEquipment =
        new(ApiPath.EnhanceEquipment);
    /// <summary>
    /// The type argument sets the range of the id: 70000 fits this uint, but not the ushort that
    /// missions and packs use.
    /// </summary>
    public static readonly ApiCall<TIdRequest<uint>, TResourceReply> RankUpEquipment = new(ApiPath.RankUpEquipment);
    public static readonly ApiCall<TLevelRequest<ushort>, TResourceReply> EnhanceSpirit = new(ApiPath.EnhanceSpirit);
    public static readonly ApiCall<TLevelRequest<ushort>, TResourceReply> LearnWuxing = new(ApiPath.Wuxing);
    /// <summary>
    /// Shares its path with LearnWuxing and differs by being a GET. Giving it a body would make
    /// both a POST to the same path.
    /// </summary>
    public static readonly ApiCall<NoBody, TResourceReply> ResetWuxing = new(ApiPath.Wuxing);
    public static readonly ApiCall<NoBody, TResourceReply> Reborn = new(ApiPath.Reborn);

    // Rewards and mail.
    public static readonly ApiCall<TIdRequest<ushort>, TAchieveReward> Mission = new(ApiPath.Mission);
    public static readonly ApiCall<TIdRequest<ushort>, TAchieveReward> Achievement = new(ApiPath.Achievement);
    public static readonly ApiCall<NoBody, TTimeReward> TimeReward = new(ApiPath.TimeReward);
    public static readonly ApiCall<TWarPrizeSend, TWarPrizeGet> WarPrize = new(ApiPath.WarPrize, declaresJson: false);
    public static readonly ApiCall<TAdRewardServerAuth, TAdServerCallback> AdReward = new(ApiPath.AdReward);
    public static readonly ApiCall<NoBody, TMailList> Mailbox = new(ApiPath.Mailbox);
    /// <summary>
    /// The POST of the mailbox path: it sends the serial numbers to claim, while Mailbox lists by
    /// GET.
    /// </summary>
    public static readonly ApiCall<TGetMail, TMailBox> ClaimMail = new(ApiPath.Mailbox);
    public static readonly ApiCall<NoBody, TLoginDay> LoginReward = new(ApiPath.LoginReward);

    // The store and the summons.
    public static readonly ApiCall<NoBody, TMall> Mall = new(ApiPath.Mall);
    public static readonly ApiCall<NoBody, TSaleSave> SaleList = new(ApiPath.SaleList);
    public static readonly ApiCall<TIdRequest<ushort>, Done> BuyPack = new(ApiPath.BuyPack);
    public static readonly ApiCall<TIdRequest<ushort>, TSMagicReward> MagicBox = new(ApiPath.MagicBox);
    public static readonly ApiCall<TNewcomerRequest, TSMagicReward> NewcomerBox = new(ApiPath.NewcomerBox);
    public static readonly ApiCall<TDrawRequest, TGetGacha> Gacha = new(ApiPath.Gacha);
    public static readonly ApiCall<NoBody, TUserRandSummon> SpiritOffers = new(ApiPath.SpiritOffers);
    /// <summary>
    /// Buys by POST on the path where SpiritOffers lists by GET, and answers only with a code and a
    /// reason.
    /// </summary>
    public static readonly ApiCall<TIdRequest<ushort>, TCodeReply> BuyOffer = new(ApiPath.SpiritOffers);

    // Rankings.
    public static readonly ApiCall<NoBody, TRankBoard> Leaderboard = new(ApiPath.Leaderboard);
    /// <summary>
    /// Shares its path with Leaderboard, so the body is what marks it as a report and not a query.
    /// </summary>
    public static readonly ApiCall<TScoreRequest, Done> ReportScore = new(ApiPath.Leaderboard);
    public static readonly ApiCall<TJoinRequest, TRankJoin> JoinLeaderboard = new(ApiPath.JoinLeaderboard);
    public static readonly ApiCall<NoBody, TRankPrize> LeaderboardPrize = new(ApiPath.LeaderboardPrize);

    // The debug console's, answered only where the server has an access code.
    public static readonly ApiCall<TSendMail, Done> AddMail = new(ApiPath.AddMail);
    /// <summary>
    /// The item itself is the whole body, sent without the JSON header.
    /// </summary>
    public static readonly ApiCall<TCommItemData, Done> AddPrize = new(ApiPath.AddPrize, declaresJson: false);

    /// <summary>Spends koban on something of the given kind that is used at once.</summary>
    public static ApiCall<NoBody, TResourceReply> Store(int kind) =>
        new(ApiPath.Store + kind.ToString(CultureInfo.InvariantCulture));
}
