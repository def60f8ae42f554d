/*
 * Turns each group of goals into one achievement per goal, then writes their numbers to one table
 * and their names to another for each language. Achievement builds a row's data and name together,
 * so both tables share their ids and order. A ClearStage goal is a stage id and is looked up in
 * set.Loaded, which must already hold that stage.
 */
using Kestrune.Data;
using static Kestrune.Data.EAchieveKind;
using static Kestrune.Data.GConst;

namespace Kestrune.Content;

/// <summary>The achievements, from groups of rising goals.</summary>
public sealed class AchievementTables(TableSet set)
{
    public void Compile()
    {
        var rows = set.Source("achievements").Pairs
            .SelectMany(group => group.Value.Require("goals").Items.Select((goal, index) =>
                Achievement(group.Key.As<byte>(), index + 1, group.Value, goal)))
            .ToList();
        set.Add(EFileName.Achievement_C, TableWriter.Achievements(rows.Select(row => row.Data)));
        set.AddRows(EFileName.AchievementStr, language => rows.Select(row => new TUshortTwoTextData
        {
            textID = row.Data.achID,
            textStr1 = row.Name[language],
            textStr2 = row.Name[language],
        }));
    }

    private (TAchieveData Data, Localized Name) Achievement(byte groupID, int step, Yaml group, Yaml source)
    {
        var kind = group.Require("kind").Member<EAchieveKind>();
        var goal = source.As<int>();
        var reward = Reward.Read(group.Require("reward")).Item;
        // Group 3, second goal gives 302. A group has room for 99 goals before its ids reach the
        // next group's.
        var id = (ushort)(groupID * 100 + step);
        // The reward's pra2 grows with the step: a base of 50 gives 50, 100, 150.
        var data = new TAchieveData
        {
            achID = id,
            iconID = group.Get<ushort>("icon"),
            grpID = groupID,
            sortID = (byte)step,
            achKind = (byte)kind,
            parms = kind switch
            {
                ClearStage => [goal + set.Loaded.GetStageData((ushort)goal).chapterNum, 0, 0],
                KillEnemy or KillBoss or SkillUse => [0, goal, 0],
                _ => [goal, 0, 0],
            },
            reward = reward with { pra2 = reward.pra2 * step },
            googleID = $"achievement_{id}",
        };
        // The same values go to the text of whichever kind it is. The place and bonus are looked
        // up only for their own kinds, since elsewhere the goal is no stage or bonus id.
        return (data, set.Texts("achievements").Get(
            kind.ToString(),
            ("goal", (decimal)goal),
            ("minutes", goal / 60m),
            ("place", kind == ClearStage ? StageTables.Name(set, goal) : ""),
            ("bonus", kind == GetWuxingBonus ? set.Texts("board").Get($"bonus.{goal}") : "")));
    }
}
