/*
 * Parses one-line effect descriptions from YAML and turns them into the fixed-size records that
 * the game's tables hold. Read builds an immutable Effect from the words; ToRecords later takes
 * its numbers from Parameters, which lays them out and scales them by kind. Until then the values
 * stay in the units of the source, so EffectTexts can describe the same numbers and Times can
 * multiply them. Faults therefore surface in two steps: bad words on reading, unfit numbers only
 * in ToRecords.
 */
using Kestrune.Data;
using System.Globalization;
using static Kestrune.Data.ESkillEffect;

namespace Kestrune.Content;

/// <summary>An effect, written <c>KIND AMOUNT[+PER LEVEL] [TARGET] [ELEMENT] [skill=ID] [below=N]</c>.</summary>
public sealed record Effect(Yaml Source, ESkillEffect Kind)
{
    private const int Slots = 2;

    public decimal Amount { get; init; }
    public decimal PerLevel { get; init; }
    /// <summary>
    /// A one-hit attack goes at the enemy and other kinds at all, until a target word replaces this
    /// default.
    /// </summary>
    public ESkillTarget Target { get; init; } = Kind == OneHitAttack ? ESkillTarget.Enemy : ESkillTarget.All;
    public EProperty Element { get; init; } = EProperty.None;
    public ushort Skill { get; init; }
    public uint Below { get; init; }

    public static Effect Read(Yaml source)
    {
        var words = source.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        source.Check(words.Length >= 2, "An effect needs a kind and an amount.");
        var effect = new Effect(source, source.Member<ESkillEffect>(words[0]));
        // The second word is here the name of another effect kind, kept as its number in Amount;
        // EffectTexts casts it back to name the sealed effect.
        if (effect.Kind == EnemySkillDisable)
            return effect with { Amount = (int)source.Member<ESkillEffect>(words[1]) };

        // "5+0.5" gives Amount 5 and PerLevel 0.5, while "5" alone leaves PerLevel 0.
        var amounts = words[1].Split('+').Select(source.As<decimal>).ToList();
        effect = effect with { Amount = amounts[0], PerLevel = amounts.ElementAtOrDefault(1) };
        return words.Skip(2).Aggregate(effect, Qualify);
    }

    public static List<Effect> ReadAll(Yaml? list) => [.. list?.Items.Select(Read) ?? []];

    /// <summary>
    /// Pads with empty records to exactly two, and blames the third effect when there are more.
    /// </summary>
    public static TSkillEff[] ToRecords(params IReadOnlyList<Effect> effects) => effects.Count <= Slots
        ? [.. effects.Select(effect => effect.ToRecord()), .. Enumerable.Repeat(new TSkillEff(), Slots - effects.Count)]
        : throw effects[Slots].Source.Fault($"There is room for {Slots} effects only.");

    /// <summary>
    /// Scales Amount alone; PerLevel stays as written.
    /// </summary>
    public Effect Times(decimal factor) => this with { Amount = Amount * factor };

    /// <summary>
    /// Targets are tried before elements, so a word that fits neither a key nor a target must name
    /// an element.
    /// </summary>
    private static Effect Qualify(Effect effect, string word) => word.Split('=') switch
    {
        ["skill", var id] => effect with { Skill = effect.Source.As<ushort>(id) },
        ["below", var limit] => effect with { Below = effect.Source.As<uint>(limit) },
        _ when Enum.TryParse(word, out ESkillTarget target) => effect with { Target = target },
        _ => effect with { Element = effect.Source.Member<EProperty>(word) },
    };

    private TSkillEff ToRecord()
    {
        var record = new TSkillEff { effID = (byte)Kind, target = (byte)Target };
        foreach (var (index, parameter) in Parameters().Index())
        {
            // Checked after scaling: 1.25 of a kind stored in hundredths gives 125 and passes,
            // 1.255 gives 125.5 and faults. Without this the cast below would drop the fraction
            // silently.
            Source.Check(decimal.IsInteger(parameter) && parameter >= 0, string.Create(CultureInfo.InvariantCulture, $"{Kind} cannot hold {Amount}+{PerLevel}."));
            record.parms[index] = (uint)parameter;
        }

        return record;
    }

    // Each kind keeps its numbers in places and units of its own.
    private decimal[] Parameters() => Kind switch
    {
        OneHitAttack => [Amount * 100, GConst.RATE_BASE, PerLevel * 100],
        // The battle counts the levels of these two from 1.
        AddDmg or AddClickDmgActive => [(Amount + PerLevel) * 100, PerLevel * 100],
        ReduceAtkCD or ReduceSkillCD => [Amount, PerLevel * 100],
        AddCriticalDmg or MonsterAppearLv => [Amount, PerLevel],
        AddCritical or AddAtkLv or SoulBonusLv or MonsterSoulBonusLv => [Amount * 100, PerLevel * 100],
        AddPropDmgLvUp => [Amount * 100, (int)Element, PerLevel * 100],
        ReduceSkIDCDMax or AddSkIDMaxTimeLv => [Skill, Amount, PerLevel * 100],
        AddSkIDCriDmg or AddSkIDDmgLv => [Skill, Amount * 100, PerLevel * 100],
        BossTimeBonusLv => [Amount * 1000, PerLevel * 10000],
        _ when PerLevel != 0 => throw Source.Fault($"{Kind} does not grow with its level."),
        AddFieldPropDmg => [Amount * 100, (int)Element],
        AddSkIDDmg or AddSkIDCritical => [Skill, Amount * 100],
        AddSkIDMaxTime => [Skill, Amount],
        BossTimeBonus => [Amount * 1000],
        EnemyWall => [Below, Amount],
        MonsterAppear or EnemyShield or EnemyGhost or EnemyShadow or EnemySkillDisable => [Amount],
        _ => [Amount * 100],
    };
}
