using Kestrune.Data;
using static Kestrune.Data.GConst;

namespace Kestrune.Content;

/// <summary>The memory gallery and the credits.</summary>
public sealed class GalleryTables(TableSet set)
{
    private const int OpeningStory = 5001;
    private const int WorkshopPicture = 30;
    private const int CreditPages = 6;

    private readonly TextFile _texts = set.Texts("places");
    private readonly List<Localized> _captions = [];

    public void Compile()
    {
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
        yield return Memory(OpeningStory, WorkshopPicture, _texts.Get("memory.opening"));
        for (var place = 1; place <= Ids.Places; place++)
            yield return Memory(Ids.DoneStory(place) + protagonist * AVG_CHAR_OFFSET, place, _texts.Get($"{place}"));
    }

    private IEnumerable<TMemAvgData> Endings()
    {
        for (var ending = 0; ending < CHAR_ENDING_COUNT; ending++)
        {
            foreach (var (protagonist, id) in PLAYER_NPCID.Index())
            {
                var story = AVG_END_OFFSET + ending + protagonist * AVG_CHAR_OFFSET;
                yield return Memory(story, story, _texts.Get(
                    ending == 0 ? "memory.alone" : "memory.together",
                    ("hero", set.CharacterName(id)),
                    ("partner", set.CharacterName(ROLE_ID_M + ending))));
            }
        }
    }

    private TMemAvgData Memory(int story, int picture, Localized caption)
    {
        _captions.Add(caption);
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
