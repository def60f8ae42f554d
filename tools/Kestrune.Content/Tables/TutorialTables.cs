using System.Numerics;
using Kestrune.Data;
using static Kestrune.Data.ENoviceNextStepKind;
using static Kestrune.Data.GConst;

namespace Kestrune.Content;

/// <summary>The tutorials' steps and the list of those that can be replayed.</summary>
public sealed class TutorialTables(TableSet set)
{
    private const int FirstTextId = 200001;

    private const float BoxHalfHeight = 95;
    private const float ScreenHalfHeight = 640;

    /// <summary>From an object's edge to the middle of the text: the hand, and half the text box.</summary>
    private const float TextClearance = 250;

    private static readonly Dictionary<string, Vector2> HandSides = new()
    {
        ["above"] = new(0, 1),
        ["below"] = new(0, -1),
        ["left"] = new(-1, 0),
        ["right"] = new(1, 0),
        ["above-left"] = new(-1, 1),
        ["above-right"] = new(1, 1),
        ["below-left"] = new(-1, -1),
        ["below-right"] = new(1, -1),
    };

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
        source.Check(
            objects.Count > 0 || mask is not (ENoviceMaskKind.MaskArrow or ENoviceMaskKind.CanFatal),
            "The hand points at the first object that the step shows, and it shows none.");

        var step = new TNoviceStep
        {
            maskKind = (byte)mask,
            nextStepKind = (byte)until,
            textID = source["say"] is { } key ? TextId(key.Text) : 0,
            waitUIName = until is WaitUIShow or WaitUILoad ? source.Require("window").Text : "",
        };
        source.Check(objects.Count <= step.clickObjPathAy.Length, "A step shows at most two objects.");
        foreach (var (index, shown) in objects.Index())
            step.clickObjPathAy[index] = shown.Require("path").Text;
        source.Check(
            objects.Count == 0 || source["box"] is null,
            "The box of a step that shows an object stands beside it; only a step that shows none says where.");
        return objects.Count > 0
            ? PointingAt(step, objects)
            : step with { textY = step.textID == 0 ? (short)0 : LoneBox(source.Require("box")) };
    }

    /// <summary>
    /// A line that shows no object says where its box stands, by the height of its middle, so that it leaves what the
    /// line speaks of to be read; the whole box stays on the screen.
    /// </summary>
    private static short LoneBox(Yaml height)
    {
        float y = height.As<float>();
        height.Check(
            Math.Abs(y) + BoxHalfHeight <= ScreenHalfHeight, "The box, 95 above and below its middle, must stay on the screen.");
        return (short)Math.Round(y);
    }

    // The text goes on the side of the object that faces the middle of the screen, and so does the hand unless the
    // object names its side. The hand points at the first object; the game moves it onto that object where it finds
    // it, and this is where it stands until then.
    private static TNoviceStep PointingAt(TNoviceStep step, List<Yaml> objects)
    {
        var target = objects[0];
        var (at, size) = (Point(target.Require("at")), Point(target.Require("size")));
        var side = at.Y > 0 ? -1 : 1;
        var toHand = target["hand"] is { } named
            ? HandSides.GetValueOrDefault(named.Text) is var way && way != Vector2.Zero
                ? Vector2.Normalize(way)
                : throw named.Fault($"A hand comes from {string.Join(", ", HandSides.Keys)}.")
            : new Vector2(0, side);
        var turn = (short)Math.Round(NoviceHand.Turn(toHand));
        var hand = NoviceHand.Place(at, size, turn);

        // The text must clear both objects of a drag, and the hand.
        var farthest = objects.Select(shown => Point(shown.Require("at")).Y + side * Point(shown.Require("size")).Y / 2)
            .MaxBy(height => side * height);
        return step with
        {
            arrowX = (short)Math.Round(hand.X),
            arrowY = (short)Math.Round(hand.Y),
            arrowAngles = turn,
            textY = (short)(farthest + side * TextClearance),
        };
    }

    private static Vector2 Point(Yaml pair) =>
        pair.Exactly(2) is [var x, var y] ? new(x.As<float>(), y.As<float>()) : default;

    private Yaml Named(string section, Yaml name) =>
        _source.Require(section)[name.Text] ?? throw name.Fault($"'{name.Text}' is not among the {section}.");

    private int TextId(string key)
    {
        if (_textIds.TryAdd(key, FirstTextId + _textIds.Count))
            set.Common.Add(_textIds[key], set.Texts("tutorials").Get(key), _source);
        return _textIds[key];
    }
}
