namespace Kestrune.Game;

/// <summary>The title's pictures, of which each protagonist has a set.</summary>
internal static class TitleArt
{
    public static string Picture => IsFirstSet ? "map_start_1" : "map_start_2";

    public static string Logo => IsFirstSet ? "UIword_148" : "UIword_148a";

    public static string Prompt => IsFirstSet ? "UIword_054" : "UIword_054a";

    private static bool IsFirstSet => GPlayerPrefs.CharSelect == 0;
}
