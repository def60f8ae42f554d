namespace Kestrune.Game;

/// <summary>What the protagonist and the partners share: a character record, a level, and a cached attack.</summary>
public abstract class TFighterData
{
    /// <summary>What to store in <see cref="valChanged"/> after any change of level, equipment or element.</summary>
    public const byte AllChanged = 0xFF;

    private const int AttackBit = 0;
    private const int CriticalBit = 1;

    public byte valChanged = AllChanged;

    private float tempAtk;
    private int tempCri;

    public abstract TCharData CharData { get; }

    protected abstract uint Level { get; }

    protected abstract (uint ID, byte Level) Weapon { get; }

    public float GetAtk()
    {
        if (TakeChange(AttackBit))
        {
            var attack = CharData.GetAtk(Level);
            if (Weapon.ID != 0)
            {
                attack *= GData.GetEquipData(Weapon.ID).GetAtk(Weapon.Level);
            }

            tempAtk = Math.Max(1, (float)Math.Round(attack, 3));
        }

        return tempAtk;
    }

    /// <summary>A character has no critical value of its own; skills and equipment supply it.</summary>
    public int GetCri()
    {
        if (TakeChange(CriticalBit))
        {
            tempCri = 0;
        }

        return tempCri;
    }

    public double GetLvUpExpNeed(uint targetLv) => CharData.GetLvUpExpNeed(Level, targetLv);

    /// <summary>What the levels up to this one take from the soul counter.</summary>
    public double GetLvUpPrice(uint targetLv) => GFunction.GetSoulPrice(GetLvUpExpNeed(targetLv));

    /// <summary>The most levels that an amount of soul pays the price of.</summary>
    public uint GetLvPlus(double exp)
    {
        uint levels = CharData.GetLvPlus(Level, exp);
        while (levels > 0 && GetLvUpPrice(Level + levels) > exp)
        {
            levels--;
        }

        return levels;
    }

    private bool TakeChange(int bit)
    {
        var changed = GFunction.GetFlagAtIdx(valChanged, bit);
        valChanged = GFunction.SetFlagAtIdx(valChanged, bit, false);
        return changed;
    }
}
