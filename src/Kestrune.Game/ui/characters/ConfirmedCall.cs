namespace Kestrune.Game;

/// <summary>
/// A request that the server judges by the player's state, which is therefore uploaded first.
/// <para>
/// A change paid for before the server answers goes through an instance, one for each currency that a window spends
/// this way: what the change touches is kept as it was, the change shows at once, and on any failure (the upload,
/// the request, a reply that cannot be read or one that refuses) the kept state comes back exactly and the screen
/// is redrawn. On success the server's total of the currency is taken and the game is saved.
/// </para>
/// </summary>
internal sealed class ConfirmedCall(ECommGamePoint currency)
{
    private (double Total, Action Restore)? mKept;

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
    public static bool End(TResourceReply? answer, out double resource)
    {
        UI_Loading.Inst.CloseUI(true);
        if (answer is { code: 0, resource: { } left })
        {
            resource = left;
            return true;
        }

        resource = 0;
        GSMsgManager.ShowFailure();
        return false;
    }

    /// <summary>
    /// Keeps the currency's total and what <paramref name="keep"/> keeps (it answers with what puts that back and
    /// redraws the screen), then makes the change, which may refuse and send nothing, then uploads and sends.
    /// </summary>
    public void Make(Func<Action> keep, Func<bool> change, Action send)
    {
        var kept = (GData.mRoleData.TotalOf(currency), keep());
        if (change())
        {
            mKept = kept;
            Begin(send, TakeBack);
        }
    }

    /// <summary>
    /// Reads the reply to the request that <see cref="Make"/> sent. Confirmed, the server's total is taken, the
    /// window's own consequences follow and the game is saved; anything else tells the player and takes the change
    /// back.
    /// </summary>
    public void Confirm(TResourceReply? answer, Action? confirmed = null)
    {
        if (!End(answer, out double total))
        {
            TakeBack();
            return;
        }

        mKept = null;
        GData.mRoleData.SetTotal(currency, total);
        confirmed?.Invoke();
        GSaveManager.SaveGameData();
    }

    private void TakeBack()
    {
        if (mKept is var (total, restore))
        {
            mKept = null;
            GData.mRoleData.RestoreTotal(currency, total);
            restore();
        }
    }
}
