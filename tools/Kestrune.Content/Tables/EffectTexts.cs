/*
 * Renders effects as localized names, icons and sentences by filling the templates of the effects
 * texts with amounts, units, targets and elements. Lookups go by the kind that Plain returns, so a
 * kind that merely adds growth needs no entries of its own. Describe gathers its parts from
 * Amount, Element and WithUnit, and Sentences joins finished descriptions into one text.
 */
using Kestrune.Data;
using static Kestrune.Data.ESkillEffect;

namespace Kestrune.Content;

/// <summary>Puts effects into words, from the same numbers that go into the tables.</summary>
public sealed class EffectTexts(TableSet set)
{
    private readonly TextFile _texts = set.Texts("effects");

    public byte Icon(Effect effect) => set.Source("effects").Require(Plain(effect.Kind).ToString()).As<byte>();

    public Localized Name(Effect effect) => _texts.Get($"{Plain(effect.Kind)}.name", ("element", Element(effect)));

    /// <summary>
    /// The skill id picks the wording: 0 reads as any skill, 100 as the ultimate, another id as the
    /// carrier's own. For EnemySkillDisable, Amount is a kind's number, so it is cast back and
    /// named through Name.
    /// </summary>
    public Localized Describe(Effect effect) => _texts.Get(
        Plain(effect.Kind).ToString(),
        ("amount", Amount(effect)),
        ("who", effect.Target == ESkillTarget.Enemy ? "" : _texts.Get($"who.{effect.Target}")),
        ("element", Element(effect)),
        ("skill", _texts.Get("skill." + effect.Skill switch { 0 => "any", Ids.Ultimate => "ultimate", _ => "own" })),
        ("below", (decimal)effect.Below),
        ("sealed", effect.Kind == EnemySkillDisable ? Name(effect with { Kind = (ESkillEffect)effect.Amount }) : ""));

    /// <summary>A growing amount is marked, for the windows to show it at the level of what carries it.</summary>
    public Localized Amount(Effect effect) => effect.PerLevel == 0
        ? WithUnit(effect.Kind, effect.Amount)
        : _texts.Get(
            "growing",
            ("amount", WithUnit(effect.Kind, LevelText.Mark(effect.Amount, effect.PerLevel))),
            ("perLevel", WithUnit(effect.Kind, effect.PerLevel)));

    public Localized Sentences(params IEnumerable<Localized> parts) =>
        Localized.Join("", [Localized.Join(_texts.Get("separator"), parts), _texts.Get("end")]);

    // Kinds that differ only in growing with a level share one name, icon and description.
    private static ESkillEffect Plain(ESkillEffect kind) => kind switch
    {
        AddClickDmgActive => AddClickDmgPassive,
        AddPropDmgLvUp => AddFieldPropDmg,
        >= AddAtkLv => kind - (AddAtkLv - AddAtk),
        _ => kind,
    };

    /// <summary>
    /// The check works both ways: a kind that Plain maps to AddFieldPropDmg must have an element,
    /// and another kind must have none. Name and Describe both pass through here, so a misfit
    /// faults in either.
    /// </summary>
    private Localized Element(Effect effect)
    {
        var isBound = Plain(effect.Kind) == AddFieldPropDmg;
        effect.Source.Check(isBound == (effect.Element != EProperty.None), $"The element does not suit {effect.Kind}.");
        return isBound ? _texts.Get($"element.{effect.Element}") : "";
    }

    /// <summary>
    /// Chosen by the plain kind, so a growing kind has the unit of its base: seconds, a bare
    /// number, or percent by default.
    /// </summary>
    private Localized WithUnit(ESkillEffect kind, Localized amount) => Plain(kind) switch
    {
        BossTimeBonus => _texts.Get("seconds", ("amount", amount)),
        EnemyShadow => amount,
        _ => Localized.Join("", [amount, "%"]),
    };
}
