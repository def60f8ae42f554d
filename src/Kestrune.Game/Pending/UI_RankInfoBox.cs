/*
 * Stands before UI_Ranking in the back key's order, so it gets the key first when both show.
 */
namespace Kestrune.Game;

public sealed partial class UI_RankInfoBox : UISingleton<UI_RankInfoBox>
{
    public void ClickedEsc() { }
}
