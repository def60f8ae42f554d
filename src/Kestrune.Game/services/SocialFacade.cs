/*
 * Signs the player in to the platform's achievement service and runs the wanted action after that.
 * A sign-in made here also loads the completed achievements into a dictionary, which
 * UnlockAchievement consults to avoid reporting one twice.
 */
namespace Kestrune.Game;

/// <summary>The platform's achievements. Whatever needs the player signed in signs them in first.</summary>
public static class SocialFacade
{
    private const double Complete = 100;

    private static readonly Dictionary<string, bool> mAchievementDic = [];

    public static bool IsAuthenticated => Service is { IsSignedIn: true };

    public static string mUnlockedAchievementID { get; private set; } = "";

    private static IAchievementService? Service => PhoneServices.Current.Achievements;

    public static void Initialize() => SignIn(null);

    public static void UnlockAchievement(string achievementID)
    {
        // An id not in the dictionary counts as not completed, so before a load has answered it is
        // reported anyway.
        if (!IsAchievementCompleted(achievementID))
        {
            SignIn(() => ReportProgress(achievementID));
        }
    }

    public static void ShowAchievementsUI() => SignIn(() => Service?.ShowList());

    public static void SignOut() => Service?.SignOut();

    private static bool IsAchievementCompleted(string id) => mAchievementDic.GetValueOrDefault(id);

    private static void SignIn(Action? successCallback)
    {
        if (IsAuthenticated)
        {
            successCallback?.Invoke();
            return;
        }

        // When sign-in fails, the action is dropped without notice to the caller.
        Service?.SignIn(succeeded =>
        {
            if (succeeded)
            {
                LoadAchievements();
                successCallback?.Invoke();
            }
        });
    }

    private static void LoadAchievements() => Service?.Load(achievements =>
    {
        mAchievementDic.Clear();
        // A null answer falls back to the dictionary just cleared, so the loop has nothing to copy
        // and the dictionary stays empty.
        foreach (var (id, completed) in achievements ?? mAchievementDic)
        {
            mAchievementDic[id] = completed;
        }
    });

    private static void ReportProgress(string id) => Service?.ReportProgress(id, Complete, confirmed =>
    {
        if (confirmed)
        {
            // Marked only once the service confirms, so an unconfirmed unlock is reported again at
            // the next call.
            mAchievementDic[mUnlockedAchievementID = id] = true;
        }
    });
}
