namespace Kestrune.Game;

public partial class UI_Login : UISingleton<UI_Login>
{
}
