namespace Kestrune.Game.Tests;

/// <summary>
/// A spirit's level, paid for at once in the real window, and the real server failing to confirm it in every way.
/// </summary>
public sealed class PaidLevelTests : ClientTest
{
    private const ushort SpiritID = 20001;
    private const int Amulets = 500;
    private const string Window = nameof(UI_ShikiGamiInfo);

    /// <summary>A refusal is the server's own: the game holds amulets that the server has not seen.</summary>
    [Theory]
    [InlineData(ApiPath.Sync, Fault.Refused, Amulets)]
    [InlineData(ApiPath.EnhanceSpirit, Fault.Refused, Amulets)]
    [InlineData(ApiPath.EnhanceSpirit, Fault.ServerError, Amulets)]
    [InlineData(ApiPath.EnhanceSpirit, Fault.TimeOut, Amulets)]
    [InlineData(ApiPath.EnhanceSpirit, Fault.Rubbish, Amulets)]
    [InlineData(ApiPath.EnhanceSpirit, Fault.None, 0)]
    [InlineData(ApiPath.EnhanceSpirit, Fault.ReplyLost, Amulets)]
    public void ALevelThatTheServerDoesNotConfirmIsTakenBackWithItsPrice(string failing, Fault fault, int onServer)
    {
        Grant(ECommItmKind.Summon, SpiritID, 0, onServer: true);
        Grant(ECommItmKind.GamePoint, (int)ECommGamePoint.Amulet, Amulets, onServer: onServer > 0);
        var spirit = GData.GetSpirit(SpiritID - GConst.SUMMON_ID_OFFSET)!;
        GameStart.BuildInterfaceRoot();
        UI_ShikiGamiInfo.Inst.OpenForNormal(SpiritID - GConst.SUMMON_ID_OFFSET);
        Frames();
        var (before, cost) = ((Shown(), GAchieve.mMaxAmulet, Saved()), spirit.MaxExp);

        (Network.Failing, Network.Fault) = (failing, fault);
        Tap($"{Window}/G_Exp/B_LvUp");

        Assert.Equal(before, (Shown(), GAchieve.mMaxAmulet, Saved()));
        Assert.Equal((true, false), (UI_MsgBox.ExistAndVisible, UI_Loading.ExistAndVisible));

        // The same tap on a good line: the server's total is taken, and the game holds what the server holds.
        UI_MsgBox.Inst.CloseMsg();
        Network.Fault = Fault.None;
        Frames();
        Grant(ECommItmKind.GamePoint, (int)ECommGamePoint.Amulet, Amulets - onServer, onServer: true, inGame: false);
        Tap($"{Window}/G_Exp/B_LvUp");
        Assert.Equal((2u, Amulets - cost), (spirit.nowLV, Role.NowAmulet));
        var confirmed = Saved();
        Assert.True(Succeeds(GFunction.AskUserStatus));
        Assert.Equal(confirmed, Saved());
    }

    private static (uint Level, double Amulets, string, string) Shown() =>
        (GData.GetSpirit(SpiritID - GConst.SUMMON_ID_OFFSET)!.nowLV, Role.NowAmulet, Text("G_ShikiGami/L_LvNum"),
            Text("G_Top/Item_2/L_Num"));

    private static string Text(string path) => GameObjectUtil.FindGameObject($"{Window}/{path}")!.Get<Label>()!.Text;

    private void Grant(ECommItmKind kind, int id, int amount, bool onServer, bool inGame = true)
    {
        TCommItemData item = new() { kind = (byte)kind, pra1 = id, pra2 = amount };
        if (onServer && (kind != ECommItmKind.GamePoint || amount > 0))
        {
            Post(Api.AddPrize, item);
        }

        if (inGame)
        {
            GFunction.AddReward(item, isDecompose: true);
        }
    }

    private void Tap(string path)
    {
        var place = Screen.FromWorld(GameObjectUtil.FindGameObject(path)!.Position);
        Input.Press(place);
        Input.Release(place);
        Frames();
    }

    /// <summary>
    /// Until every request has been answered or given up, and a few frames more. Each frame waits for the answers
    /// that are coming; one that is held gets none, and the game gives it up after its time.
    /// </summary>
    private void Frames()
    {
        for (var frame = 0; frame < 30 || (WebRequest.OpenCount > 0 && frame < 500); frame++)
        {
            SpinWait.SpinUntil(
                () => Network.Held > 0 || WebRequest.WaitForAll(TimeSpan.Zero), TimeSpan.FromSeconds(20));
            Runtime.Step(Time.MaxDelta);
        }
    }
}
