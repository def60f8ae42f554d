using Kestrune.Data;
using static Kestrune.Data.ENoviceNextStepKind;
using static Kestrune.Data.GConst;

namespace Kestrune.Content;

/// <summary>The tutorials' steps and the list of those that can be replayed.</summary>
public sealed class TutorialTables(TableSet set)
{
    private const int FirstTextId = 200001;
    private const int ArrowDistance = 110;
    private const int TextDistance = 290;
    private const short LoneTextY = 200;

    private readonly Yaml _source = set.Source("tutorials");
    private readonly Dictionary<string, int> _textIds = [];

    public void Compile()
    {
        var tutorials = _source.Require("tutorials").Pairs.Select(entry => Tutorial(entry.Key, entry.Value)).ToList();
        set.Add(EFileName.Guide, TableWriter.Tutorials(tutorials));
        var replays = _source.Require("replays").Pairs;
        set.Add(EFileName.Novice, TableWriter.Rows(replays.Select(entry => new TNoviceReviewData
        {
            noviceID = Existing(set, entry.Key),
            missionID = entry.Value.As<ushort>(),
            textID = TextId($"replay.{entry.Key.Text}"),
        })));
    }

    /// <summary>The id of a tutorial that must exist.</summary>
    public static ushort Existing(TableSet set, Yaml id) => set.Loaded.mNoviceDataDic.ContainsKey(id.As<ushort>())
        ? id.As<ushort>()
        : throw id.Fault($"There is no tutorial {id.Text}.");

    private TNoviceData Tutorial(Yaml id, Yaml source)
    {
        var steps = Steps(source).ToArray();
        source.Check(steps is [.., { nextStepKind: not (byte)MissionDone }], "MissionDone cannot be the last step.");
        return new() { noviceID = id.As<ushort>(), stepsAy = steps };
    }

    private IEnumerable<TNoviceStep> Steps(Yaml list) => list.Items.SelectMany(step =>
        step["sequence"] is { } name ? Steps(Named("sequences", name)) : [Step(step)]);

    private TNoviceStep Step(Yaml source)
    {
        var objects = source["show"]?.Items.Select(name => Named("objects", name)).ToList() ?? [];
        var until = source["until"]?.Member<ENoviceNextStepKind>() ?? ClickScreen;
        var mask = source["mask"]?.Member<ENoviceMaskKind>()
            ?? (objects.Count > 0 ? ENoviceMaskKind.MaskArrow : ENoviceMaskKind.MaskOnly);
        var needsObject = until is not (ClickScreen or MissionDone or WaitMissionDone);
        source.Check(objects.Count > 0 || !needsObject, "With nothing to touch, the player would be stuck here.");

        var step = new TNoviceStep
        {
            maskKind = (byte)mask,
            nextStepKind = (byte)until,
            textID = source["say"] is { } key ? TextId(key.Text) : 0,
            textY = LoneTextY,
            waitUIName = until is WaitUIShow or WaitUILoad ? source.Require("window").Text : "",
        };
        source.Check(objects.Count <= step.clickObjPathAy.Length, "A step shows at most two objects.");
        foreach (var (index, shown) in objects.Index())
            step.clickObjPathAy[index] = shown.Require("path").Text;
        return objects.Count > 0
            ? PointingAt(step, [.. objects.Select(shown => shown.Require("at").Exactly(2))])
            : step;
    }

    // Arrow and text go on the side of the object that faces the middle of the screen. Unturned, the arrow points down.
    private static TNoviceStep PointingAt(TNoviceStep step, List<IReadOnlyList<Yaml>> positions)
    {
        var position = positions[^1];
        var y = position[1].As<short>();
        var side = y > 0 ? -1 : 1;

        // The text must clear both objects of a drag.
        var farthestY = positions.Select(at => at[1].As<short>()).MaxBy(height => side * height);
        return step with
        {
            arrowX = position[0].As<short>(),
            arrowY = (short)(y + side * ArrowDistance),
            arrowAngles = (short)(side > 0 ? 0 : 180),
            textY = (short)(farthestY + side * TextDistance),
        };
    }

    private Yaml Named(string section, Yaml name) =>
        _source.Require(section)[name.Text] ?? throw name.Fault($"'{name.Text}' is not among the {section}.");

    private int TextId(string key)
    {
        if (_textIds.TryAdd(key, FirstTextId + _textIds.Count))
            set.Common.Add(_textIds[key], set.Texts("tutorials").Get(key), _source);
        return _textIds[key];
    }
}
