/*
 * Small helpers for index checks, dictionary reads, copies and clearing, which accept a null
 * collection in the checks and in ClearEX.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kestrune.Game;

public static partial class StringUtil
{
    /// <summary>
    /// A null array has a null length, and comparing with null is false, so true also proves the
    /// array is there.
    /// </summary>
    public static bool ChkIdxInAyRange<T>([NotNullWhen(true)] T[]? chkAy, int aIdx) =>
        aIdx >= 0 && aIdx < chkAy?.Length;

    public static bool ChkIdxInList<T>([NotNullWhen(true)] IReadOnlyList<T>? chkList, int aIdx) =>
        aIdx >= 0 && aIdx < chkList?.Count;

    /// <summary>
    /// A missing key gives default(TValue), so a stored 0 looks the same as no entry.
    /// </summary>
    public static TValue? GetDicData<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> dic, TKey key) =>
        dic.GetValueOrDefault(key);

    public static List<TKey> GetDicKeys<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> dic) => [.. dic.Keys];

    public static List<TValue> GetDicValues<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> dic) => [.. dic.Values];

    public static List<T> ToList<T>(T[] iValueAy) => [.. iValueAy];

    public static void ClearEX<T>(ICollection<T>? collection) => collection?.Clear();

    /// <summary>An array keeps its length.</summary>
    public static void ClearEX<T>(T[]? array) => Array.Clear(array ?? []);
}
