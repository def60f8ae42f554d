namespace Kestrune.Server;

internal static class Rebirth
{
    /// <summary>Pays the stones for the uploaded progress and starts the current protagonist over.</summary>
    public static void Perform(Call call)
    {
        var slot = call.Slot;
        if (slot.Progress.last_stageid < GConst.REBORN_CHAPTER_NEED)
        {
            throw Refusal.NotNow("The chapter that allows a rebirth is not reached.");
        }

        var characters = slot.Partners.Prepend(slot.Protagonist).Select(slot.Character).ToList();
        var chapters = call.Tables.GetTotalChapterNum(slot.Progress.last_stageid);

        // Whole stones, as many as the game's question promised.
        slot.Stones.Add(Math.Floor(GFormula.GetRebornStones(chapters, characters.Sum(character => character.lv))));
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

    private static TSyncCharData StartOver(TSyncCharData character) =>
        character with { lv = 1, skills_lv = character.skills_lv?.Select(_ => (ushort)1).ToArray() };
}
