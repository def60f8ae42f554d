namespace Kestrune.Game.Tests;

/// <summary>The title's sign-in chain, tapped through against the real server.</summary>
public sealed class TitleSignInTests : ClientTest
{
    /// <summary>Whether or not the server made the account, the guest drawn first is the one that plays.</summary>
    [Theory]
    [InlineData(Fault.ReplyLost)]
    [InlineData(Fault.Refused)]
    public void ANewGuestWhoseCreationGotNoReplyIsTheOneThatSignsInNextTime(Fault fault)
    {
        // A first start: the device names no account.
        Prefs.DeleteAll();
        GameStart.BuildInterfaceRoot();
        UI_Login.Inst.Show(true);
        Frames();

        // No reply to the creation, as when the game is killed while it waits.
        Network.Fault = fault;
        Tap();
        string guest = GPlayerPrefs.AccountName;
        Assert.Equal(GConst.ACC_LEN, guest.Length);
        Assert.Equal(GAccount.PasswordOf(guest), GPlayerPrefs.Password);

        // The next start looks for a lost account first, and the player taps the title again.
        Assert.False(GPlayerPrefs.AdoptLostAccount());
        Network.Fault = Fault.None;
        UI_MsgBox.Inst.CloseMsg();
        Frames();
        GData.mToken = "";
        Tap();

        // A guest that the server never made beside the test's own account, which is offered and declined.
        if (fault == Fault.Refused)
        {
            UI_MsgBox.Inst.BtnLeftClick();
            Frames();
        }

        Assert.Equal(guest, GPlayerPrefs.AccountName);
        Assert.NotEqual("", GData.mToken);
        Assert.True(UI_Login.Inst.IsNamePageOpen);
    }

    /// <summary>
    /// A first start's tap, double tap or burst, each tap a frame after the last, while the overlay that the first
    /// asked for is still being built: one guest is made and signed in once, and only a real failure is told, once.
    /// </summary>
    [Theory]
    [InlineData(1, Fault.None)]
    [InlineData(2, Fault.None)]
    [InlineData(6, Fault.None)]
    [InlineData(3, Fault.ReplyLost)]
    public void ATapBurstOnTheTitleStartsOneSignIn(int taps, Fault fault)
    {
        Prefs.DeleteAll();
        GameStart.BuildInterfaceRoot();
        UI_Login.Inst.Show(true);
        Frames();
        int before = Network.Exchanges.Count;
        (Network.Failing, Network.Fault) = (ApiPath.CreateAccount, fault);

        var place = Screen.FromWorld(GameObjectUtil.FindGameObject("UI_Login/TouchObject")!.Position);
        for (var tap = 0; tap < taps; tap++)
        {
            Input.Press(place);
            Input.Release(place);
            Runtime.Step(Time.MaxDelta);
        }

        Frames();
        string[] asked = [.. Network.Exchanges.Skip(before).Select(exchange => exchange[..exchange.IndexOf('\n')])];
        string[] signIn = fault == Fault.None
            ? [$"POST /{ApiPath.CreateAccount}", $"POST /{ApiPath.Login}"]
            : [$"POST /{ApiPath.CreateAccount}"];
        Assert.Equal(signIn, asked.Where(request => !request.StartsWith("GET", StringComparison.Ordinal)));
        Assert.Equal(fault == Fault.None, UI_Login.Inst.IsNamePageOpen);
        Assert.Equal(fault != Fault.None, UI_MsgBox.ExistAndVisible);
        if (fault != Fault.None)
        {
            Assert.Equal(
                GFunction.GetCommStr(GSMsgManager.ConnectionFailedText),
                GameObjectUtil.FindGameObject("UI_MsgBox/L_Text")!.Get<Label>()!.Text);
            UI_MsgBox.Inst.CloseMsg();
            Frames();
            Assert.False(UI_MsgBox.ExistAndVisible);
        }
    }

    /// <summary>
    /// Whole preferences that name an account the server never saw, beside a server of one account: that account is
    /// offered, and taken or left for a new guest of the stored name.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStoredAccountThatTheServerDoesNotKnowOffersTheServersOnlyOne(bool isTaken)
    {
        Post(Api.SetName, new() { role_name = "Wren" });
        (GPlayerPrefs.AccountName, GPlayerPrefs.Password) = ("stranger", GAccount.PasswordOf("stranger"));
        GameStart.BuildInterfaceRoot();
        UI_Login.Inst.Show(true);
        Frames();

        Tap();
        // Named as its player knows it, with the time of its sign-in on the device's clock, and not by its login.
        string offer = GameObjectUtil.FindGameObject("UI_MsgBox/L_Text")!.Get<Label>()!.Text;
        Assert.Contains("Wren，等級 1，最後遊玩：2030-05-22 08:30", offer);
        Assert.DoesNotContain("guest", offer);

        // The test's account has a password of its own, which a guest never has: the sign-in stops at the check.
        (Network.Failing, Network.Fault) = (ApiPath.DeviceCode, Fault.ReplyLost);
        (isTaken ? (Action)UI_MsgBox.Inst.BtnRightClick : UI_MsgBox.Inst.BtnLeftClick)();
        Frames();

        var asked = Network.Exchanges
            .Where(exchange => exchange.StartsWith($"POST /{ApiPath.DeviceCode}", StringComparison.Ordinal));
        Assert.Equal(isTaken ? "guest" : "stranger", GPlayerPrefs.AccountName);
        Assert.Equal(isTaken ? 2 : 1, asked.Count());
        Assert.Equal(isTaken, asked.Last().Contains("\"guest\"", StringComparison.Ordinal));
        Assert.Equal(isTaken ? "guest" : null, Runtime.Host.SoleAccount()?.Login);
    }

    /// <summary>
    /// An account that the saves gave back after the preferences were lost, or whose password and device code the
    /// rebuilt keys no longer read, came without its device code. It signs in on this device with a new one and keeps
    /// the saves here, where it was taken for another device's and the saves were replaced by the server's. A stored
    /// password that the keys drawn anew read as text, as an earlier build's secret without a check can, is refused
    /// by the server and gives way to the derived one.
    /// </summary>
    [Theory]
    [InlineData("preferences lost")]
    [InlineData("password unreadable")]
    [InlineData("password refused")]
    public void ARecoveredAccountTakesANewDeviceCodeAndKeepsTheSavesHere(string loss)
    {
        string wren = "wren", password = GAccount.PasswordOf(wren);
        Post(Api.CreateAccount, new() { acc = wren, pass = password });
        Assert.True(Succeeds((done, fail) => GFunction.Login(wren, password, done, _ => fail())));
        (GPlayerPrefs.AccountName, GPlayerPrefs.Password) = (wren, password);
        GSaveManager.SaveCommonData();

        if (loss == "preferences lost")
        {
            Runtime.Start(Runtime.Host with { Preferences = new() { Condition = FileCondition.Lost } });
            Assert.True(GPlayerPrefs.AdoptLostAccount());
        }
        else
        {
            Prefs.SetString(
                GPlayerPrefs.PASSWORD_STR + GPlayerPrefs.GSNo,
                loss == "password unreadable"
                    ? "read under other keys"
                    : StringUtil.ToCryptDes("NOT THE PASSWORD", GDefine.PW_DESCRYPT_KEY, GDefine.PW_DESCRYPT_IV));
            GPlayerPrefs.LoginRndCode = "";
        }

        GameStart.BuildInterfaceRoot();
        UI_Login.Inst.Show(true);
        Frames();
        GData.mToken = "";
        Tap();

        Assert.False(UI_MsgBox.ExistAndVisible);
        Assert.NotEqual("", GData.mToken);
        Assert.NotEqual("", GPlayerPrefs.LoginRndCode);
        Assert.Equal(password, GPlayerPrefs.Password);
        Assert.True(File.Exists(GSaveManager.GetCommonSavePath()));
        Assert.True(UI_Login.Inst.IsNamePageOpen);
    }

    /// <summary>A name that is too long is refused in words, and the field takes typing again once they are read.</summary>
    [Fact]
    public void ANineLetterNameIsRefusedAndTheFieldStillTakesTypingAfterTheMessage()
    {
        Prefs.DeleteAll();
        GameStart.BuildInterfaceRoot();
        UI_Login.Inst.Show(true);
        Frames();
        Tap();
        Assert.True(UI_Login.Inst.IsNamePageOpen);

        Input.Type("abcdefghi");
        Frames();
        Tap("UI_Login/G_Account/B_Ok");
        Assert.True(UI_MsgBox.ExistAndVisible);
        Assert.Equal(GFunction.GetCommStr(10004), GameObjectUtil.FindGameObject("UI_MsgBox/L_Text")!.Get<Label>()!.Text);

        UI_MsgBox.Inst.BtnThirdClick();
        Frames();
        Input.PressKey(Key.Backspace);
        Frames();
        Input.Type("Z");
        Frames();
        Assert.Equal("abcdefghZ", GameObjectUtil.FindGameObject("UI_Login/InputUserName")!.Get<TextInput>()!.Value);
    }

    private static void Tap(string path = "UI_Login/TouchObject")
    {
        var place = Screen.FromWorld(GameObjectUtil.FindGameObject(path)!.Position);
        Input.Press(place);
        Input.Release(place);
        Frames();
    }

    private static void Frames()
    {
        for (var frame = 0; frame < 60; frame++)
        {
            WebRequest.WaitForAll(TimeSpan.FromSeconds(20));
            Runtime.Step(Time.MaxDelta);
        }
    }
}
