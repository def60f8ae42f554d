/*
 * Registers each spirit's skills, name sprites and one monster row per form with the shared
 * roster, and adds the experience table to the table set directly. Compile first registers the
 * common strike skill, then calls AddSpirit for the numbers 1 to SpiritCount, which must all be
 * keys of the source. The monster rows only collect in the roster here, so its Write has to follow
 * before other tables can look the spirits up.
 */
using System.Globalization;
using Kestrune.Data;
using static Kestrune.Data.GConst;

namespace Kestrune.Content;

/// <summary>The spirits in their forms, as friends and as enemies.</summary>
public sealed class SpiritTables(TableSet set, Roster roster)
{
    private const int StrikeSkill = 900;
    /// <summary>
    /// Wild skill ids leave ten places per spirit: slot 2 of spirit 7 is 1000 + 70 + 2 = 1072.
    /// </summary>
    private const int FirstWildSkill = 1000;
    private const int FirstGiftSkill = 10000;

    private readonly Yaml _source = set.Source("spirits");

    public void Compile()
    {
        roster.AddPassive(StrikeSkill, new Effect(_source, ESkillEffect.OneHitAttack) { Amount = 100 });
        for (var number = 1; number <= set.SpiritCount; number++)
            AddSpirit(number, _source.Require("spirits").Require($"{number}"));

        var costs = _source.Require("levelCosts");
        // Level 1 costs nothing, so reaching level L takes L - 1 costs; a shorter list would end
        // before the level of the last form.
        costs.Check(costs.Items.Count >= SUMM_STATE_LV[^1] - 1, "The last form would be out of reach.");
        set.Add(EFileName.ShikigamiExperience, TableWriter.SpiritExperience(
            costs.Items.Select(cost => cost.As<ushort>()),
            _source.Require("rarities").Items.Select(rarity => rarity.Get<ushort>("amulets")),
            _source.Require("levelBonuses").Pairs.Select(bonus => (bonus.Key.As<byte>(), bonus.Value.As<ushort>()))));
    }

    private void AddSpirit(int number, Yaml spirit)
    {
        var element = spirit.Require("element").Member<EProperty>();
        var stars = spirit.Get<byte>("rarity");
        // Rarities count from 1 and the list from 0. A rarity of 0 or one past the end gives null
        // here, and so a fault at the spirit's source.
        var rarity = _source.Require("rarities").Items.ElementAtOrDefault(stars - 1)
            ?? throw spirit.Fault("No such rarity.");
        // Scaled by the form number below: form 1 gets this amount, form 2 twice as much, and form
        // 0 leaves its second skill slot at the default.
        var affinity = new Effect(spirit, ESkillEffect.AddFieldPropDmg)
        {
            Amount = rarity.Get<decimal>("affinity"),
            Element = element,
        };
        // Made once, outside the loop, because these ids carry no form; the rows of all forms
        // share the one array.
        var wild = AddWildSkills(number, spirit);
        var name = set.SpiritName(number);
        var sprite = $"Boss_{number:D2}";
        set.AddWord(sprite, name, "boss", spirit);
        set.AddWord(sprite + "a", name, "vertical", spirit);

        // Its skills are shown beside its level, which they do not grow with: only a stronger form does.
        var byForm = set.Texts("spirits").Get("byForm");
        var factors = _source.Require("forms").Exactly(SUMM_STATE_LV.Length).Select(factor => factor.As<decimal>());
        foreach (var (form, factor) in factors.Index())
        {
            var id = Ids.Spirit(number, form);
            // Spirit 7 in form 2 gets 10000 + 2000 + 70 = 12070, and 12071 for the affinity. Ids
            // stay apart only while numbers are below 100, since number * 10 would otherwise run
            // into the next form's thousand.
            var gift = FirstGiftSkill + form * 1000 + number * 10;
            roster.AddText(id, name, sprite, set.Texts("spirits").Get($"{number}.story"));
            roster.Monsters.Add(new()
            {
                monsterID = id,
                modelStr = string.Format(CultureInfo.InvariantCulture, BATTLE_CHAR_MODEL, id),
                rarityVal = stars,
                property = (byte)element,
                baseAtk = (ushort)(rarity.Get<decimal>("attack") * factor),
                animateID = Ids.Spirit((int)element),
                skillIDAy =
                [
                    roster.AddPassive(gift, Effect.Read(spirit.Require("gift")).Times(factor), note: byForm),
                    form == 0 ? default : roster.AddPassive(gift + 1, affinity.Times(form), note: byForm),
                ],
                enemySkIDAy = wild,
            });
        }
    }

    private ushort[] AddWildSkills(int number, Yaml spirit)
    {
        // A new row supplies an array of the length the game expects; slots without a wild skill
        // keep their default.
        var skills = new TMonsterData().enemySkIDAy;
        foreach (var (slot, effect) in Effect.ReadAll(spirit["wild"]).Index())
        {
            effect.Source.Check(slot < skills.Length, $"An enemy has at most {skills.Length} skills.");
            skills[slot] = roster.AddPassive(FirstWildSkill + number * 10 + slot, effect);
        }

        return skills;
    }
}
