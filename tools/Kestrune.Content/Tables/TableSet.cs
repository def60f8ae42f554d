using Kestrune.Data;
using static Kestrune.Data.GConst;

namespace Kestrune.Content;

/// <summary>The tables of one compilation: their sources, and the files made of them so far.</summary>
public sealed class TableSet(string contentFolder)
{
    private readonly Dictionary<string, Yaml> _sources = [];
    private readonly Dictionary<string, TextFile> _texts = [];
    private int? _spiritCount;

    /// <summary>The compiled tables by resource name.</summary>
    public Dictionary<string, byte[]> Files { get; } = [];

    /// <summary>The names that the game shows as sprites.</summary>
    public List<Word> Words { get; } = [];

    /// <summary>The titles that are part of a picture.</summary>
    public List<Word> Captions { get; } = [];

    /// <summary>The tables so far, as the game loads them, for checking what one says of another.</summary>
    public GameTables Loaded { get; } = new();

    public CommonStrings Common { get; } = CommonStrings.Read(Path.Combine(contentFolder, "text", "common"));

    public StoryBook Stories { get; } = StoryBook.Read(Path.Combine(contentFolder, "stories"));

    public Yaml Source(string name) => _sources.TryGetValue(name, out var source)
        ? source
        : _sources[name] = Yaml.Load(Path.Combine(contentFolder, "tables", name + ".yaml"));

    public TextFile Texts(string name) => _texts.TryGetValue(name, out var texts)
        ? texts
        : _texts[name] = new(Yaml.Load(Path.Combine(contentFolder, "text", "tables", name + ".yaml")));

    public Localized CharacterName(int id) => Texts("characters").Get($"{id}.name");

    /// <summary>How many spirits there are, as the spirit table lists them.</summary>
    public int SpiritCount => _spiritCount ??= Ids.CountSpirits(Source("spirits").Require("spirits"));

    /// <summary>The id of a spirit's form, from a number that must be a spirit's.</summary>
    public ushort Spirit(Yaml number, int form = 0)
    {
        number.Check(number.As<int>() >= 1 && number.As<int>() <= SpiritCount, $"There is no spirit {number.Text}.");
        return Ids.Spirit(number.As<int>(), form);
    }

    public Localized SpiritName(int id) => Texts("spirits").Get($"{id % SUMMON_STATE_ID_ADD}.name");

    /// <summary>The id of a chapter that must exist.</summary>
    public ushort Chapter(Yaml source)
    {
        var id = source.As<ushort>();
        var stage = Loaded.GetStageData((ushort)(id - id % CHAPTER_OFFSET));
        source.Check(stage.chapterDataAy.Any(chapter => chapter.chapterID == id), $"There is no chapter {id}.");
        return id;
    }

    public void AddWord(string sprite, Localized text, string style, Yaml source) => Words.AddRange(
        Word.Languages.Select(language =>
            new Word(Word.Localize(sprite, language), language, text[language], style, source)));

    public void Add(EFileName table, byte[] bytes)
    {
        Files.Add(table.ToString(), bytes);
        var packet = new PacketData();
        packet.PushBytes(bytes);
        Loaded.Load(table, packet);
    }

    public void Add(EFileName table, Func<string, byte[]> inLanguage)
    {
        foreach (var language in Word.Languages)
            Files.Add(Word.Localize(table.ToString(), language), inLanguage(language));
    }

    public void AddRows<T>(EFileName table, Func<string, IEnumerable<T>> inLanguage) where T : new() =>
        Add(table, language => TableWriter.Rows(inLanguage(language)));

    public void RequireAllTextsUsed()
    {
        foreach (var texts in _texts.Values)
            texts.RequireAllUsed();
    }
}
