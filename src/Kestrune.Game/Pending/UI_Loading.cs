/*
 * Main opens it while tables or the entry answer are awaited, and closes it by force in
 * ActOnEntry.
 */
namespace Kestrune.Game;

public partial class UI_Loading : UISingleton<UI_Loading>
{
    public void OpenUI() { }
    public void CloseUI(bool isForce) { }
}
