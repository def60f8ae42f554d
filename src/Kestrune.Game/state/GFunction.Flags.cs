namespace Kestrune.Game;

// Bits count from 0. An index outside the value changes nothing.
public static partial class GFunction
{
    public static bool GetFlagAtIdx(byte value, int index) => index is >= 0 and < 8 && (value >> index & 1) != 0;

    public static bool GetFlagAtIdx(ushort value, int index) => index is >= 0 and < 16 && (value >> index & 1) != 0;

    public static byte SetFlagAtIdx(byte value, int index, bool state) =>
        (byte)SetFlagAtIdx((ushort)value, index, state);

    public static ushort SetFlagAtIdx(ushort value, int index, bool state) =>
        index is < 0 or >= 16 ? value : (ushort)(state ? value | 1 << index : value & ~(1 << index));

    /// <summary>1 or 0, and -1 for an index outside the byte.</summary>
    public static int GetBit0_7(byte value, int index) => index is >= 0 and < 8 ? value >> index & 1 : -1;

    /// <summary>For an index outside the value, whether any bit is set.</summary>
    public static bool GetBit0_15(ushort value, int index) =>
        index is >= 0 and < 16 ? GetFlagAtIdx(value, index) : value != 0;

    /// <summary>1 or 0, and -1 for an index outside the array.</summary>
    public static int GetBit0_n(byte[] values, int index) =>
        index >= 0 && index / 8 < values.Length ? GetBit0_7(values[index / 8], index % 8) : -1;

    public static void SetBit0_7(ref byte value, int index, int setValue) =>
        value = SetFlagAtIdx(value, index, setValue > 0);

    public static void SetBit0_15(ref ushort value, int index, int setValue) =>
        value = SetFlagAtIdx(value, index, setValue > 0);

    public static void SetBit0_n(byte[] values, int index, int markValue)
    {
        if (index >= 0 && index / 8 < values.Length)
        {
            SetBit0_7(ref values[index / 8], index % 8, markValue);
        }
    }

    public static int GetValueBitCount0_n(byte[] values) => values.Sum(value => byte.PopCount(value));
}
