/*
 * Drives the server over HTTP as one account, keeping the token and device code that a login hands
 * out. Every call passes through Send, which adds the headers and returns a Reply; Ask decodes
 * that reply into a record, and Do asserts success. Begin has to come before calls that need a
 * logged-in player with a character, and ServerTest.NewPlayer runs it. The remaining methods are
 * short forms for giving items and reading the player's status and mail.
 */
using System.Text;

namespace Kestrune.Server.Tests;

/// <summary>
/// A plain HTTP client that plays one account. Like three of the game's calls, it sends no content type.
/// </summary>
internal sealed class Client(Func<HttpClient> http, string account)
{
    public const string Password = "open sesame";

    public string Token { get; set; } = "";

    public string DeviceCode { get; set; } = "";

    public string AccessCode { get; set; } = ServerTest.AccessCode;

    public static TSyncRoleData Progress(
        ushort protagonist = Fixture.Girl, ushort level = 1, ushort chapter = 0) => new()
        {
            characters = [new() { id = protagonist, lv = level, skills_lv = [1, 2, 3, 4, 5, 6] }],
            now_prop = 1,
            last_stageid = chapter,
            max_stage = chapter,
        };

    /// <summary>A GET without a body and a POST with one; a string is sent as it stands.</summary>
    public async Task<Reply> Send(string path, object? body = null)
    {
        using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, path);
        // Added without validation, so the header goes out as composed even while the token is
        // still empty.
        request.Headers.TryAddWithoutValidation("Authorization", $"Bearer {Token}");
        request.Headers.Add("commkey", AccessCode);
        request.Headers.Add("goldfingerkey", AccessCode);
        if (body is not null)
        {
            // ByteArrayContent sets no content type, where StringContent would add one. A string
            // skips the encoder, so a test can send text that is not valid JSON.
            request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body as string ?? WireJson.Encode(body)));
        }

        // The HttpClient is fetched anew for each call because ServerTest.Restart replaces it; a
        // Client thus outlives a restart with its token.
        using var response = await http().SendAsync(request);
        return new Reply((int)response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    public async Task<T> Ask<T>(string path, object? body = null) => (await Send(path, body)).As<T>();

    public async Task<Reply> Do(string path, object? body = null)
    {
        var reply = await Send(path, body);
        Assert.True(reply is { Status: 200, Code: 0 }, reply.Text);
        return reply;
    }

    /// <summary>
    /// Returns the reply without asserting success, so a test can try a wrong password. The token
    /// and device code change only when the reply's own code is 200, unlike the 0 that Do expects.
    /// With no device code yet, force is true; after a login that supplied one, it is false.
    /// </summary>
    public async Task<Reply> LogIn(string password = Password)
    {
        var body = new TLoginSendData
        {
            acc = account,
            pass = password,
            device_code = DeviceCode,
            force = DeviceCode == "",
        };
        var reply = await Send(ApiPath.Login, body);
        if (reply.Read<TTokenReply>() is { code: 200 } login)
        {
            (Token, DeviceCode) = (login.token, login.device_code ?? "");
        }

        return reply;
    }

    public async Task Begin()
    {
        await Do(ApiPath.CreateAccount, new TCredentials { acc = account, pass = Password });
        await LogIn();
        await Do(ApiPath.SetName, new TNameRequest { role_name = account });
        await Do(ApiPath.SelectCharacter, new TSelectRequest { char_id = Fixture.Girl, bag_idx = 0 });
    }

    public async Task Give(params TCommItemData[] items)
    {
        foreach (var item in items)
        {
            await Do(ApiPath.AddPrize, item);
        }
    }

    public async Task<TUserBasic> Basic() => (await Ask<TUserStatus>(ApiPath.UserStatus)).basic!.Value;

    public async Task<TUserSub> Slot(int index = 0) => (await Ask<TUserStatus>(ApiPath.UserStatus)).subs![index];

    public async Task<TMailData[]> Mail() => (await Ask<TMailList>(ApiPath.Mailbox)).mails ?? [];

    /// <summary>Asserts that a call is refused by its HTTP status and leaves the record as it was.</summary>
    public async Task Refused(string path, object? body = null)
    {
        var before = await Send(ApiPath.UserStatus);
        var reply = await Send(path, body);
        Assert.True(reply.IsRefusal, $"{path} answered {reply.Status} {reply.Text}");
        // Reply is a record, so this compares status and text: any difference in the user status
        // before and after the refused call fails.
        Assert.Equal(before, await Send(ApiPath.UserStatus));
    }
}
