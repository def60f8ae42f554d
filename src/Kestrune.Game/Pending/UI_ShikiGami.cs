/*
 * IsSelectMode is constantly false, so once loaded the window lets the back key pass on to
 * UI_Partner.
 */
namespace Kestrune.Game;

public sealed partial class UI_ShikiGami : UISingleton<UI_ShikiGami>
{
    public bool IsSelectMode => false;
    public void CloseSelectMode() { }
    public void UpdateAmulet() { }
    public void OpenForNormal() { }
}
