/*
 * Compiles each YAML timeline under skills/ into one binary animator asset per character id in its
 * "for" list. Run makes a SkillStep for each id and passes the remaining entries down through
 * ReadSet, ReadAnimator and ReadEvent, which mirror the nesting of the file. ReadEvent hands each
 * finished event to MissingFrom, which compares the names in it with build.Assets and build.Art.
 * Both must therefore hold what the timelines name before this step runs.
 */
using System.Globalization;
using static Kestrune.Data.ESkillAnimatorEvtKind;

namespace Kestrune.Content;

/// <summary>Compiles the timelines of skills/, and checks the effects, sounds and animations that they name.</summary>
public sealed class SkillStep(ContentBuild build, ushort charId)
{
    private const int Elements = 5;

    /// <summary>
    /// The position of a word is its bit in evtFlag: loop 1, element 2, turns 4, aura 8. An event
    /// with loop and turns set to true stores 5, so reordering this list changes the output.
    /// </summary>
    private static readonly string[] Flags = ["loop", "element", "turns", "aura"];
    /// <summary>
    /// ReadEvent takes a key outside this list for the event's kind, so a new setting must be added
    /// here as well as read there.
    /// </summary>
    private static readonly string[] Settings =
        ["at", "time", "from", "to", "on", "aim", "path", "ease", "jitter", "order", "sound", "start", "end", .. Flags];

    public static void Run(ContentBuild build)
    {
        foreach (var file in build.Files("skills", "*.yaml").Select(Yaml.Load))
        {
            foreach (ushort id in file.Require("for").Items.Select(item => (ushort)item.Number))
            {
                // The file is read anew for each id, because the animations it names are looked up
                // in that character's own figure.
                var step = new SkillStep(build, id);
                // The first entry is skipped by position, not by key, so "for" has to stand at the
                // top of the file. The sets after it are counted from 0.
                var data = new TCharSkillAnimatorData
                {
                    charID = id,
                    skillAniAy = [.. file.Entries.Skip(1).Select(step.ReadSet)],
                };
                var name = string.Format(CultureInfo.InvariantCulture, GConst.CHAR_SK_ANIMATOR, id);
                build.Add(Asset.Binary(name, SkillAnimationFile.Write(data)));
            }
        }
    }

    private static T Named<T>(string? name, Yaml at) where T : struct, Enum =>
        name is null
            ? default
            : Enum.TryParse(name, out T member) ? member : throw at.Fault($"'{name}' is no {typeof(T).Name}.");

    /// <summary>
    /// Three zeros are appended so that a missing or short list still yields three numbers: [2]
    /// becomes 2, 0, 0, 0.
    /// </summary>
    private static Vector3 Offset(Yaml? numbers) => new([.. numbers?.Items.Select(item => item.Number) ?? [], 0, 0, 0]);

    private TSkillAniData ReadSet((string Kind, Yaml Source) set, int position)
    {
        // A set carries no index in the output, so its place must equal its enum value. One left
        // out in the middle faults at the set that follows it.
        if ((int)Named<ECharSkillAnimatorKind>(set.Kind, set.Source) != position)
        {
            throw set.Source.Fault($"{(ECharSkillAnimatorKind)position} must come here.");
        }

        var (choice, animators) = set.Source.Entries.Single();
        return new TSkillAniData
        {
            aniType = (int)Named<ESkillAniType>(choice, animators),
            skillAnimatorAy = [.. animators.Items.Select(ReadAnimator)],
        };
    }

    private TSkillAnimator ReadAnimator(Yaml source) => new()
    {
        skillID = (int)(source["skill"]?.Number ?? 0),
        skillDuration = source.Require("length").Number,

        // The game passes over an event that is stored behind a later one.
        eventAy = [.. source.Require("events").Items.Select(ReadEvent).OrderBy(read => read.startTime)],
    };

    private TSkillAnimatorEvent ReadEvent(Yaml source)
    {
        // Exactly one key may fall outside Settings. That key is the event's kind and its value is
        // the subject, the effect, animation or sound to play.
        if (source.Entries.Where(entry => !Settings.Contains(entry.Key)).ToList() is not [var (kindName, subject)])
        {
            throw source.Fault($"An event has one kind, and may have: {string.Join(", ", Settings)}.");
        }

        var kind = Named<ESkillAnimatorEvtKind>(kindName, source);
        float Number(string key) => source[key]?.Number ?? 0;
        // For a Sound event the subject is itself the sound number, which is why the first string
        // below stays blank. Other kinds may add a "sound" setting, and 0 means none.
        int sound = (int)(kind == Sound ? subject.Number : Number("sound"));
        var read = new TSkillAnimatorEvent
        {
            eventKind = (int)kind,
            startTime = Number("at"),
            durationTime = Number("time"),
            evtPraStringAy =
                [kind == Sound ? "" : subject.Text, source["start"]?.Text ?? "", source["end"]?.Text ?? ""],
            evtPraIntAy = kind is Sound or HitMonster ? [sound, 0, 0] : [(int)Number("order"), sound, 0],
            evtPraFloatAy = kind == MovingEffEX ? [0, Number("jitter"), 0] : [Number("jitter"), 0, 0],
            objVector1 = Offset(source["from"]),
            objVector2 = Offset(source["to"]),
            easeType = (byte)Number("ease"),
            effPosKind1 = (byte)Named<ESkillEffPositionKind>(source["on"]?.Text, source),
            effPosKind2 = (byte)Named<ESkillEffPositionKind>(source["aim"]?.Text, source),
            moveKind = (byte)Named<EPlayEffMoveKind>(source["path"]?.Text, source),
            evtFlag = (byte)Flags.Index().Sum(flag => source[flag.Item]?.Text == "true" ? 1 << flag.Index : 0),
        };
        return MissingFrom(read, sound).FirstOrDefault() is { } missing
            ? throw source.Fault($"There is no {missing}.")
            : read;
    }

    private IEnumerable<string> MissingFrom(TSkillAnimatorEvent read, int sound)
    {
        var names = read.evtPraStringAy.Where(name => name != "");
        if (read.Kind is SetAni or AddAni or SetExtraAni)
        {
            // A spirit's timeline serves many figures; any one of them stands for the rest.
            var figureId = read.Kind == SetExtraAni ? GConst.WOOD_EXTRA_SUMM_ID : charId;
            // A motion is missing only if none of the figure's motion sets has it. With no such
            // figure in the art, nothing is reported.
            string model = string.Format(CultureInfo.InvariantCulture, GConst.BATTLE_CHAR_MODEL, figureId);
            return build.Art.Figures.TryGetValue(model, out var figure)
                ? names.Where(name => build.Art.MotionsOf(figure).All(motions => motions[name] is null))
                : [];
        }

        // An event with a prop names a family of assets, one for each element: "x" needs x_1 to
        // x_5, and any that is absent is reported.
        names = read.IsWithProp
            ? names.SelectMany(name => Enumerable.Range(1, Elements).Select(element => $"{name}_{element}"))
            : names;
        return names.Concat(sound > 0 ? [GConst.SE_NAME + sound] : []).Except(build.Assets.Keys);
    }
}
