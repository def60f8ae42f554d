/*
 * Gets the back key after UI_HeadImage and before UI_RankingReward; OpenFromLogin returns at once.
 */
namespace Kestrune.Game;

public sealed partial class UI_Option : UISingleton<UI_Option>
{
    public void ClickedEsc() { }
    public void OpenFromLogin() { }
}
