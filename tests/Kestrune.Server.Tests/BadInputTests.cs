/*
 * Sends the server malformed, oversized and unreachable requests, and checks that it refuses them
 * without failing. Paths and call descriptions are read by reflection from ApiPath and Api, so a
 * field added there is covered without touching the tests. The broad tests cross paths with bodies
 * and look at the status alone, while the narrow ones start from a request that would pass and
 * spoil one thing, so that a refusal has a single cause.
 */
namespace Kestrune.Server.Tests;

public class BadInputTests : ServerTest
{
    /// <summary>
    /// The cast needs the public fields of ApiPath to be static strings; one of another type would
    /// throw before a test runs.
    /// </summary>
    private static readonly string[] Paths =
        [.. typeof(ApiPath).GetFields().Select(field => (string)field.GetValue(null)!)];

    /// <summary>
    /// Field names that are crossed with Values below. A request field missing here is not probed
    /// by the generated bodies.
    /// </summary>
    private static readonly string[] Keys =
    [
        "id", "lv", "times", "kind", "pra1", "pra2", "sn", "score", "char_id", "bag_idx", "char_idx", "pic_id",
        "role_name", "acc", "pass", "code", "hash", "reward_id", "prizes", "characters", "text", "device_code",
    ];

    private static readonly string[] Values =
        ["-1", "0", "65000", "1e999", "99999999999999999999", "null", "[null]", "[{}]", "\"\\ud800\"", "\"\"", "{}"];

    [Fact]
    public async Task NoBodyBreaksAPathOrChangesTheRecord()
    {
        // The player holds currency, so a malformed purchase that went through would show in the
        // status compared at the end.
        var player = await NewPlayer("guest", Fixture.Koban(1000), Fixture.Crystal(1000));
        var before = await player.Send(ApiPath.UserStatus);
        // For each path 7 fixed bodies, 11 that give all 22 keys the same value, and 22 * 11 = 242
        // with a single key: 260 in all. The 5000 open brackets test the depth of nesting.
        string[] bodies =
        [
            "", "{", "null", "[]", "7", "{}", new string('[', 5000),
            .. Values.Select(value => $"{{{string.Join(',', Keys.Select(key => $"\"{key}\":{value}"))}}}"),
            .. Keys.SelectMany(key => Values.Select(value => $"{{\"{key}\":{value}}}")),
        ];

        foreach (var path in Paths)
        {
            foreach (var body in bodies)
            {
                Assert.True((await player.Send(path, body)).Status < 500, $"{path} {body}");
            }
        }

        Assert.Equal(before, await player.Send(ApiPath.UserStatus));
    }

    /// <summary>
    /// The game and the server agree on a call's records by sharing its description, so a second description of the
    /// same method and path, or one that the server does not route, would let the two sides disagree.
    /// </summary>
    [Fact]
    public async Task EveryCallIsRoutedAndNoTwoShareAPath()
    {
        var player = await NewPlayer();
        // Api.Store is a method that takes a kind, so reflection over the fields does not find it
        // and one kind is added by hand. The text of a call is its method and its path with a
        // space between.
        string[] calls =
        [
            .. typeof(Api).GetFields().Select(field => field.GetValue(null)!.ToString()!),
            Api.Store(GConst.STORE_BOSS_CONTINUE_KIND).ToString(),
        ];
        // Distinct drops repeats and keeps the order, so the two sequences differ as soon as one
        // call occurs twice.
        Assert.Equal(calls.Distinct(), calls);
        foreach (var call in calls)
        {
            var (method, path) = (call.Split(' ')[0], call.Split(' ')[1]);
            // Any status but 404 proves the route; the empty body may well be refused.
            Assert.True((await player.Send(path, method == "POST" ? "" : null)).Status != 404, $"{call} has no route");
        }
    }

    [Fact]
    public async Task NoPathBreaksBeforeAProtagonistIsChosenOrAnswersWithoutAToken()
    {
        // The account exists and is logged in, but no protagonist has been chosen, so handlers
        // meet a player without a slot.
        var player = Stranger();
        await player.Do(ApiPath.CreateAccount, new TCredentials { acc = "guest", pass = Client.Password });
        await player.LogIn();

        foreach (var path in Paths.Where(path => path.Contains('/')))
        {
            foreach (var body in new[] { null, """{"id":1,"lv":1,"times":1,"kind":1}""" })
            {
                Assert.True((await player.Send(path, body)).Status < 500, path);
                // A new Stranger has no token. 404 is allowed next to 401 because a path may not
                // be routed for the method that this body leads to.
                Assert.True((await Stranger().Send(path, body)).Status is 401 or 404, path);
            }
        }
    }

    [Fact]
    public async Task ANameWithABannedWordIsRefusedByTheServersOwnList()
    {
        var player = Stranger();
        await player.Do(ApiPath.CreateAccount, new TCredentials { acc = "guest", pass = Client.Password });
        await player.LogIn();

        // The refusal comes first, and the accepted name after it shows that the word was the
        // cause and not the state of the account.
        await player.Refused(ApiPath.SetName, new TNameRequest { role_name = "a curse" });
        await player.Do(ApiPath.SetName, new TNameRequest { role_name = "a saint" });
    }

    [Fact]
    public async Task ImpossibleRequestsAreRefused()
    {
        var player = await NewPlayer("guest", Fixture.Koban(1000));
        var upload = Client.Progress();

        // Each "with" copies the valid upload and changes one field, so the spoiled values do not
        // add up.
        await player.Refused(ApiPath.Sync, upload with { money = -1 });
        await player.Refused(ApiPath.Sync, upload with { last_stageid = 999 });
        await player.Refused(ApiPath.Sync, upload with { boss_pass = [long.MaxValue] });
        await player.Refused(
            ApiPath.Sync, upload with { characters = [.. upload.characters!, new() { id = 10009, lv = 1 }] });
        await player.Refused(ApiPath.Sync, Client.Progress(Fixture.Boy));
        // The number is put into the encoded text because a double cannot hold it. The replacement
        // relies on the upload being encoded with "money":0.
        await player.Refused(ApiPath.Sync, WireJson.Encode(upload).Replace("\"money\":0", "\"money\":1e999"));
        // Trailing spaces are valid JSON, so only the length can be the reason for this refusal.
        await player.Refused(ApiPath.Sync, WireJson.Encode(upload) + new string(' ', 270_000));
        await player.Refused(ApiPath.Gacha, new TDrawRequest { id = 1, times = -10 });
        await player.Refused(ApiPath.AddPrize, Fixture.Koban(-5));
        await player.Refused(ApiPath.SetName, new TNameRequest { role_name = "another" });
    }
}
