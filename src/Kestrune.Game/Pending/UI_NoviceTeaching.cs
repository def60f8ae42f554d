/*
 * PreOpen returns at once and leaves the window as it was.
 */
namespace Kestrune.Game;

public partial class UI_NoviceTeaching : UISingleton<UI_NoviceTeaching>
{
    public void PreOpen() { }
}
