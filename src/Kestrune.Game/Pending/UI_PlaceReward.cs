/*
 * Gets the back key after UI_Meet and before UI_Menu.
 */
namespace Kestrune.Game;

public sealed partial class UI_PlaceReward : UISingleton<UI_PlaceReward>
{
    public void ClickedEsc() { }
}
