/*
 * Reports that nobody is signed in, and an unlock returns without effect.
 */
namespace Kestrune.Game;

public static partial class SocialFacade
{
    public static bool IsAuthenticated => false;
    public static void UnlockAchievement(string id) { }
}
