/*
 * Gets the back key after UI_Store and before UI_PlaceReward.
 */
namespace Kestrune.Game;

public sealed partial class UI_Meet : UISingleton<UI_Meet>
{
    public void ClickedEsc() { }
}
