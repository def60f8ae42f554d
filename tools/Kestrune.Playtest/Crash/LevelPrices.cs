namespace Kestrune.Playtest;

/// <summary>What the levels that the game holds above the server's record cost, by their prices.</summary>
public static class LevelPrices
{
    /// <summary>
    /// The most soul that these levels can have taken, a level at a time; a level that a purchase of many took cost
    /// no more. A character or skill that the record holds at a higher level costs nothing.
    /// </summary>
    public static double SoulAbove(IReadOnlyList<TSyncCharData> server)
    {
        var role = GData.mRoleData;
        var skills = role.CharData.skillIDAy;
        var own = new List<(ushort Id, TCharData Data, uint Level, (ushort Level, ushort Skill)[] Skills)>
        {
            (role.RoleNpcID, role.CharData, role.RoleLv, [
                .. role.skillLVAy.Select((level, at) => (level, skills[at + 1].skillID)),
                (role.fatalLV, skills[0].skillID)]),
        };
        own.AddRange(GData.mRoleSupportDataAy.Where(partner => partner.charLV > 0).Select(partner =>
            (partner.CharID, partner.CharData, partner.charLV, new[] { (partner.skillLV, partner.Skill.skillID) })));

        double soul = 0;
        foreach (var (id, data, level, held) in own)
        {
            var record = server.FirstOrDefault(character => character.id == id);
            for (var step = Math.Max(record.lv, 1u); step < level; step++)
            {
                soul += GFunction.GetSoulPrice(data.GetLvUpExpNeed(step, step + 1));
            }

            foreach (var ((skillLevel, skill), at) in held.Select((skill, at) => (skill, at)))
            {
                var from = record.skills_lv is { } levels && at < levels.Length ? levels[at] : (ushort)1;
                for (var step = Math.Max(from, (ushort)1); step < skillLevel; step++)
                {
                    soul += GFunction.GetSoulPrice(GData.GetSkillData(skill).GetSkillLvUpNeed(step));
                }
            }
        }

        return soul;
    }
}
