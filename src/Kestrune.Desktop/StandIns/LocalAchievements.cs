/*
 * Keeps achievement progress in a dictionary that is read from disk once, when the object is made,
 * and written back whole on each report. Signing in is only a flag in memory and always succeeds.
 */
using Kestrune.Game;

namespace Kestrune.Desktop;

/// <summary>Keeps the completed achievements in the data folder, and lists them.</summary>
internal sealed class LocalAchievements(DataFolder data) : IAchievementService
{
    private const string FileName = "achievements.json";

    private readonly Dictionary<string, bool> _completed = data.ReadJson<Dictionary<string, bool>>(FileName);

    public bool IsSignedIn { get; private set; }

    public void SignIn(Action<bool> finished) => finished(IsSignedIn = true);

    public void SignOut() => IsSignedIn = false;

    public void Load(Action<IReadOnlyDictionary<string, bool>?> loaded) => loaded(_completed);

    public void ReportProgress(string id, double percent, Action<bool> confirmed)
    {
        // 100 or more counts as completed, so 99.9 is stored as false. The caller hears false if
        // the file could not be written, though the dictionary already has the new value.
        _completed[id] = percent >= 100;
        confirmed(data.WriteJson(FileName, _completed));
    }

    public void ShowList()
    {
        var screen = Overlay.Open(nameof(LocalAchievements)).Object;
        // Progress is stored under googleID, while the name is looked up by the table's own key,
        // so both are needed here.
        var all = GData.Tables.mAchieveDic
            .Select(entry => (Id: entry.Key, Done: _completed.GetValueOrDefault(entry.Value.googleID)))
            .ToList();
        screen.Child<Label>("L_Count").Text = $"{all.Count(entry => entry.Done)} / {all.Count}";
        screen.Child<Label>("L_List").Text = string.Join('\n', all.OrderByDescending(entry => entry.Done)
            .Select(entry => $"{(entry.Done ? "[e3b965]●" : "[8878a0]○")} {GFunction.GetAchieveName(entry.Id)}[-]"));
        screen.Child<ScrollView>("List").ResetPosition();
    }
}
