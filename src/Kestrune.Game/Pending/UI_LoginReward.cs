/*
 * Gets the back key after UI_LoginReward7 and before UI_Mail; newOpen starts false.
 */
namespace Kestrune.Game;

public sealed partial class UI_LoginReward : UISingleton<UI_LoginReward>
{
    public void ClickedEsc() { }
    public bool newOpen;
}
