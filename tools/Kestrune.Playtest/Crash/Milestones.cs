/*
 * Snapshots progress from the game's global state, so that a later snapshot can be tested against
 * an earlier one for loss.
 */
namespace Kestrune.Playtest;

/// <summary>What the battle earns in the game alone, in counts that only grow, but for levels at a rebirth.</summary>
public readonly record struct Milestones(uint Rebirths, long Kills, double GainedSoul, int BestChapter, long Levels)
{
    public static Milestones OfGame()
    {
        var role = GData.mRoleData;
        // A partner at level 0 is left out, its skill level too.
        var partners = GData.mRoleSupportDataAy.Where(partner => partner.charLV > 0);
        return new(
            role.rebornCount,
            GAchieve.GetEnemyKillCount(0) + GAchieve.GetBossKillCount(0),
            GAchieve.mMaxSoul,
            GAchieve.mMaxChapter,
            role.RoleLv + role.fatalLV + role.skillLVAy.Sum(level => (long)level)
                + partners.Sum(partner => partner.charLV + partner.skillLV));
    }

    /// <summary>
    /// Equal counts pass. Levels count only within the same rebirth: from 1 to 2 rebirths, 300
    /// levels may drop to 5.
    /// </summary>
    public bool Includes(Milestones earlier) => Rebirths >= earlier.Rebirths
        && Kills >= earlier.Kills
        && GainedSoul >= earlier.GainedSoul
        && BestChapter >= earlier.BestChapter
        && (Rebirths > earlier.Rebirths || Levels >= earlier.Levels);
}
