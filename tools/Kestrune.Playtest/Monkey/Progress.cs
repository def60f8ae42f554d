namespace Kestrune.Playtest;

/// <summary>What a protagonist has won for good: not even a rebirth takes it away.</summary>
public readonly record struct Progress(int Mission, uint Rebirths, long SpiritLevels, long Bonds)
{
    public static Progress Now => new(
        GData.mRoleData.missionFlag,
        GData.mRoleData.rebornCount,
        GData.mRoleSummonDataAy.Sum(spirit => spirit.nowLV),
        GData.mRoleSupportDataAy.Sum(partner => partner.kizunaExp));

    public bool Includes(Progress earlier) => Mission >= earlier.Mission
        && Rebirths >= earlier.Rebirths
        && SpiritLevels >= earlier.SpiritLevels
        && Bonds >= earlier.Bonds;
}
