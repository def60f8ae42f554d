/*
 * Builds the rows, skills and texts of the protagonists and partners, and collects them in the
 * roster. Skills come first: AddAttack, AddActive and roster.AddPassive return the ids that
 * AddCharacter stores in the character's row. Those ids are computed from the character's id or
 * from Ids.Ultimate, so the position of a skill in the source decides its id. Names also go to the
 * table set as words for the screen.
 */
using Kestrune.Data;
using static Kestrune.Data.GConst;

namespace Kestrune.Content;

/// <summary>The protagonists and partners with their skills.</summary>
public sealed class CharacterTables(TableSet set, Roster roster, EffectTexts effects)
{
    /// <summary>
    /// One active skill, then the abilities, then the bond skills. AddPartner fills the slots in
    /// this order.
    /// </summary>
    private const int SkillSlots = 1 + ABILITY_NUM + KIZUNASK_NUM;
    /// <summary>
    /// Added to the first skill id of a character: partner 10003 starts at 300, so its attacks are
    /// 321 and 322.
    /// </summary>
    private const int NormalAttack = 21;
    private const int StrongAttack = 22;
    private const int IdBase = 10000;
    private const int NameSpriteOffset = 9958;
    private const ushort Pedlar = 10010;

    // A skill's cost grows by this power of 1.075 a level, which brings level 100 within reach soon after the ending.
    private const ushort SkillCostPower = 4;

    private readonly Yaml _source = set.Source("characters");
    private readonly TextFile _texts = set.Texts("characters");
    private readonly TextFile _phrases = set.Texts("effects");

    public void Compile()
    {
        AddProtagonists(_source.Require("protagonist"));
        // A partner's id follows from its place in the list, and AddPartner faults if the id
        // written there differs.
        foreach (var (index, partner) in _source.Require("partners").Exactly(SUPPORT_NUM).Index())
            AddPartner(SUPPORT_ID_OFFSET + index, partner);
        // The pedlar gets a name and a text but no character row, and so no skills.
        set.AddWord($"Name_{Pedlar}", set.CharacterName(Pedlar), "name", _source);
        roster.AddText(Pedlar, set.CharacterName(Pedlar), $"Name_{Pedlar}", "");

        // The extra summons fight, but are never named on screen.
        foreach (var id in (ushort[])[WOOD_EXTRA_SUMM_ID, FATAL_EXTRA_SUMM_ID])
            roster.AddText(id, set.CharacterName(id), "", "");
    }

    private void AddProtagonists(Yaml source)
    {
        // Both protagonists share these skills, so they are registered once, before the loop. The
        // tap fills both attack places, where a partner has a normal and a strong attack.
        var tap = AddAttack(Ids.Ultimate + NormalAttack, source.Require("tap"), "tap", 1);
        var skills = source.Require("skills").Exactly(1 + ROLE_SKILL_NUM)
            .Select((skill, slot) => new TCharSkill { skillID = AddActive(Ids.Ultimate + slot, skill) }).ToList();
        // Protagonists have fewer skills than partners, so default entries fill their array up to
        // SkillSlots.
        foreach (var id in PLAYER_NPCID)
            AddCharacter(id, source, [tap, tap], [.. skills, .. new TCharSkill[SkillSlots - skills.Count]]);
    }

    private void AddPartner(int id, Yaml source)
    {
        source.Require("id").Check(source.Get<int>("id") == id, $"Partner {id} must come here.");
        var first = (id - IdBase) * 100;
        var levels = _source.Require("abilityLevels").Exactly(ABILITY_NUM);
        // This and the bond query below are lazy: AddPassive runs only when the array at the end
        // of the method is built. Walking either a second time would register its skills again.
        var abilities = source.Require("abilities").Exactly(ABILITY_NUM).Select((ability, index) => new TCharSkill
        {
            skillCondi = levels[index].As<ushort>(),
            skillID = roster.AddPassive(first + 1 + index, Effect.Read(ability)),
        });
        // Bond skills unlock at 1, 2 and so on by position, while the levels for abilities come
        // from a list that the partners share.
        var bond = source.Require("bond").Exactly(KIZUNASK_NUM).Select((skill, index) => new TCharSkill
        {
            skillCondi = (ushort)(index + 1),
            skillID = roster.AddPassive(
                first + 1 + ABILITY_NUM + index, Effect.Read(skill), _texts.Get($"bond.{index + 1}")),
        });
        ushort[] attacks =
        [
            AddAttack(first + NormalAttack, source.Require("strike"), "strike", 1),
            AddAttack(first + StrongAttack, source.Require("strike"), "strike", 2),
        ];
        var active = new TCharSkill { skillID = AddActive(first, source.Require("skill")) };
        AddCharacter(id, source, attacks, [active, .. abilities, .. bond]);
    }

    private void AddCharacter(int id, Yaml source, ushort[] attacks, TCharSkill[] skills)
    {
        var steps = _source.Require("steps");
        steps.Check(steps.Pairs.Count == 3, "There must be three steps.");
        // Attack and level cost are stored in hundredths: 1.5 becomes 150. A value of 655.36 would
        // no longer fit the ushort, and the conversion would throw.
        roster.Characters.Add(new()
        {
            charID = (ushort)id,
            baseAtk = (ushort)(source.Get<decimal>("attack") * 100),
            baseExpNeed = (ushort)(source.Get<decimal>("levelCost") * 100),
            atkMultiAy = [.. steps.Pairs.Select(step =>
                new TCharAtkMulti { lv = step.Key.As<byte>(), multi = step.Value.As<ushort>() })],
            atkID = attacks,
            skillIDAy = skills,
        });

        // For character 10003 this is 45, giving UIword_045.
        var sprite = $"UIword_{id - NameSpriteOffset:D3}";
        set.AddWord(sprite, set.CharacterName(id), "name", source);
        roster.AddText(id, set.CharacterName(id), sprite, _texts.Get($"{id}.story"));
        // A second text under the short id, 3 for 10003, carries the brief description, while the
        // full id carries the story.
        roster.AddText(id - IdBase, set.CharacterName(id), sprite, _texts.Get($"{id}.brief"));
    }

    /// <summary>
    /// A partner's two attacks come from the same source, the strong one with its hit doubled. A
    /// phrase without a name of its own falls back on the name of the effect.
    /// </summary>
    private ushort AddAttack(int id, Yaml source, string phrase, int strength)
    {
        var hit = Hit(source).Times(strength);
        var name = _phrases.Has($"{phrase}.name") ? _phrases.Get($"{phrase}.name") : effects.Name(hit);
        var info = effects.Sentences(Phrase(phrase, source, hit));
        return roster.AddSkill(Skill(id, source, [hit]), effects.Icon(hit), name, info);
    }

    private ushort AddActive(int id, Yaml source)
    {
        var all = Effect.ReadAll(source.Require("effects"));
        // The first protagonist skill, at Ids.Ultimate itself, is no stance; those in the slots
        // after it are.
        var isStance = id is > Ids.Ultimate and <= Ids.Ultimate + ROLE_SKILL_NUM;
        var hit = Phrase(isStance ? "stance" : source["hits"] is null ? "OneHitAttack" : "volley", source, Hit(source));
        // Hit faults unless the first effect is OneHitAttack, so skipping one entry leaves exactly
        // the effects that the hit's phrase does not cover.
        var rest = all.Skip(1)
            .Select(effect => isStance ? effects.Describe(effect) : Phrase("lasting", source, effect));
        var info = effects.Sentences([hit, .. rest]);
        if (_texts.Has($"skill.{id}.toma"))
            roster.AddTomaName((ushort)id, _texts.Get($"skill.{id}.toma"), source.Get<byte>("tomaIcon"));
        return roster.AddSkill(Skill(id, source, all), source.Get<byte>("icon"), _texts.Get($"skill.{id}"), info);
    }

    /// <summary>
    /// Every phrase is offered the same values, whichever it uses; a setting that the skill lacks
    /// arrives as 0.
    /// </summary>
    private Localized Phrase(string key, Yaml skill, Effect effect) => _phrases.Get(
        key,
        ("amount", effects.Amount(effect)),
        ("effect", effects.Describe(effect)),
        ("hits", Optional(skill, "hits")),
        ("duration", Optional(skill, "duration")),
        ("cooldown", Optional(skill, "cooldown")));

    private static Effect Hit(Yaml skill) =>
        Effect.ReadAll(skill.Require("effects")) is [{ Kind: ESkillEffect.OneHitAttack } hit, ..]
            ? hit
            : throw skill.Fault("A skill that is animated must begin with OneHitAttack.");

    /// <summary>
    /// The source gives times in seconds and the table holds milliseconds: 2.5 becomes 2500.
    /// </summary>
    private static TSkillData Skill(int id, Yaml source, List<Effect> all) => new()
    {
        skillID = (ushort)id,
        skillTime = (uint)(Optional(source, "duration") * 1000),
        freezeTime = (uint)(Optional(source, "cooldown") * 1000),
        skillEff = Effect.ToRecords(all),
        lvUpBaseCost = (ushort)Optional(source, "cost"),
        lvUpPow = SkillCostPower,
    };

    private static decimal Optional(Yaml source, string key) => source[key]?.As<decimal>() ?? 0;
}
