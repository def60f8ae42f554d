namespace Kestrune.Game;

/// <summary>Covers the screen while the game waits for the server or a load.</summary>
public sealed class UI_Loading : UISingleton<UI_Loading>
{
    protected override bool IsModal => true;

    public void OpenUI()
    {
        if (!Visible)
        {
            Show(true);
        }
    }

    /// <summary>Without force it stays until the battle is ready.</summary>
    public void CloseUI(bool isForce)
    {
        if (isForce || BattleMag.IsReady)
        {
            Show(false);
        }
    }
}
