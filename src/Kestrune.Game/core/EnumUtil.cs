/*
 * Converts enumeration members to and from list positions and integers, and reads their
 * annotations by reflection. Positions come from Enum.GetValues or from SortEnum, and the
 * AutoSelect methods choose between the two by asking HasOrder. IndexIn and ValueAt hold the
 * shared fallback to 0, so a result of 0 may mean the first member or a miss.
 */
using System.Globalization;
using System.Reflection;

namespace Kestrune.Game;

/// <summary>
/// Between an enumeration's members, values, positions and annotations. A position is in the order of the values, or
/// of <see cref="EnumOrderAttribute"/>; whatever is not found gives 0.
/// </summary>
public static class EnumUtil
{
    /// <summary>
    /// Null when the value has no named member, such as a combination of flags.
    /// </summary>
    public static string? GetName<T>(T kind) where T : struct, Enum => Enum.GetName(kind);

    /// <summary>
    /// Enum.GetValues sorts by unsigned magnitude, so negative members come after the positive
    /// ones.
    /// </summary>
    public static int ConvertToIdx<T>(T kind) where T : struct, Enum => IndexIn(Enum.GetValues<T>(), kind);

    public static int ConvertToValue<T>(int Idx) where T : struct, Enum => ValueAt(Enum.GetValues<T>(), Idx);

    /// <summary>
    /// Every member needs the order attribute, or Required throws. The sort is stable, so members
    /// with equal keys stay in value order.
    /// </summary>
    public static T[] SortEnum<T>() where T : struct, Enum =>
        [.. Enum.GetValues<T>().OrderBy(member => Required<T, EnumOrderAttribute>(member).Order)];

    public static int ConvertToIdxUseAttribute<T>(T kind) where T : struct, Enum => IndexIn(SortEnum<T>(), kind);

    public static int ConvertToValueUseAttribute<T>(int Idx) where T : struct, Enum => ValueAt(SortEnum<T>(), Idx);

    /// <summary>
    /// One annotated member is enough to choose the sorted order, and SortEnum then demands the
    /// attribute on all of them.
    /// </summary>
    public static int AutoSelectConverToIdx<T>(T kind) where T : struct, Enum =>
        HasOrder<T>() ? ConvertToIdxUseAttribute(kind) : ConvertToIdx(kind);

    public static int AutoSelectConverToValue<T>(int Idx) where T : struct, Enum =>
        HasOrder<T>() ? ConvertToValueUseAttribute<T>(Idx) : ConvertToValue<T>(Idx);

    public static string[] GetEnumNameAttribute<T>() where T : struct, Enum =>
        [.. Enum.GetValues<T>().Select(member => Required<T, EnumNameAttribute>(member).Name)];

    public static string[] GetAttributeName<T>() where T : struct, Enum => GetEnumNameAttribute<T>();

    /// <summary>
    /// A miss gives default(T), the value 0, even if no member has that value; IntCheckHaveEnum
    /// tells a miss from a real 0.
    /// </summary>
    public static T IntToEnum<T>(int i) where T : struct, Enum =>
        Enum.GetValues<T>().FirstOrDefault(member => ValueOf(member) == i);

    public static T ToEnum<T>(int i) where T : struct, Enum => IntToEnum<T>(i);

    public static bool IntCheckHaveEnum<T>(int i) where T : struct, Enum =>
        Enum.GetValues<T>().Any(member => ValueOf(member) == i);

    public static bool CheckHaveEnum<T>(int i) where T : struct, Enum => IntCheckHaveEnum<T>(i);

    /// <summary>
    /// Throws an OverflowException for a member whose value does not fit an int.
    /// </summary>
    private static int ValueOf(Enum member) => Convert.ToInt32(member, CultureInfo.InvariantCulture);

    /// <summary>
    /// Array.IndexOf gives -1 for a missing member, which is raised to 0.
    /// </summary>
    private static int IndexIn<T>(T[] members, T kind) => Math.Max(0, Array.IndexOf(members, kind));

    private static int ValueAt<T>(T[] members, int index) where T : struct, Enum =>
        ValueOf(members.ElementAtOrDefault(index));

    private static bool HasOrder<T>() =>
        typeof(T).GetFields().Any(field => field.IsDefined(typeof(EnumOrderAttribute)));

    private static TAttribute Required<T, TAttribute>(T member) where T : struct, Enum where TAttribute : Attribute =>
        typeof(T).GetField(member.ToString())!.GetCustomAttribute<TAttribute>()
        ?? throw new InvalidOperationException($"{typeof(T).Name}.{member} has no {typeof(TAttribute).Name}.");
}
