/*
 * Gets the back key right after UI_Avg, ahead of the other windows; newOpen starts false.
 */
namespace Kestrune.Game;

public sealed partial class UI_LoginReward7 : UISingleton<UI_LoginReward7>
{
    public void ClickedEsc() { }
    public bool newOpen;
}
