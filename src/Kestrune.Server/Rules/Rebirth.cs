namespace Kestrune.Server;

internal static class Rebirth
{
    /// <summary>Pays the stones for the uploaded progress and starts the current protagonist over.</summary>
    public static void Perform(Call call)
    {
        var slot = call.Slot;
        if (!IsAllowed(slot.Progress.last_stageid))
        {
            throw Refusal.NotNow("The chapter that allows a rebirth is not reached.");
        }

        var characters = slot.Partners.Prepend(slot.Protagonist).Select(slot.Character).ToList();
        var levels = characters.Select(character => (int)character.lv);
        slot.Stones.Add(Stones(call.Tables, slot.Progress.last_stageid, levels));
        slot.Rebirths++;
        slot.Progress = slot.Progress with
        {
            money = 0,
            characters = [.. characters.Select(StartOver)],
            now_stageid = 0,
            last_stageid = 0,
            now_chapter = 0,
            now_chapterwave = 0,
            boss_pass = [],
        };
    }

    /// <summary>Whether the best chapter allows a rebirth, as the game's board says.</summary>
    public static bool IsAllowed(long bestChapter) => bestChapter >= GConst.REBORN_CHAPTER_NEED;

    /// <summary>Whole stones, as many as the game's question promised.</summary>
    public static double Stones(GameTables tables, long bestChapter, IEnumerable<int> levels) =>
        Math.Floor(GFormula.GetRebornStones(tables.GetTotalChapterNum(bestChapter), levels.Sum()));

    private static TSyncCharData StartOver(TSyncCharData character) =>
        character with { lv = 1, skills_lv = character.skills_lv?.Select(_ => (ushort)1).ToArray() };
}
