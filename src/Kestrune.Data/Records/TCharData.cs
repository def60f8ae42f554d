/*
 * Holds a character's base values and works out from them its attack at a level and the experience
 * between levels, each level costing 1.05 times the one before.
 */
namespace Kestrune.Data;

/// <summary>A protagonist or a partner. Base attack and base experience are in hundredths.</summary>
public struct TCharData()
{
    public ushort charID;
    public ushort baseAtk;
    [FixedLength(3)] public TCharAtkMulti[] atkMultiAy = new TCharAtkMulti[3];
    public ushort baseExpNeed;
    [FixedLength(2)] public ushort[] atkID = new ushort[2];
    [FixedLength(16)] public TCharSkill[] skillIDAy = new TCharSkill[16];

    private const double ExpGrowth = 1.05;

    private readonly double BaseExp => baseExpNeed * GConst.DIV_100;

    /// <summary>
    /// The division by the step's levels drops the remainder: with baseAtk 200, level 25 and one
    /// step of 50 percent per 10 levels, the sum is 2 and the attack 25 * 2 * 2 + 10 = 110.
    /// </summary>
    public readonly float GetAtk(uint nowLv)
    {
        var sum = 1f;
        foreach (var step in atkMultiAy)
        {
            // A step of 0 levels is an empty slot, and dividing by it would throw.
            if (step.lv != 0)
            {
                sum += step.multi * GConst.DIV_100 * (nowLv / step.lv);
            }
        }

        return (float)nowLv * baseAtk * GConst.DIV_100 * sum + 10;
    }

    /// <summary>
    /// The closed sum of a geometric series: from level 0 to 2 it gives BaseExp * (1 + 1.05). The
    /// target must not lie below nowLv, since the unsigned difference would wrap.
    /// </summary>
    public readonly double GetLvUpExpNeed(uint nowLv, uint targetLv) =>
        BaseExp * Math.Pow(ExpGrowth, nowLv) * (1 - Math.Pow(ExpGrowth, targetLv - nowLv)) / (1 - ExpGrowth);

    /// <summary>How many levels an amount of experience buys.</summary>
    public readonly uint GetLvPlus(uint nowLv, double exp) => (uint)Math.Floor(
        Math.Log10(exp * (ExpGrowth - 1) / (Math.Pow(ExpGrowth, nowLv) * BaseExp) + 1) / Math.Log10(ExpGrowth));

    public readonly bool isAtkID(ushort skillID) => atkID.Contains(skillID);
}
