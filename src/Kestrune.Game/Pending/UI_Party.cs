/*
 * Gets the back key after UI_RankInfoBox and before UI_HeadImage.
 */
namespace Kestrune.Game;

public sealed partial class UI_Party : UISingleton<UI_Party>
{
    public void ClickedEsc() { }
}
