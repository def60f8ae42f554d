/*
 * Gets the back key only when UI_RankInfoBox and UI_RankingReward have not taken it.
 */
namespace Kestrune.Game;

public sealed partial class UI_Ranking : UISingleton<UI_Ranking>
{
    public void ClickedEsc() { }
    public void OpenForRank() { }
}
