/*
 * Drives accounts through a server running inside the test process: creation, sign-in, tokens,
 * device codes, bound identities and the debug paths, along with what its database file reveals.
 * NewPlayer gives a client whose account is signed in, while Stranger gives one that has yet to
 * create an account or sign in, and so can play a second device or another person. Wait moves time
 * on, and Restart brings the server up again on the same data, which separates what is stored from
 * what was only in memory.
 */
using System.Runtime.Versioning;
using System.Text;

namespace Kestrune.Server.Tests;

public class AccountTests : ServerTest
{
    [Fact]
    public async Task TheAddressAndTheTokenOutlastARestart()
    {
        var player = await NewPlayer("guest", Fixture.Koban(12));
        // The client does not sign in again, so the calls below depend on the token issued before
        // the restart.
        await Restart();

        Assert.Equal(LocalServer.Address, (await player.Ask<TServerData>(LocalServer.EntryUrl + "104")).url.gs);
        var basic = await player.Basic();
        Assert.Equal((1ul, "guest", 12u), (basic.role_id, basic.name, basic.game_point));
    }

    [Fact]
    public async Task ItsOwnProcessCanAskWhichAccountSignedInLast()
    {
        Assert.Null(Server.LastSignedIn());
        var first = await NewPlayer("first");
        // The minute gives the two sign-ins different times, so that one of them is the later.
        Wait(TimeSpan.FromMinutes(1));
        await NewPlayer("second");
        Assert.Equal("second", Server.LastSignedIn());

        Wait(TimeSpan.FromMinutes(1));
        // The older account signs in again, which shows that the time of sign-in counts and not
        // that of creation.
        await first.LogIn();
        Assert.Equal("first", Server.LastSignedIn());
    }

    /// <summary>It is named as its player knows it: by the protagonist's name and level, and its last sign-in.</summary>
    [Fact]
    public async Task ItsOwnProcessCanAskForItsOnlyAccount()
    {
        Assert.Null(Server.SoleAccount());
        var first = Stranger("first");
        await first.Do(ApiPath.CreateAccount, new TCredentials { acc = "first", pass = Client.Password });
        // An account that was only created has no protagonist yet: an empty name, level 0 and no
        // sign-in.
        Assert.Equal(new AccountOverview("first", "", 0, null), Server.SoleAccount());

        await first.LogIn();
        await first.Do(ApiPath.SetName, new TNameRequest { role_name = "first" });
        await first.Do(ApiPath.SelectCharacter, new TSelectRequest { char_id = Fixture.Girl, bag_idx = 0 });
        // Taken before the three hours pass: the later Sync raises the level to 12 but must leave
        // the time of sign-in as it was.
        var signedIn = DateTimeOffset.FromUnixTimeSeconds(Now);
        Wait(TimeSpan.FromHours(3));
        await first.Do(ApiPath.Sync, Client.Progress(level: 12));
        Assert.Equal(new AccountOverview("first", "first", 12, signedIn), Server.SoleAccount());

        await NewPlayer("second");
        // Two accounts give null just as none does, since neither case has a sole account.
        Assert.Null(Server.SoleAccount());
    }

    [Fact]
    public async Task CreatingAnAccountAgainKeepsItsPassword()
    {
        var player = await NewPlayer();
        var taken = new TCredentials { acc = "guest", pass = "mine now" };
        Assert.True((await Stranger().Send(ApiPath.CreateAccount, taken)).IsRefusal);

        // The refused request must not have replaced the password either: the new one fails and
        // the first still works.
        Assert.Equal(401, (await Stranger().LogIn("mine now")).Code);
        Assert.Equal(200, (await player.LogIn()).Code);
    }

    [Fact]
    public async Task OfAccountsCreatedAtOnceUnderOneNameOneIsKeptWithItsOwnPassword()
    {
        var passwords = Enumerable.Range(0, 6).Select(i => $"password {i}").ToList();

        var replies = await Task.WhenAll(passwords.Select(pass =>
            Stranger().Send(ApiPath.CreateAccount, new TCredentials { acc = "guest", pass = pass })));

        // Assert.Single hands back the index of the one reply that was no refusal, and so the
        // password whose sender was told it succeeded.
        var kept = passwords[Assert.Single(Enumerable.Range(0, replies.Length), i => !replies[i].IsRefusal)];
        var logins = await Task.WhenAll(passwords.Select(async pass => (await Stranger().LogIn(pass)).Code));
        // If password 2 was kept, the codes must be 401, 401, 200, 401, 401, 401. A success
        // reported to one caller while another's password was stored would fail here.
        Assert.Equal(passwords.Select(pass => pass == kept ? 200 : 401), logins);
    }

    [Fact]
    public async Task ANewDeviceShutsOutTheOldOne()
    {
        async Task<int> Check(string acc, string code) =>
            (await Stranger().Send(ApiPath.DeviceCode, new TDeviceRequest { acc = acc, code = code })).Code;
        await Stranger().Do(ApiPath.CreateAccount, new TCredentials { acc = "unused", pass = "x" });
        var old = await NewPlayer();
        // The codes in turn: 0 for the device signed in last, 1 for another device on an account
        // in use, 2 for an account that nobody has signed in to, and 3 for a name without an
        // account.
        Assert.Equal((0, 1, 2, 3), (
            await Check("guest", old.DeviceCode), await Check("guest", ""),
                await Check("unused", ""), await Check("nobody", "")));

        // A fresh client signs in to the same guest account and takes it over.
        await Stranger().LogIn();

        Assert.Equal(401, (await old.Send(ApiPath.UserStatus)).Status);
        // Signing in again with the right password does not win the account back for the old
        // device.
        Assert.Equal(409, (await old.LogIn()).Code);
    }

    [Fact]
    public async Task ATokenExpiresUnlessItIsRenewed()
    {
        var player = await NewPlayer();
        Wait(TimeSpan.FromHours(20));
        var renewal = await player.Ask<TTokenReply>(ApiPath.RefreshToken);
        // At 20 + 4 = 24 hours the first token has run out, while the renewal made at hour 20
        // still holds.
        Wait(TimeSpan.FromHours(4));

        Assert.Equal(401, (await player.Send(ApiPath.UserStatus)).Status);
        Assert.Equal("2030-05-24T11:00:00Z", renewal.expire);
        player.Token = renewal.token;
        Assert.Equal(200, (await player.Send(ApiPath.UserStatus)).Status);
    }

    [Fact]
    public async Task ATokenRenewsWhileNoRenewalIsUsedAndTheFirstUseRetiresItAndEveryOtherRenewal()
    {
        var player = await NewPlayer();
        // Leaves the token in place on the player, so the next request, a renewal included, is
        // made with it.
        async Task<int> StatusWith(string token)
        {
            player.Token = token;
            return (await player.Send(ApiPath.UserStatus)).Status;
        }

        var parent = player.Token;
        var children = new List<string>();
        for (int i = 0; i < 50; i++)
        {
            // The renewals are only collected; the player goes on using the parent, so all 50
            // descend from it.
            children.Add((await player.Ask<TTokenReply>(ApiPath.RefreshToken)).token);
        }

        Assert.Equal(200, await StatusWith(parent));
        await Restart();
        // The first use of any renewal, here after a restart, so the ties between the tokens must
        // have been stored.
        Assert.Equal(200, await StatusWith(children[17]));
        // Renewed from child 17, which StatusWith left as the player's token.
        var grandchild = (await player.Ask<TTokenReply>(ApiPath.RefreshToken)).token;

        // The parent and the 49 unused siblings, 50 tokens in all, each of which must now be
        // refused.
        var others = children.Where((_, i) => i != 17).Prepend(parent).ToList();
        var statuses = new List<int>();
        foreach (var token in others)
        {
            statuses.Add(await StatusWith(token));
        }

        Assert.Equal(others.Select(_ => 401), statuses);
        // The order matters: child 17 lives until the grandchild is first used on the next line,
        // and is refused after that.
        Assert.Equal(200, await StatusWith(children[17]));
        Assert.Equal(200, await StatusWith(grandchild));
        Assert.Equal(401, await StatusWith(children[17]));
    }

    [Fact]
    [SupportedOSPlatform("linux")]
    public async Task TheServerInsideTheProcessListensOnNoPort()
    {
        if (!OperatingSystem.IsLinux())
        {
            Assert.Skip("Only Linux tells which sockets are this process's.");
        }

        await NewPlayer();

        // A socket's link reads like socket:[12345]; dropping the first 8 characters and the last
        // leaves the inode 12345.
        var own = new DirectoryInfo("/proc/self/fd").GetFiles().Select(fd => fd.LinkTarget ?? "")
            .Where(target => target.StartsWith("socket:[", StringComparison.Ordinal)).Select(target => target[8..^1]);
        // The state column's hexadecimal code for a listening TCP socket.
        const string Listening = "0A";
        // These tables list the sockets of the whole network namespace, hence the comparison with
        // the process's own inodes. Skip drops the first file's header; the second's fails the
        // pattern, as its fourth column is no state code. Column 9 is the inode.
        var listeners = ((string[])["/proc/self/net/tcp", "/proc/self/net/tcp6"]).SelectMany(File.ReadLines).Skip(1)
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Where(fields => fields is [_, _, _, Listening, ..]).Select(fields => fields[9]);
        Assert.Empty(listeners.Intersect(own));
    }

    [Fact]
    public async Task NoSecretIsStoredInTheClear()
    {
        var player = await NewPlayer("findme");
        await Restart();

        // The server still has the database open, so the file must be shared for writing as well.
        using var file =
            new FileStream(Path.Combine(Folder, "server.db"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        // Latin1 turns each byte into one character, so text can be searched for in a binary file.
        var stored = new StreamReader(file, Encoding.Latin1).ReadToEnd();
        // Finding the name proves that the player's data is in this file; without that, the
        // absence of the secrets would mean nothing.
        Assert.Contains("findme", stored);
        Assert.All([Client.Password, player.Token, player.DeviceCode], secret => Assert.DoesNotContain(secret, stored));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task TheDatabaseAndItsJournalsAreTheOwnersAlone()
    {
        const UnixFileMode ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        if (OperatingSystem.IsWindows())
        {
            Assert.Skip("Windows keeps no such permissions.");
        }

        await NewPlayer();
        string[] Files() => Directory.GetFiles(Folder, "server.db*");
        // The database and two journals; the count keeps the check below from passing on fewer
        // files.
        Assert.Equal(3, Files().Length);
        Assert.All(Files(), file => Assert.Equal(ownerOnly, File.GetUnixFileMode(file)));

        // As a server that made them readable by all left them.
        var open = ownerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        Array.ForEach(Files(), file => File.SetUnixFileMode(file, open));
        // The restarted server must narrow the permissions of files that already exist, not only
        // of those it creates.
        await Restart();
        await NewPlayer("another");

        Assert.Equal(3, Files().Length);
        Assert.All(Files(), file => Assert.Equal(ownerOnly, File.GetUnixFileMode(file)));
    }

    [Fact]
    public async Task AnIdentityLeadsToOneAccountUntilItIsDetached()
    {
        var (owner, rival) = (await NewPlayer("owner"), await NewPlayer("rival"));
        var identity = new TCredentials { acc = "ann@goo", pass = Client.Password };
        await owner.Do(ApiPath.BindAccount, identity);

        // The codes depend on the call. A bind gives 3 when another account has the identity and 2
        // when the caller already has one; an unbind gives 2 when the caller does not hold the
        // identity and 3 when the password is wrong.
        Assert.Equal(3, (await rival.Send(ApiPath.BindAccount, identity)).Code);
        Assert.Equal(2, (await rival.Send(ApiPath.UnbindAccount, identity)).Code);
        Assert.Equal(2, (await owner.Send(ApiPath.BindAccount, identity with { acc = "bo@goo" })).Code);
        Assert.Equal(3, (await owner.Send(ApiPath.UnbindAccount, identity with { pass = "wrong" })).Code);

        // A client that knows only the identity reaches the owner's account, and by detaching it
        // there loses its own way in.
        var otherDevice = Stranger("ann@goo");
        await otherDevice.LogIn();
        Assert.True(await otherDevice.Basic() is { name: "owner", binding_flag: 4 });
        Assert.Equal("owner", (await otherDevice.Ask<TUnbindReply>(ApiPath.UnbindAccount, identity)).acc);
        Assert.Equal(401, (await otherDevice.LogIn()).Code);
    }

    [Fact]
    public async Task TheOnlyWayIntoAnAccountCannotBeDetached()
    {
        // The account was created under the identity itself, so no other name would be left to
        // sign in with.
        var player = await NewPlayer("ann@fb");
        var identity = new TCredentials { acc = "ann@fb", pass = Client.Password };
        Assert.Equal(4, (await player.Send(ApiPath.UnbindAccount, identity)).Code);
    }

    [Fact]
    public async Task DebugPathsNeedTheCodeAndServeOnlyTheCaller()
    {
        var (other, player) = (await NewPlayer("other"), await NewPlayer());
        // Addressed to the other player, yet the mail must arrive with the caller, whatever
        // user_id says.
        var mail = new TSendMail { user_id = (await other.Basic()).role_id, prize = Fixture.Koban(1) };
        await player.Do(ApiPath.AddMail, mail);
        Assert.Empty(await other.Mail());
        Assert.Single(await player.Mail());

        player.AccessCode = "";
        await player.Refused(ApiPath.AddMail, mail);
        await player.Refused(ApiPath.AddPrize, mail.prize);
        // Client and server now both have an empty code, and the request is still refused: two
        // empty codes do not count as a match.
        await Restart(accessCode: "");
        await player.Refused(ApiPath.AddPrize, mail.prize);
    }
}
