namespace Kestrune.Game;

/// <summary>A request that the server judges by the player's state, which is therefore uploaded first.</summary>
internal static class ConfirmedCall
{
    /// <summary>
    /// Covers the screen, and sends once the upload is through. A failed upload shows its own message.
    /// </summary>
    public static void Begin(Action send, Action? uploadFailed = null)
    {
        UI_Loading.Inst.OpenUI();
        GFunction.SendSyncData(send, () =>
        {
            UI_Loading.Inst.CloseUI(true);
            uploadFailed?.Invoke();
        });
    }

    /// <summary>Uncovers the screen and reads the new total of the currency spent, or else tells the player.</summary>
    public static bool End(int msgCode, string resMsg, out double resource) =>
        End(msgCode, resMsg, out resource, out _);

    public static bool End(int msgCode, string resMsg, out double resource, out TResourceReply reply)
    {
        UI_Loading.Inst.CloseUI(true);
        resource = 0;
        if (GSMsgManager.TryRead(msgCode, resMsg, out reply) && reply is { code: 0, resource: { } left })
        {
            resource = left;
            return true;
        }

        GSMsgManager.ShowFailure();
        return false;
    }
}
