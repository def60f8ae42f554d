namespace Kestrune.Game;

/// <summary>
/// A signed integer of eight decimal limbs of four digits, the most significant first. A negative value is held as its
/// complement, and arithmetic wraps.
/// </summary>
public sealed class BigInt(int[] newVal)
{
    public const int N = 8;
    public const int DIGIT = 10000;
    public const int DIGIT_COMP = DIGIT - 1;

    private readonly int[] mData = newVal.Length >= N ? newVal[..N] : new int[N];

    private string Sign => mData[0] == DIGIT_COMP ? "-" : "";

    public void Add(BigInt addVal)
    {
        var carry = 0;
        for (var i = N - 1; i >= 0; i--)
        {
            (carry, mData[i]) = Math.DivRem(mData[i] + addVal.mData[i] + carry, DIGIT);
        }
    }

    public void Sub(BigInt subVal) => Add(subVal.ToComp());

    /// <summary>A new value that is the negation of this one.</summary>
    public BigInt ToComp()
    {
        var complement = new BigInt([.. mData.Select(limb => DIGIT_COMP - limb)]);
        complement.Add(new([.. new int[N - 1], 1]));
        return complement;
    }

    /// <summary>This very object unless it is negative.</summary>
    public BigInt ToAbs() => Sign == "" ? this : ToComp();

    public override string ToString()
    {
        var digits = string.Concat(ToAbs().mData.Select(limb => $"{limb:0000}")).TrimStart('0');
        return digits == "" ? "0" : Sign + digits;
    }

    /// <summary>The leading limb and a letter for its place, from A for units up to H.</summary>
    public string ToSymbolStr()
    {
        var limbs = ToAbs().mData;
        var lead = Array.FindIndex(limbs, limb => limb > 0);
        return lead < 0 ? "0" : $"{Sign}{limbs[lead]}{(char)('H' - lead)}";
    }
}
