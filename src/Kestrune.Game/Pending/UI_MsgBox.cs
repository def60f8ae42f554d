/*
 * The one-button overloads return at once, so okEvt is not invoked and may be null.
 */
namespace Kestrune.Game;

public partial class UI_MsgBox : UISingleton<UI_MsgBox>
{
    public void ShowOneBtnMsg(int strID, bool isHard = false, Action<int[]?>? okEvt = null) { }
    public void ShowOneBtnMsg(string msgStr) { }
}
