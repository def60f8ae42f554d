using System.Globalization;

namespace Kestrune.Game;

// A save file that the game does not take is moved aside before anything can write over it, as a damaged preference
// file is: beside the saves, under its own name with why and when.
public static partial class GSaveManager
{
    private const string DAMAGED = "damaged";
    private const string FOREIGN = "other";
    private const string REPLACED = "replaced";

    /// <summary>The folder that holds the save files, as the player finds it.</summary>
    public static string SaveFolder => Path.GetDirectoryName(GetCommonSavePath())!;

    /// <summary>
    /// The server's record is newer than the current slot's saves and replaces them: they are kept, and the player is
    /// told where once.
    /// </summary>
    public static void KeepReplacedSaves()
    {
        var slot = GPlayerPrefs.CharSelect;
        var (kept, _) = SetAside([GetGameSavePath(slot), GetStageSavePath(slot)], REPLACED);
        if (kept.Count > 0)
        {
            GStorageNotice.ReplacedKept(SaveFolder, kept);
        }
        else
        {
            GStorageNotice.ServerRecordTaken();
        }
    }

    /// <summary>Sets aside what a start found and did not take, and tells once of each kind where it is kept.</summary>
    private static void KeepUntaken(IEnumerable<string> unread, IEnumerable<string> foreign)
    {
        var (damaged, stuck) = SetAside(unread, DAMAGED);
        GStorageNotice.DamagedKept(SaveFolder, damaged);
        GStorageNotice.SavesUnread(stuck);
        GStorageNotice.ForeignKept(SaveFolder, SetAside(foreign, FOREIGN).Kept);
    }

    /// <summary>
    /// Moves each file that is there to a new name beside it. The names it was kept under, and the files that could
    /// not be moved, which stay where they were.
    /// </summary>
    private static (List<string> Kept, List<string> Stuck) SetAside(IEnumerable<string> paths, string why)
    {
        var stamp = Clock.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var (kept, stuck) = (new List<string>(), new List<string>());
        foreach (var path in paths.Where(File.Exists))
        {
            var aside = $"{path}.{why}-{stamp}";
            for (var copy = 2; File.Exists(aside); copy++)
            {
                aside = string.Create(CultureInfo.InvariantCulture, $"{path}.{why}-{stamp}-{copy}");
            }

            try
            {
                File.Move(path, aside);
                Log.Warning($"{Path.GetFileName(path)} was not taken ({why}) and was moved to {aside}.");
                kept.Add(Path.GetFileName(aside));
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Error($"{Path.GetFileName(path)} could not be set aside: {failure.Message}");
                stuck.Add(Path.GetFileName(path));
            }
        }

        return (kept, stuck);
    }
}
