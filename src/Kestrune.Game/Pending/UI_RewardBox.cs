/*
 * Both overloads return at once, so closeAct is not invoked and the items stay unread.
 */
namespace Kestrune.Game;

public partial class UI_RewardBox : UISingleton<UI_RewardBox>
{
    public void OpenUI(Action? closeAct, TCommItemData[] items) { }
    public void OpenUI(Action? closeAct, TCommItemDataEX[] items) { }
}
