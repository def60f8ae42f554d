/*
 * Stands fourth in line for the back key, between UI_LoginReward and UI_Guide.
 */
namespace Kestrune.Game;

public sealed partial class UI_Mail : UISingleton<UI_Mail>
{
    public void ClickedEsc() { }
    public void OpenUI() { }
}
