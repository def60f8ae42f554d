namespace Kestrune.Server;

/// <summary>Which handler answers which path.</summary>
internal sealed class Routes
{
    private readonly Dictionary<string, Func<Call, object>> _open = new()
    {
        [$"GET server/{GConst.ENTRY_VERSION}"] = EntryCalls.Entry,
        [$"GET {ApiPath.ServerTime}"] = EntryCalls.ServerTime,
        [$"GET {ApiPath.RankEvent}"] = RankingCalls.CurrentEvent,
        [$"POST {ApiPath.CreateAccount}"] = AccountCalls.Create,
        [$"POST {ApiPath.DeviceCode}"] = AccountCalls.CheckDevice,
        [$"POST {ApiPath.Login}"] = AccountCalls.LogIn,
    };

    private readonly Dictionary<string, Func<Call, object>> _authorised = new()
    {
        [$"GET {ApiPath.RefreshToken}"] = AccountCalls.IssueToken,
        [$"POST {ApiPath.BindAccount}"] = BindingCalls.Bind,
        [$"POST {ApiPath.UnbindAccount}"] = BindingCalls.Unbind,
        [$"GET {ApiPath.UserStatus}"] = RecordCalls.Download,
        [$"POST {ApiPath.Sync}"] = UploadCalls.Upload,
        [$"POST {ApiPath.SelectCharacter}"] = ProfileCalls.SelectCharacter,
        [$"POST {ApiPath.SetName}"] = ProfileCalls.SetName,
        [$"POST {ApiPath.SetPicture}"] = ProfileCalls.SetPicture,
        [$"POST {ApiPath.EnhanceEquipment}"] = UpgradeCalls.EnhanceEquipment,
        [$"POST {ApiPath.RankUpEquipment}"] = UpgradeCalls.RankUpEquipment,
        [$"POST {ApiPath.EnhanceSpirit}"] = UpgradeCalls.EnhanceSpirit,
        [$"POST {ApiPath.Wuxing}"] = BoardCalls.Learn,
        [$"GET {ApiPath.Wuxing}"] = BoardCalls.Reset,
        [$"GET {ApiPath.Reborn}"] = BoardCalls.Reborn,
        [$"POST {ApiPath.Mission}"] = RewardCalls.ClaimMission,
        [$"POST {ApiPath.Achievement}"] = RewardCalls.ClaimAchievement,
        [$"GET {ApiPath.TimeReward}"] = RewardCalls.ClaimIdleTime,
        [$"POST {ApiPath.WarPrize}"] = WarPrizeCalls.Claim,
        [$"POST {ApiPath.AdReward}"] = AdCalls.Claim,
        [$"GET {ApiPath.Mailbox}"] = MailCalls.List,
        [$"POST {ApiPath.Mailbox}"] = MailCalls.Claim,
        [$"GET {ApiPath.LoginReward}"] = MailCalls.ClaimLoginDay,
        [$"GET {ApiPath.Mall}"] = StoreCalls.Mall,
        [$"GET {ApiPath.SaleList}"] = StoreCalls.SaleList,
        [$"POST {ApiPath.BuyPack}"] = StoreCalls.BuyPack,
        [$"POST {ApiPath.MagicBox}"] = StoreCalls.BuyBox,
        [$"POST {ApiPath.NewcomerBox}"] = StoreCalls.TakeNewcomerBox,
        [$"GET {ApiPath.Store}{GConst.STORE_BOSS_CONTINUE_KIND}"] = StoreCalls.ContinueBossFight,
        [$"POST {ApiPath.Gacha}"] = SpiritCalls.Draw,
        [$"GET {ApiPath.SpiritOffers}"] = call => SpiritCalls.CurrentOffers(call),
        [$"POST {ApiPath.SpiritOffers}"] = SpiritCalls.BuyOffer,
        [$"GET {ApiPath.Leaderboard}"] = RankingCalls.Standings,
        [$"POST {ApiPath.Leaderboard}"] = RankingCalls.ReportScore,
        [$"POST {ApiPath.JoinLeaderboard}"] = RankingCalls.Join,
        [$"GET {ApiPath.LeaderboardPrize}"] = RankingCalls.ClaimPrize,
    };

    public Routes(string? accessCode)
    {
        if (string.IsNullOrEmpty(accessCode))
        {
            return;
        }

        var debug = new DebugCalls(accessCode);
        _authorised[$"POST {ApiPath.AddMail}"] = debug.AddMail;
        _authorised[$"POST {ApiPath.AddPrize}"] = debug.AddPrize;
    }

    public Func<Call, object> Find(string method, string path)
    {
        var route = $"{method} {path}";
        if (_open.TryGetValue(route, out var open))
        {
            return open;
        }

        if (!_authorised.TryGetValue(route, out var authorised))
        {
            throw Refusal.Http(StatusCodes.Status404NotFound, "There is no such call.");
        }

        return call =>
        {
            call.Authorise();
            return authorised(call);
        };
    }
}
