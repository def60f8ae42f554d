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

        Assert.Equal(guest, GPlayerPrefs.AccountName);
        Assert.NotEqual("", GData.mToken);
        Assert.True(UI_Login.Inst.IsNamePageOpen);
    }

    private static void Tap()
    {
        var place = Screen.FromWorld(GameObjectUtil.FindGameObject("UI_Login/TouchObject")!.Position);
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
