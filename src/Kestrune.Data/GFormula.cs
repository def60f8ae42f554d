namespace Kestrune.Data;

/// <summary>Rules that the game estimates and the server decides.</summary>
public static class GFormula
{
    /// <summary>The stones that a rebirth pays, unrounded, for the chapters cleared and the team's levels.</summary>
    public static double GetRebornStones(long totalChapters, double totalLevels) =>
        Math.Pow((totalChapters - 40) / 10.0, 2) + totalLevels / 40;
}
