/*
 * Lists the art, names, music and sounds that the loaded stories call for, so that a missing one
 * can be reported at the script it came from. Needs picks the content names made of savg and
 * digits, finds the heading line behind each number, decodes the packet and lets Direction turn
 * its steps into needs. Each fault's reason is then prefixed with the story's name. Content must
 * be loaded before Needs is called, and a story without a heading is reported against the folder
 * as a whole.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using static Kestrune.Game.GFunction;

namespace Kestrune.Check;

/// <summary>The pictures, figures, names, music and sounds of every story.</summary>
public static partial class StoryRule
{
    public static IEnumerable<Need> Needs(string folder)
    {
        var headings = Headings(folder);
        return
            from name in LoadedContent.Names
            where StoryName().IsMatch(name)
            from need in Story(Heading(headings, name) ?? new Origin(folder), name)
            select need with { Fault = need.Fault with { Reason = $"{name}: {need.Fault.Reason}" } };
    }

    /// <summary>Where each story of the scripts begins.</summary>
    private static Dictionary<int, Origin> Headings(string folder) =>
        Directory.GetFiles(folder, "*.story", SearchOption.AllDirectories)
            .SelectMany(file => File.ReadLines(file).Select((line, index) => (file, line, index)))
            .Select(place => (place, Match: HeadingLine().Match(place.line)))
            .Where(found => found.Match.Success)
            .DistinctBy(found => found.Match.Groups[1].Value)
            .ToDictionary(
                found => int.Parse(found.Match.Groups[1].Value, CultureInfo.InvariantCulture),
                found => new Origin(found.place.file, found.place.index + 1));

    /// <summary>A story's file is numbered by its heading, plus the protagonist's share for the second one.</summary>
    private static Origin? Heading(Dictionary<int, Origin> headings, string name)
    {
        // The number itself is tried first, then the number less the offset. With a heading "story
        // 12", both savg12 and the file numbered 12 + AVG_CHAR_OFFSET lead to that one line.
        int id = int.Parse(name["savg".Length..], CultureInfo.InvariantCulture);
        return headings.GetValueOrDefault(id) ?? headings.GetValueOrDefault(id - GConst.AVG_CHAR_OFFSET);
    }

    private static IEnumerable<Need> Story(Origin at, string name)
    {
        // The opening picture and music pass through Direction as one-element parameter lists, so
        // they obey the same rule as later steps: an id of zero asks for nothing.
        var story = new TAvgData();
        StoryFile.Read(LoadedContent.Packet(name), story);
        return
        [
            .. Direction(at, EAvgEffType.ChangeBgPic, [story.initBgPicID]),
            .. Direction(at, EAvgEffType.ChangeBgm, [story.initBgmID]),
            .. story.actorAy.Select(actor => at.Resource(GetCharPicName(actor))),
            .. story.actorAy.Select(actor => at.Sprite(GetCharNameSprite(actor))),
            .. story.avgEventAy.SelectMany(step => Direction(at, (EAvgEffType)step.effID, step.praAy)),
        ];
    }

    /// <summary>
    /// The meaning of the parameters depends on the effect, and a list of the wrong length falls
    /// through to no needs. Talk takes exactly five: the third is a text's id, whose cues such as
    /// &lt;s=12/&gt; ask for sound 12, and the fifth is a voice, where 0 means no name sprite.
    /// </summary>
    private static IEnumerable<Need> Direction(Origin at, EAvgEffType kind, int[] parameters) =>
        (kind, parameters) switch
        {
            (EAvgEffType.ChangeBgPic or EAvgEffType.ShowCG, [> 0 and var id, ..]) => [at.Resource(GetCgPicName(id))],
            (EAvgEffType.ChangeBgm, [> 0 and var id, ..]) => [at.Music(id)],
            (EAvgEffType.SoundEffect, [var id, ..]) => [at.Sound(id)],
            (EAvgEffType.Talk, [_, _, var line, _, var voice]) =>
            [
                .. SoundCue().Matches(GetText(line)).Select(cue => at.Sound(StringUtil.ToInt(cue.Groups[1].Value))),
                .. voice == 0 ? [] : new[] { at.Sprite(GetCharNameSprite(voice)) },
            ],
            _ => [],
        };

    [GeneratedRegex(@"^story (\d+)\b")]
    private static partial Regex HeadingLine();

    [GeneratedRegex(@"^savg\d+$")]
    private static partial Regex StoryName();

    [GeneratedRegex(@"<s=(\d+)/>")]
    private static partial Regex SoundCue();
}
