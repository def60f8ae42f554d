/*
 * Stands just before UI_ShikiGami in the back key's order, so it gets the key first when both
 * show.
 */
namespace Kestrune.Game;

public sealed partial class UI_ShikiGamiInfo : UISingleton<UI_ShikiGamiInfo>
{
    public void ClickedEsc() { }
    public void UpdateAmulet() { }
}
