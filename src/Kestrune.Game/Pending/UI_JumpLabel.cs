namespace Kestrune.Game;

public partial class UI_JumpLabel : UISingleton<UI_JumpLabel>
{
}
