/*
 * Lists what fighters and cs figures must hold, by walking the character and monster tables and
 * the skill timelines that they point to. Steps flattens one timeline into its events, from which
 * come the animations, sounds and effects to look for. Needs builds the whole list at once from
 * the tables loaded at that time, while each need's test runs only when the caller invokes IsMet.
 */
using System.Globalization;

namespace Kestrune.Check;

/// <summary>
/// Each figure has the animations, anchors and expressions that its role calls for, and the sounds of its timelines.
/// </summary>
public static class FigureRule
{
    private const string HitPoint = "hitpoint";

    /// <summary>
    /// Each fighter needs these whatever its timeline says. Union drops repeats, so a timeline that
    /// sets Idle_01 and Attack_01 makes five needs, not six.
    /// </summary>
    private static readonly string[] BattleAnimations = ["Idle_01", "Run_01", "Born_01", "Hit_01"];

    public static IEnumerable<Need> Needs(string folder)
    {
        // The place given is the folder, not one file, so the animation and bone reasons have to
        // name the figure themselves.
        var at = new Origin(folder);
        // A character's own id serves as its timeline id, while a monster's is its animateID.
        // Distinct keeps a timeline that several of them share from being walked again for sounds
        // and effects. Faces count from 1 up to and including EMO_NUM.
        return
        [
            .. GData.mCharDic.Keys.SelectMany(id => Fighter(at, GFunction.GetBattleCharName(id), id)),
            .. GData.mMonsterDic.Values.SelectMany(spirit => Fighter(at, spirit.modelStr, spirit.animateID)),
            .. GData.mMonsterDic.Values.Select(spirit => Bone(at, spirit.modelStr, HitPoint)),
            .. GData.mCharDic.Keys.Select(id => (int)id).Concat(GData.mMonsterDic.Values.Select(spirit => (int)spirit.animateID))
                .Distinct().SelectMany(id => Sounds(at, id).Concat(Effects(at, id))),
            .. from figure in LoadedContent.In("figures")
               where figure.StartsWith("cs", StringComparison.Ordinal)
               from face in Enumerable.Range(1, GConst.EMO_NUM)
               select Bone(at, figure, string.Format(CultureInfo.InvariantCulture, GConst.EMO_CHAR_NAME, face)),
        ];
    }

    // A figure that is missing altogether is reported by the table that names it.
    private static IEnumerable<Need> Fighter(Origin at, string figure, int timelineId) =>
        BattleAnimations.Union(AnimationsOf(timelineId)).Select(animation =>
            at.Needs($"animation {animation} in {figure}", () => LoadedContent.Figure(figure)?.Has(animation) ?? true));

    /// <summary>
    /// A missing figure gives null and passes, as in Fighter; a slot index of 0 or more passes too,
    /// and a negative one fails.
    /// </summary>
    private static Need Bone(Origin at, string figure, string bone) =>
        at.Needs($"bone {bone} in {figure}", () => LoadedContent.Figure(figure)?.FindSlot(bone) is null or >= 0);

    /// <summary>
    /// The first string of other events can be something else, such as the resource name of an
    /// effect, so only these two kinds are read.
    /// </summary>
    private static IEnumerable<string> AnimationsOf(int timelineId) =>
        from step in Steps(timelineId)
        where step.Kind is ESkillAnimatorEvtKind.SetAni or ESkillAnimatorEvtKind.AddAni
        select step.evtPraStringAy[0];

    // A timeline that is missing altogether is reported by the table that names it.
    private static IEnumerable<Need> Sounds(Origin at, int timelineId) =>
        from step in Steps(timelineId)
        let sound = step.Kind switch
        {
            ESkillAnimatorEvtKind.Sound or ESkillAnimatorEvtKind.HitMonster => step.evtPraIntAy[0],
            ESkillAnimatorEvtKind.MovingEffEX => step.evtPraIntAy[1],
            _ => 0,
        }
        where sound > 0
        select at.Sound(sound);

    // An effect that goes with the actor's element is one of a set, one for each element.
    private static IEnumerable<Need> Effects(Origin at, int timelineId) =>
        from step in Steps(timelineId)
        let names = step.Kind switch
        {
            ESkillAnimatorEvtKind.ParticleEff or ESkillAnimatorEvtKind.ParticleEffEX => [step.evtPraStringAy[0]],
            ESkillAnimatorEvtKind.HitMonster when !step.IsWithProp => [step.evtPraStringAy[0]],
            ESkillAnimatorEvtKind.MovingEff or ESkillAnimatorEvtKind.MovingEffEX => step.evtPraStringAy,
            _ => [],
        }
        from name in names.Where(name => name != "")
        let isMoving = step.Kind is ESkillAnimatorEvtKind.MovingEff or ESkillAnimatorEvtKind.MovingEffEX
        from effect in step.IsWithProp && !isMoving
            ? SeriesRule.Elements.Select(element => BattleMag.GetPropEffStr(name, element))
            : [name]
        select at.Resource(effect);

    /// <summary>
    /// Each call parses the timeline again into fresh objects, though LoadedContent keeps the bytes
    /// once they are loaded.
    /// </summary>
    private static IEnumerable<TSkillAnimatorEvent> Steps(int timelineId)
    {
        var timelines = new TCharSkillAnimatorData();
        SkillAnimationFile.Read(
            LoadedContent.Packet(GFunction.GetCharSkillAnimatorFileName(timelineId)), ref timelines);
        return
            from set in timelines.skillAniAy
            from animator in set.skillAnimatorAy
            from step in animator.eventAy
            select step;
    }
}
