/*
 * UpdateMoney returns at once; the back key calls CloseMsgBox here, and once loaded only while
 * IsMsgBoxOpen holds.
 */
namespace Kestrune.Game;

public sealed partial class UI_Store : UISingleton<UI_Store>
{
    public void UpdateMoney() { }
}
