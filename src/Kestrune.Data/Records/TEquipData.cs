namespace Kestrune.Data;

/// <summary>
/// A piece of equipment. <c>getCharID</c> is its partner, or 0 for the protagonist; <c>atkVal</c> is in hundredths.
/// </summary>
public struct TEquipData()
{
    public uint equipID;
    public byte icon;
    public ushort getCharID;
    public byte rarity;
    public byte property;
    public byte kind;
    public uint atkVal;
    [FixedLength(2)] public TSkillEff[] equipEff = [new(), new()];
    public uint nextID;

    /// <summary>The factor on its wearer's attack.</summary>
    public readonly float GetAtk(byte equipLv) =>
        atkVal * GConst.DIV_100 * ((equipLv - 1) * (rarity >= 4 ? 0.05f : 0.1f) + 1);

    public readonly double GetEquipLvUpNeed(byte equipLv) => rarity * rarity * Math.Ceiling(equipLv / 3.0);

    /// <summary>What its levels up to this one have cost, all of which a replaced piece refunds.</summary>
    public readonly double GetEquipLvUpSpent(int equipLv)
    {
        double spent = 0;
        for (var level = 1; level < equipLv; level++)
        {
            spent += GetEquipLvUpNeed((byte)level);
        }

        return spent;
    }

    public readonly double GetEquipRankUpNeed() => rarity * rarity * 20;

    public readonly double GetEquipToCrystalVal() => rarity * rarity;
}
