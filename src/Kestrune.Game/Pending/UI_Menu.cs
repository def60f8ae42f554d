/*
 * ForceCloseUI returns at once; the back key goes through ClickedEsc, not through it.
 */
namespace Kestrune.Game;

public partial class UI_Menu : UISingleton<UI_Menu>
{
    public void ForceCloseUI() { }
}
