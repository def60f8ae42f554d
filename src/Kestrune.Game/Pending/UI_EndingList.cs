namespace Kestrune.Game;

public partial class UI_EndingList : UISingleton<UI_EndingList>
{
}
