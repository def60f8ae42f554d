using Kestrune.Data;
using static Kestrune.Data.GConst;

namespace Kestrune.Content;

/// <summary>Gathers people, spirits and their skills, which share four tables.</summary>
public sealed class Roster(TableSet set, EffectTexts effects)
{
    private readonly List<(TSkillData Data, byte Icon, Localized Name, Localized Info)> _skills = [];
    private readonly List<(ushort Id, Localized Name, string Sprite, Localized Info)> _texts = [];
    private readonly List<(ushort Id, Localized Name, byte Icon)> _tomaNames = [];

    public List<TCharData> Characters { get; } = [];

    public List<TMonsterData> Monsters { get; } = [];

    public void AddText(int id, Localized name, string nameSprite, Localized info) =>
        _texts.Add(((ushort)id, name, nameSprite, info));

    public ushort AddSkill(TSkillData skill, byte icon, Localized name, Localized info)
    {
        _skills.Add((skill, icon, name, info));
        return skill.skillID;
    }

    /// <summary>Names a protagonist's skill otherwise when Toma plays, and gives it his own icon.</summary>
    public void AddTomaName(ushort id, Localized name, byte icon) => _tomaNames.Add((id, name, icon));

    /// <summary>Adds a skill that is one effect, and is named after it unless a name is given.</summary>
    public ushort AddPassive(int id, Effect effect, Localized? name = null, Localized? note = null) => AddSkill(
        new() { skillID = (ushort)id, skillEff = Effect.ToRecords(effect) },
        effects.Icon(effect),
        name ?? effects.Name(effect),
        effects.Sentences(note is null ? [effects.Describe(effect)] : [effects.Describe(effect), note]));

    public void Write()
    {
        // Toma's game reads a skill's text at its id plus the offset first, where no other skill may stand.
        var highest = _skills.Max(skill => skill.Data.skillID);
        set.Source("characters").Check(
            highest < Math.Min(SKILL_STR_CHAR_OFFSET, ushort.MaxValue + 1 - SKILL_STR_CHAR_OFFSET),
            $"Skill {highest} reaches the ids that hold Toma's own skill names.");
        set.Add(EFileName.Character_C, TableWriter.Characters(Characters, Monsters));
        set.Add(EFileName.Skill, TableWriter.Rows(_skills.Select(skill => skill.Data)));
        set.AddRows(EFileName.SkillStr, language => _skills
            .Select(skill => (skill.Data.skillID, skill.Icon, skill.Name, skill.Info))
            .Concat(_tomaNames.Select(toma =>
            {
                var shared = _skills.Single(skill => skill.Data.skillID == toma.Id);
                return ((ushort)(toma.Id + SKILL_STR_CHAR_OFFSET), toma.Icon, toma.Name, shared.Info);
            }))
            .Select(skill => new TSkillStrData
            {
                skillID = skill.Item1,
                iconID = skill.Icon,
                skillName = skill.Name[language],
                skillInfo = skill.Info[language],
            }));
        set.AddRows(EFileName.CharacterStr, language => _texts.Select(text => new TCharStrData
        {
            charID = text.Id,
            charName = text.Name[language],
            charNameSprite = text.Sprite,
            charInfo = text.Info[language],
        }));
    }
}
