/*
 * Turns the mission source into records and their texts, in source order. Mission checks each
 * entry and resolves its tutorial, chapter and rewards; Compile then writes the records and looks
 * up the title and advice by their ids.
 */
using Kestrune.Data;
using static Kestrune.Data.GConst;

namespace Kestrune.Content;

/// <summary>The chain of guided missions.</summary>
public sealed class MissionTables(TableSet set)
{
    /// <summary>
    /// Missions below this id are forced: they must have a tutorial and may not wait for a chapter.
    /// </summary>
    private const int FirstFreeMission = 200;

    private readonly TextFile _texts = set.Texts("missions");

    public void Compile()
    {
        // Made into a list so that the checks run once and both tables come from the same records.
        var missions = set.Source("missions").Pairs
            .Select(entry => Mission(entry.Key.As<ushort>(), entry.Value)).ToList();
        set.Add(EFileName.Mission, TableWriter.Rows(missions));
        set.AddRows(EFileName.MissionStr, language => missions.Select(mission => new TUshortTwoTextData
        {
            textID = mission.missionID,
            // The mission panel takes its title from the second text.
            textStr1 = Advice(mission)[language],
            textStr2 = _texts.Get($"{mission.missionID}")[language],
        }));
    }

    private TMissionData Mission(ushort id, Yaml source)
    {
        var from = source["from"];
        source.Check(from is null || id > FirstFreeMission, "A gap in the forced chain would leave the player stuck.");
        var kind = source.Require("kind").Member<EMissionCondKind>();
        // Such a mission takes the tutorial as its condition and needs it once, so "of" and "need"
        // are not read for it.
        var isTour = kind == EMissionCondKind.FinishGuide;
        var tutorial = source["tutorial"] is { } named ? TutorialTables.Existing(set, named) : default;
        source.Check(tutorial != 0 || (!isTour && id >= FirstFreeMission),
            "A forced mission, and one to finish a tutorial, needs its tutorial.");
        return new()
        {
            missionID = id,
            noviceID = tutorial,
            trigCond = from is null ? default : set.Chapter(from),
            condKind = (byte)kind,
            condPra = isTour ? tutorial : source["of"]?.As<uint>() ?? 0,
            needVal = isTour ? 1 : source.Get<uint>("need"),
            rewardAy = Reward.Slots(source.Require("rewards"), 2),
        };
    }

    /// <summary>
    /// A text for the mission's own id, such as "advice.205", wins over the shared one for its
    /// condition kind.
    /// </summary>
    private Localized Advice(TMissionData mission) => _texts.Get(_texts.Has($"advice.{mission.missionID}")
        ? $"advice.{mission.missionID}"
        : $"advice.{(EMissionCondKind)mission.condKind}");
}
