/*
 * Takes hint and button updates without acting; while it is visible, an untaken back key asks
 * about returning to the title.
 */
namespace Kestrune.Game;

public partial class UI_Main : UISingleton<UI_Main>
{
    public void PopUpMissionHint() { }
    public void HideMissionHint() { }
    public void UpdateBtnAuto() { }
    public void UpdateFuncBtn(bool isBoss) { }
}
