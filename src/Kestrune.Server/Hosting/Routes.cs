/*
 * Builds a table from method and path to handler once, in the constructor, and looks calls up in
 * it afterwards. The Add overloads bring handlers of three shapes to one, from a Call to an
 * object, and Route puts the token check in front where the call needs it. Find hands the result
 * to the dispatcher, which runs it inside a transaction. A refused lookup, token or body thus
 * surfaces as an exception, not as a reply.
 */
namespace Kestrune.Server;

/// <summary>
/// Which handler answers which call. A handler takes the call's request record, if it has one, and answers with its
/// reply record; one whose reply only says done returns nothing, and the call answers <see cref="Call.Done"/>.
/// </summary>
internal sealed class Routes
{
    /// <summary>
    /// The key is the method, a space and the path without its leading slash, which the dispatcher
    /// strips before it asks.
    /// </summary>
    private readonly Dictionary<string, Func<Call, object>> _routes = [];

    public Routes(string? accessCode)
    {
        Add(Api.Entry, EntryCalls.Entry);
        Add(Api.ServerTime, EntryCalls.ServerTime);
        Add(Api.RankEvent, RankingCalls.CurrentEvent);
        Add(Api.CreateAccount, AccountCalls.Create);
        Add(Api.DeviceCode, AccountCalls.CheckDevice);
        Add(Api.Login, AccountCalls.LogIn);

        Add(Api.RefreshToken, AccountCalls.IssueToken);
        Add(Api.BindAccount, BindingCalls.Bind);
        Add(Api.UnbindAccount, BindingCalls.Unbind);
        Add(Api.UserStatus, RecordCalls.Download);
        Add(Api.Sync, UploadCalls.Upload);
        Add(Api.SelectCharacter, ProfileCalls.SelectCharacter);
        Add(Api.SetName, ProfileCalls.SetName);
        Add(Api.SetPicture, ProfileCalls.SetPicture);
        Add(Api.EnhanceEquipment, UpgradeCalls.EnhanceEquipment);
        Add(Api.RankUpEquipment, UpgradeCalls.RankUpEquipment);
        Add(Api.EnhanceSpirit, UpgradeCalls.EnhanceSpirit);
        Add(Api.LearnWuxing, BoardCalls.Learn);
        Add(Api.ResetWuxing, BoardCalls.Reset);
        Add(Api.Reborn, BoardCalls.Reborn);
        Add(Api.Mission, RewardCalls.ClaimMission);
        Add(Api.Achievement, RewardCalls.ClaimAchievement);
        Add(Api.TimeReward, RewardCalls.ClaimIdleTime);
        Add(Api.WarPrize, WarPrizeCalls.Claim);
        Add(Api.AdReward, AdCalls.Claim);
        Add(Api.Mailbox, MailCalls.List);
        Add(Api.ClaimMail, MailCalls.Claim);
        Add(Api.LoginReward, MailCalls.ClaimLoginDay);
        Add(Api.Mall, StoreCalls.Mall);
        Add(Api.SaleList, StoreCalls.SaleList);
        Add(Api.BuyPack, StoreCalls.BuyPack);
        Add(Api.MagicBox, StoreCalls.BuyBox);
        Add(Api.NewcomerBox, StoreCalls.TakeNewcomerBox);
        // The kind is part of what Api.Store is given, so this entry covers that one kind of store
        // call.
        Add(Api.Store(GConst.STORE_BOSS_CONTINUE_KIND), StoreCalls.ContinueBossFight);
        Add(Api.Gacha, SpiritCalls.Draw);
        Add(Api.SpiritOffers, SpiritCalls.CurrentOffers);
        Add(Api.BuyOffer, SpiritCalls.BuyOffer);
        Add(Api.Leaderboard, RankingCalls.Standings);
        Add(Api.ReportScore, RankingCalls.ReportScore);
        Add(Api.JoinLeaderboard, RankingCalls.Join);
        Add(Api.LeaderboardPrize, RankingCalls.ClaimPrize);

        // With a null or empty code the debug paths are not registered, so they answer 404 like
        // any unknown path.
        if (!string.IsNullOrEmpty(accessCode))
        {
            var debug = new DebugCalls(accessCode);
            Add(Api.AddMail, debug.AddMail);
            Add(Api.AddPrize, debug.AddPrize);
        }
    }

    /// <summary>
    /// The match is exact and minds upper and lower case; there are no patterns or path parameters.
    /// </summary>
    public Func<Call, object> Find(string method, string path) =>
        _routes.TryGetValue($"{method} {path}", out var route)
            ? route
            : throw Refusal.Http(StatusCodes.Status404NotFound, "There is no such call.");

    /// <summary>
    /// For calls without a body: call.Read is not used, so whatever was sent is ignored. The lambda
    /// boxes the struct reply into the object that the table holds.
    /// </summary>
    private void Add<TReply>(ApiCall<NoBody, TReply> api, Func<Call, TReply> handler)
        where TReply : struct => Route(api, call => handler(call));

    private void Add<TRequest, TReply>(ApiCall<TRequest, TReply> api, Func<Call, TRequest, TReply> handler)
        where TRequest : struct
        where TReply : struct => Route(api, call => handler(call, call.Read<TRequest>()));

    /// <summary>
    /// The handler returns nothing, so only an exception from it can keep the call from answering
    /// Done.
    /// </summary>
    private void Add<TRequest>(ApiCall<TRequest, Done> api, Action<Call, TRequest> handler)
        where TRequest : struct => Route(api, call =>
        {
            handler(call, call.Read<TRequest>());
            return Call.Done;
        });

    /// <summary>An authorised call reads its body only once the token is known.</summary>
    private void Route<TRequest, TReply>(ApiCall<TRequest, TReply> api, Func<Call, object> answer)
        where TRequest : struct
        where TReply : struct
    {
        // Whether a token is needed is settled here, at registration. Adding the same method and
        // path twice throws, so a clash shows when the server is built.
        _routes.Add($"{api.Method} {api.Path}", api.NeedsToken ? Authorised : answer);

        object Authorised(Call call)
        {
            // No result is looked at, so an exception is the only thing that keeps the handler
            // from running.
            call.Authorise();
            return answer(call);
        }
    }
}
