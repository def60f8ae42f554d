/*
 * Compiles the board's nodes and the bonuses of its rings into one table of numbers and one of
 * texts for each language. Node and Bonus return the numbers and, as a side effect, append the
 * name and description to _rows. Compile must therefore finish both before it hands _rows to the
 * text table.
 */
using Kestrune.Data;
using static Kestrune.Data.GConst;

namespace Kestrune.Content;

/// <summary>The five-element board's nodes and bonuses.</summary>
public sealed class BoardTables(TableSet set, EffectTexts effects)
{
    private readonly Yaml _nodes = set.Source("board").Require("nodes");
    private readonly TextFile _texts = set.Texts("board");
    /// <summary>
    /// Nodes and bonuses both write here under their own ids, so an id may be used only once across
    /// the two.
    /// </summary>
    private readonly List<(ushort Id, byte Icon, Localized Name, Localized Info)> _rows = [];

    public void Compile()
    {
        // ToList makes Node run here, once per entry. Walked lazily, it could fill _rows too late
        // or twice.
        var nodes = _nodes.Pairs.Select(entry => Node(entry.Key.As<ushort>(), entry.Value)).ToList();
        var bonuses = set.Source("board").Require("bonuses").Pairs
            .Select((entry, index) => Bonus(entry.Key, entry.Value, ring: index + 1)).ToList();
        set.Add(EFileName.Wuxing_C, TableWriter.Wuxing(nodes, bonuses));
        set.AddRows(EFileName.WuxingStr, language => _rows.Select(row => new TWuxingStrData
        {
            id = row.Id,
            iconID = row.Icon,
            name = row.Name[language],
            info = row.Info[language],
        }));
    }

    private TWuxingData Node(ushort id, Yaml source)
    {
        var effect = Effect.Read(source.Require("effect"));
        List<ushort> next = [.. source["next"]?.Items.Select(NodeId) ?? []];
        // Both sides must agree: a node with no successor needs an effect that grows per level,
        // and a node with successors needs one that does not.
        source.Check((next.Count == 0) == (effect.PerLevel != 0), "The nodes that lead nowhere, and only they, grow.");
        _rows.Add((id, effects.Icon(effect), effects.Name(effect), effects.Sentences(effects.Describe(effect))));
        return new()
        {
            id = id,
            property = (byte)source.Require("element").Member<EProperty>(),
            effAry = Effect.ToRecords(effect),
            lvUpNeed = source.Get<uint>("cost"),
            Board = new(id) { after = next },
        };
    }

    private TWuxingSkillData Bonus(Yaml key, Yaml source, int ring)
    {
        key.Check(_nodes[key.Text] is null, "A bonus cannot have the id of a node: they share their texts.");
        var id = key.As<ushort>();
        var effect = Effect.Read(source.Require("effect"));
        // The ring is the bonus's place in the file, counted from 1, so reordering bonuses changes
        // their descriptions.
        var info = _texts.Get("ring", ("ring", $"{ring}"), ("effect", effects.Describe(effect)));
        _rows.Add((id, effects.Icon(effect), _texts.Get($"bonus.{id}"), effects.Sentences(info)));
        var (first, last) = (NodeId(source.Require("first")), NodeId(source.Require("last")));
        return new() { id = id, minID = first, maxID = last, effAry = Effect.ToRecords(effect) };
    }

    /// <summary>
    /// Looks the id up before converting it, so that a mistyped link is reported where it is
    /// written.
    /// </summary>
    private ushort NodeId(Yaml id) =>
        _nodes[id.Text] is null ? throw id.Fault($"There is no node {id.Text}.") : id.As<ushort>();
}
