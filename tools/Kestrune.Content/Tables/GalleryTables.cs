/*
 * Builds the three gallery pages, their captions and the credits. Pages one and two follow the two
 * protagonists through the places, and the third holds the endings. Memory numbers each entry by
 * adding its caption to a shared list, so the pages must be built once, and before the captions
 * are written.
 */
using Kestrune.Data;
using static Kestrune.Data.GConst;

namespace Kestrune.Content;

/// <summary>The memory gallery and the credits.</summary>
public sealed class GalleryTables(TableSet set)
{
    private const int OpeningStory = 5001;
    private const int WorkshopPicture = 30;
    private const int CreditPages = 6;

    /// <summary>
    /// The caption at index n belongs to memory n + 1.
    /// </summary>
    private readonly List<Localized> _captions = [];

    public void Compile()
    {
        // The spreads run the lazy iterators here, in page order, so numbering goes on across
        // pages: if the first page had 4 memories, the second would begin at 5.
        TMemAvgData[][] pages = [[.. Journey(0)], [.. Journey(1)], [.. Endings()]];
        set.Add(EFileName.Memory, TableWriter.Memories(
            pages.Select((page, index) => new TChaMemData { chaID = (byte)(index + 1), memAvgAy = page })));
        set.AddRows(EFileName.MemoryStr, language => _captions.Select((caption, index) =>
            new TUshortTextData { textID = (ushort)(index + 1), textStr = caption[language] }));
        set.Add(EFileName.Cast, TableWriter.Rows(set.Source("credits").Exactly(CreditPages).Select(CreditPage)));
    }

    // Memory n opens once stage n is cleared, and is the scene after that stage's boss.
    private IEnumerable<TMemAvgData> Journey(int protagonist)
    {
        // Both journeys open with the same story, yet each entry has its own number and caption.
        yield return Memory(OpeningStory, WorkshopPicture);
        for (var place = 1; place <= Ids.Places; place++)
            yield return Memory(Ids.DoneStory(place) + protagonist * AVG_CHAR_OFFSET, place);
    }

    /// <summary>
    /// Each ending gives two neighbouring memories, one per protagonist, whose picture number
    /// equals the story number.
    /// </summary>
    private IEnumerable<TMemAvgData> Endings() =>
        from ending in Enumerable.Range(AVG_END_OFFSET, CHAR_ENDING_COUNT)
        from story in new[] { ending, ending + AVG_CHAR_OFFSET }
        select Memory(story, picture: story);

    private TMemAvgData Memory(int story, int picture)
    {
        // Looked up before the caption is added, so a missing story stops the build by name
        // instead of leaving a blank entry.
        var title = set.Stories.Find(story)?.Title
            ?? throw set.Source("places").Fault($"The gallery shows story {story}, which is missing.");
        _captions.Add(new(language => title[language]));
        return new() { memID = (byte)_captions.Count, avgID = (ushort)story, cgID = (ushort)picture };
    }

    private static TStaff CreditPage(Yaml page, int index) => page.Pairs is [var first, var second, var third]
        ? new()
        {
            id = (byte)(index + 1),
            title1 = first.Key.Text,
            name1 = first.Value.Text,
            title2 = second.Key.Text,
            name2 = second.Value.Text,
            title3 = third.Key.Text,
            name3 = third.Value.Text,
        }
        : throw page.Fault("A page has three lines.");
}
