/*
 * Gets the back key just ahead of UI_Ranking; OpenUI accepts any arguments and ignores them.
 */
namespace Kestrune.Game;

public sealed partial class UI_RankingReward : UISingleton<UI_RankingReward>
{
    public void ClickedEsc() { }
    public void OpenUI(params object?[] any) { }
}
