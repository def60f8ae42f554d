/*
 * Reports no character selection open; once loaded, it takes the back key only while IsBoxOpen
 * holds.
 */
namespace Kestrune.Game;

public sealed partial class UI_Partner : UISingleton<UI_Partner>
{
    public bool IsCharSelectOpen => false;
    public void CloseCharSelect() { }
    public void UpdateSoul() { }
    public void UpdateCrystal() { }
    public void OpenUI(params object?[] any) { }
}
