/*
 * Keeps loaded objects in two separate dictionaries, one for general resources and one for
 * skeletons. PreLoadObj loads a missing name through RMS and stores the result with AddResObj,
 * after which GetResObj answers at once. Deleting and clearing touch only the general dictionary.
 */
namespace Kestrune.Game;

/// <summary>Resources kept at hand by name. A restart does not clear them.</summary>
public static class RMSPreLoadMgr
{
    private static readonly Dictionary<string, object> mCacheObjDic = [];
    private static readonly Dictionary<string, object> mSkeletonCharDic = [];

    public static IEnumerator PreLoadObj(string resName)
    {
        if (!ChkResObj(resName))
        {
            // A failed load does not call back, so nothing is stored and a later call tries again.
            // If two preloads of one name overlap, the first result stays.
            yield return RMS.Inst.LoadEx(resName, new ResObj(), loaded => AddResObj(resName, loaded));
        }
    }

    public static object? GetResObj(string resName) => mCacheObjDic.GetValueOrDefault(resName);

    /// <summary>There is nothing to load: the name is cached, or empty.</summary>
    public static bool ChkResObj(string? resName) => string.IsNullOrEmpty(resName) || mCacheObjDic.ContainsKey(resName);

    /// <summary>Never replaces an entry.</summary>
    public static void AddResObj(string resName, object? resObj)
    {
        // ChkResObj is also true for an empty name, so such a name is refused, and Add cannot meet
        // a duplicate key.
        if (resObj != null && !ChkResObj(resName))
        {
            mCacheObjDic.Add(resName, resObj);
        }
    }

    public static void DelResObj(string resName) => mCacheObjDic.Remove(resName);

    public static void ClearResObjs() => mCacheObjDic.Clear();

    public static void AddSkeletonObj(string resName, object resObj) => mSkeletonCharDic.TryAdd(resName, resObj);

    public static bool ChkSkeletonObj(string resName) => mSkeletonCharDic.ContainsKey(resName);

    public static object? GetSkeletonObj(string resName) => mSkeletonCharDic.GetValueOrDefault(resName);
}
