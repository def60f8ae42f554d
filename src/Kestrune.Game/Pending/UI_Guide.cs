/*
 * Takes mission and button updates without acting; once loaded, it is passed over by the back key
 * while a mission is forced.
 */
namespace Kestrune.Game;

public partial class UI_Guide : UISingleton<UI_Guide>
{
    public void UpdateMissionVal(TMissionData mission) { }
    public void UpdateBtn() { }
}
