using Kestrune.Server;

namespace Kestrune.Game.Tests;

/// <summary>
/// The real client, logged in to a real server with the game's own tables, over a line that can fail.
/// </summary>
public abstract class ClientTest : StateTest, IAsyncLifetime
{
    private const string AccessCode = "4711";

    private LocalServer _server = null!;

    public enum Fault
    {
        None,
        Refused,
        ServerError,
        TimeOut,
        Rubbish,
        ReplyLost,

        /// <summary>Answered as the server answers a call that it could not keep because its disk is full.</summary>
        DiskFull,
    }

    protected Line Network { get; private set; } = null!;

    public async ValueTask InitializeAsync()
    {
        _server = await LocalServer.StartAsync(
            new()
            {
                DataFolder = Folder,
                Clock = Watch,
                Random =
                new(1),
                AccessCode = AccessCode,
                LogError = Errors.Add
            });
        Network = new Line(_server.CreateHandler());
        Runtime.Start(Runtime.Host with
        {
            Web = Network,
            ContentFolder = CompiledContent.Folder,
            SoleAccount = () => _server.SoleAccount() is { } sole
                ? new HeldAccount(sole.Login, sole.Name, sole.Level, sole.LastPlayed)
                : null,
        });
        foreach (var table in Enum.GetValues<GConst.EFileName>())
        {
            var packet = new PacketData();
            packet.ReadFromFile(Path.Combine(ServerOptions.DefaultTablesFolder, $"{table}.bytes"), isXor: false);
            GData.Tables.Load(table, packet);
        }

        (Settings["ENTRY_URL"], Settings["DEBUG_TEST_URL"]) = (LocalServer.EntryUrl, LocalServer.Address);
        GData.mServerData = Ask<TServerData>(GSMsgManager.AskEntry);
        (GPlayerPrefs.AccountName, GPlayerPrefs.Password) = ("guest", "secret");
        Post(Api.CreateAccount, new() { acc = "guest", pass = "secret" });
        Assert.True(Succeeds((done, fail) => GFunction.Login("guest", "secret", done, _ => fail())));
        Assert.True(Succeeds(GFunction.AskUserStatus));
        Assert.True(Succeeds((done, fail) => GFunction.InitSelectCharacter(GConst.ROLE_ID_F, done, fail)));
        Assert.True(Succeeds(GFunction.AskUserStatus));
    }

    public async ValueTask DisposeAsync()
    {
        GC.SuppressFinalize(this);
        Network.Dispose();
        await _server.DisposeAsync();
        Dispose();
    }

    /// <summary>Runs frames until the call has called back, which it must do exactly once.</summary>
    protected bool Succeeds(Action<Action, Action> call)
    {
        List<bool> outcomes = [];
        call(() => outcomes.Add(true), () => outcomes.Add(false));
        for (var frame = 0; frame < 500 && (outcomes.Count == 0 || WebRequest.OpenCount > 0); frame++)
        {
            WebRequest.WaitForAll(TimeSpan.FromSeconds(Network.Fault == Fault.TimeOut ? 0 : 20));
            Runtime.Step(Time.MaxDelta);
        }

        return Assert.Single(outcomes);
    }

    /// <summary>Makes a call as the game does, with the debug paths' access codes.</summary>
    protected TReply Post<TRequest, TReply>(ApiCall<TRequest, TReply> api, TRequest body)
        where TRequest : struct
        where TReply : struct => Ask<TReply>(callBack =>
        GSMsgManager.Request(api, body, callBack, "commkey", AccessCode, "goldfingerkey", AccessCode));

    /// <summary>Takes up the next mission and meets its goal, so that it can be claimed.</summary>
    protected static void MeetTheMission()
    {
        Assert.True(GMissionManager.ChkHasMission() || GMissionManager.ChkGetMission());
        Role.nowMissionVal = GData.GetMissionData(Role.nowMissionID).needVal;
    }

    /// <summary>Claims the mission in hand as its banner does, and lets the claim's calls finish.</summary>
    protected static void ClaimMission()
    {
        UI_Loading.Inst.OpenUI();
        GMissionManager.MissionClear();
        for (var frame = 0; frame < 10; frame++)
        {
            WebRequest.WaitForAll(TimeSpan.FromSeconds(20));
            Runtime.Step(Time.MaxDelta);
        }
    }

    /// <summary>
    /// The whole state, as the save files would hold it, up to their trailers: what follows says what the server was
    /// last seen to hold, which an upload changes.
    /// </summary>
    protected static string Saved()
    {
        GSaveManager.SaveGameData();
        GSaveManager.SaveStageData();
        var slot = GPlayerPrefs.CharSelect;
        (string Path, int After)[] files =
            [(GSaveManager.GetGameSavePath(slot), 36), (GSaveManager.GetStageSavePath(slot), 4),
                (GSaveManager.GetCommonSavePath(), 4)];
        return string.Join('\n', files.Select(each => File.ReadAllBytes(each.Path)[..^each.After])
            .Select(file => Convert.ToHexString([.. file.Select(value => (byte)(value ^ file[0]))])));
    }

    private T Ask<T>(Func<Action<int, string>, System.Collections.IEnumerator> request)
    {
        T? reply = default;
        Assert.True(Succeeds((done, fail) => CoroutineManager.StartCoroutineEx(
            request((code, text) => (GSMsgManager.TryRead(code, text, out reply) ? done : fail)()), false)));
        return reply!;
    }

    protected sealed class Line(HttpMessageHandler server) : DelegatingHandler(server)
    {
        private int _held;

        public Fault Fault { get; set; }

        /// <summary>When set, only requests to this path meet the fault.</summary>
        public string? Failing { get; set; }

        /// <summary>How many requests are held without an answer now.</summary>
        public int Held => _held;

        public string Rubbish { get; set; } = "<html>{\"code";

        /// <summary>
        /// Every exchange that reached the server: its method and path, the headers and the body sent, and the reply.
        /// </summary>
        public List<string> Exchanges { get; } = [];

        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, CancellationToken cancel)
        {
            var path = request.RequestUri?.AbsolutePath ?? "";
            var fault = Failing is null || path.EndsWith(Failing, StringComparison.Ordinal) ? Fault : Fault.None;
            if (fault == Fault.TimeOut)
            {
                // Let go of at once when the game gives up, not when the cancellation has made its way here.
                Interlocked.Increment(ref _held);
                using var release = cancel.Register(() => Interlocked.Decrement(ref _held));
                await Task.Delay(Timeout.Infinite, cancel);
            }

            var sent = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancel);
            var headers = HeadersOf(request);
            var reply = fault is Fault.None or Fault.ReplyLost ? await base.SendAsync(request, cancel) : null;
            if (reply is not null)
            {
                var answer = await reply.Content.ReadAsStringAsync(cancel);
                Exchanges.Add(
                    $"{request.Method} {request.RequestUri?.AbsolutePath}\n| {headers}\n> {sent}\n"
                    + $"< {(int)reply.StatusCode} {answer}");
            }

            return fault switch
            {
                Fault.None => reply!,
                Fault.ServerError =>
                    new(System.Net.HttpStatusCode.InternalServerError) { Content = new StringContent("{}") },
                Fault.Rubbish => new() { Content = new StringContent(Rubbish) },
                Fault.DiskFull => new(System.Net.HttpStatusCode.ServiceUnavailable)
                {
                    Content = new StringContent(WireJson.Encode(new TCodeReply { code = TCodeReply.DiskFull })),
                },
                _ => throw new HttpRequestException("The connection broke."),
            };
        }

        /// <summary>The headers that the caller set, by name; the length is the transport's.</summary>
        private static string HeadersOf(HttpRequestMessage request)
        {
            IEnumerable<KeyValuePair<string, IEnumerable<string>>> set = request.Headers;
            if (request.Content is { } content)
            {
                set = set.Concat(content.Headers);
            }

            return string.Join("; ", set
                .Where(header => header.Key != "Content-Length")
                .OrderBy(header => header.Key, StringComparer.Ordinal)
                .Select(header => $"{header.Key}: {string.Join(", ", header.Value)}"));
        }
    }
}
