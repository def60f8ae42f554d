/*
 * IsMsgBoxOpen is constantly false, so once loaded the window lets the back key pass on to
 * UI_Store.
 */
namespace Kestrune.Game;

public sealed partial class UI_Wuxing : UISingleton<UI_Wuxing>
{
    public bool IsMsgBoxOpen => false;
    public void CloseMsgBox() { }
    public void UpdateYingYangStone() { }
}
