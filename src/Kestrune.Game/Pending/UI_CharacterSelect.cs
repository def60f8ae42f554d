namespace Kestrune.Game;

public partial class UI_CharacterSelect : UISingleton<UI_CharacterSelect>
{
}
