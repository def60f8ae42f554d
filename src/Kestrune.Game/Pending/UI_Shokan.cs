/*
 * OpenUI accepts any arguments, null among them, and ignores them.
 */
namespace Kestrune.Game;

public sealed partial class UI_Shokan : UISingleton<UI_Shokan>
{
    public void OpenUI(params object?[] any) { }
}
