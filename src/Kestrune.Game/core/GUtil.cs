using System.Globalization;

namespace Kestrune.Game;

/// <summary>Numbered flags, index checks and strict conversions. Here flags count from 1.</summary>
public static class GUtil
{
    public static bool GetFlag(byte flag, int index) => GetFlag((uint)flag, index);

    public static bool GetFlag(ushort flag, int index) => GetFlag((uint)flag, index);

    public static bool GetFlag(uint flag, int index) => index is >= 1 and <= 32 && (flag >> (index - 1) & 1) != 0;

    public static bool GetFlag(byte[]? flagArray, int index) => GFunction.GetBit0_n(flagArray ?? [], index - 1) == 1;

    public static byte SetFlag(byte flag, int index, bool value) => GFunction.SetFlagAtIdx(flag, index - 1, value);

    /// <summary>Changes the array in place.</summary>
    public static byte[] SetFlag(byte[] flagArray, int index, bool value)
    {
        GFunction.SetBit0_n(flagArray, index - 1, value ? 1 : 0);
        return flagArray;
    }

    public static bool CheckIndex(System.Collections.IList? arr, int index) => index >= 0 && index < arr?.Count;

    /// <summary>Also fetches the element, when there is one.</summary>
    public static bool CheckIndex<T>(System.Collections.IList? arr, int index, ref T data)
    {
        var isInside = CheckIndex(arr, index);
        if (isInside)
        {
            data = (T)arr![index]!;
        }

        return isInside;
    }

    public static bool In<T>(T element, params T[] set) => set.Contains(element);

    /// <summary>Every bit of the element is in the set.</summary>
    public static bool Have<T>(T set, T element) where T : IConvertible
    {
        var wanted = element.ToUInt32(CultureInfo.InvariantCulture);
        return (set.ToUInt32(CultureInfo.InvariantCulture) & wanted) == wanted;
    }

    // These round halves to even, and throw for whatever does not fit.
    public static int ToInt<T>(T source) where T : IConvertible =>
        Present(source).ToInt32(CultureInfo.InvariantCulture);

    public static ushort ToUshort<T>(T source) where T : IConvertible =>
        Present(source).ToUInt16(CultureInfo.InvariantCulture);

    public static byte ToByte<T>(T source) where T : IConvertible =>
        Present(source).ToByte(CultureInfo.InvariantCulture);

    /// <summary>The object in a slot, made on first use.</summary>
    public static T GetUnit<T>(ref T? unit) where T : class, new() => unit ??= new T();

    public static T[] Add<T>(T[] originArray, T element) => [.. originArray, element];

    public static T[] AddRange<T>(T[] originArray, IEnumerable<T> anotherSet) => [.. originArray, .. anotherSet];

    public static string GetToMD5(string value) => StringUtil.ToMD5(value);

    private static T Present<T>(T source) => source ?? throw new ArgumentNullException(nameof(source));
}
