/*
 * Reports no forced mission, which lets the back key reach UI_Guide; starting or checking a novice
 * step changes nothing.
 */
namespace Kestrune.Game;

public static partial class GNoviceManager
{
    public static int ForceMissionKind => 0;
    public static void ChkCallNext(ENoviceNextStepKind kind) { }
    public static bool ChkForceMissionNovice() => false;
    public static void StartNovice(int noviceID) { }
}
