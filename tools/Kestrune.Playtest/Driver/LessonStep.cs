using System.Globalization;

namespace Kestrune.Playtest;

/// <summary>A step of a tutorial, by the tutorial's id and the step's place in it.</summary>
public readonly record struct LessonStep(ushort Tutorial, int Index)
{
    /// <summary>Every step that the overlay shows; a step that reports the mission's progress is never shown.</summary>
    public static IEnumerable<LessonStep> All => GData.mNoviceDataDic.Values.SelectMany(tutorial => tutorial.stepsAy
        .Index()
        .Where(step => step.Item.nextStepKind != (byte)ENoviceNextStepKind.MissionDone)
        .Select(step => new LessonStep(tutorial.noviceID, step.Index)));

    public string Line => $"{Tutorial} {Index}";

    /// <summary>
    /// The step of the table that the overlay shows. Each step of the table has its own list of objects, and the
    /// overlay's copy of the step shares it.
    /// </summary>
    public static LessonStep Of(TNoviceStep shown) => GData.mNoviceDataDic.Values
        .SelectMany(tutorial => tutorial.stepsAy.Index()
            .Where(step => ReferenceEquals(step.Item.clickObjPathAy, shown.clickObjPathAy))
            .Select(step => new LessonStep(tutorial.noviceID, step.Index)))
        .FirstOrDefault();

    public static LessonStep Parse(string line) => line.Split(' ') is [var tutorial, var index]
        ? new(ushort.Parse(tutorial, CultureInfo.InvariantCulture), int.Parse(index, CultureInfo.InvariantCulture))
        : default;

    public override string ToString() => $"lesson {Tutorial}, step {Index + 1}";
}
