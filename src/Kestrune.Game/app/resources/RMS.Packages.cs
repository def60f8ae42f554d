/*
 * Loads resources out of packages, one package opening at a time. LoadFromPackage finds the
 * package path in the resource map, waits its turn on mIsAbLoading, then answers from the object
 * cache, from a packed picture or from the package it holds open. That package stays open until a
 * load needs another one or the component is destroyed. Clearing the object cache shares the
 * loading flag, so it does not begin while a package opens.
 */
namespace Kestrune.Game;

public sealed partial class RMS
{
    private readonly Dictionary<string, ObjCache> mObjectCacheDic = [];
    private readonly WaitForSeconds mClearWait = new(0.5f);
    private Package? mTempAssetBundle;
    private string mTempAssetBundleName = "";
    private Package? mLoadedFont;
    private Package? mLoadedUIAT01;
    private bool mIsAbLoading;
    private bool mIsClearing;

    /// <summary>A package is being opened; other package loads wait for it.</summary>
    public bool IsAbLoading { get => mIsAbLoading; set => mIsAbLoading = value; }

    public bool mIsUseObjCache { get; set; }

    /// <summary>Keeps the font's and the first atlas's packages open.</summary>
    public IEnumerator PreLoadCommonAB()
    {
        if (!IsAssetMode)
        {
            yield break;
        }

        // The font is fetched only while none is held, so a failed fetch is tried again by the
        // next call. The atlas below is closed and fetched anew each time.
        if (mLoadedFont is null)
        {
            yield return Fetch(RMSGlobal.UI_FONT, package => mLoadedFont = package);
        }

        mLoadedUIAT01?.Dispose();
        mLoadedUIAT01 = null;
        yield return Fetch(RMSGlobal.UI_AT01, package => mLoadedUIAT01 = package);
    }

    public void AddCacheObj(string objName, ObjCache cacheObj) => mObjectCacheDic[objName] = cacheObj;

    /// <summary>
    /// With the cache switched off this gives a default entry, whose null tempObj the loader takes
    /// as a miss.
    /// </summary>
    public ObjCache FindObjData(string name) => mIsUseObjCache ? mObjectCacheDic.GetValueOrDefault(name) : default;

    public void DoClearUnusedObj()
    {
        if (!mIsClearing && !mIsAbLoading)
        {
            // The flag must also fall when a restart stops the clearing.
            CoroutineManager.StartCoroutineEx(ClearUnusedObj(), (_, _) => mIsClearing = false);
        }
    }

    public IEnumerator ClearUnusedObj()
    {
        if (mIsAbLoading)
        {
            yield break;
        }

        mIsClearing = true;
        yield return mClearWait;
        mObjectCacheDic.Clear();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        mIsClearing = false;
    }

    protected override void OnDestroy()
    {
        mTempAssetBundle?.Dispose();
        base.OnDestroy();
    }

    private static IEnumerator Fetch(string fileName, Action<Package> opened) =>
        RMSGlobal.Fetch(RMSGlobal.GetDataUrl(fileName), request => opened(new Package(request.Bytes)));

    private IEnumerator LoadFromPackage(string resName, Action<object?> done)
    {
        string bundlePath = FindBundlePath(resName);
        if (bundlePath == "")
        {
            done(null);
            yield break;
        }

        // Waits one frame even when nothing is opening. From the last test of the flag to the line
        // that sets it there is no yield, so two waiting loads cannot both start to open a
        // package.
        do
        {
            yield return null;
        }
        while (mIsAbLoading);

        object? loaded = FindObjData(resName).tempObj;
        if (loaded is null && RMSGlobal.ChkIsPNGData(resName))
        {
            done(ZLibUtil.DeCompressPNG(RMSGlobal.ReadFile(RMSGlobal.GetPkgDataPath(bundlePath))));
            yield break;
        }

        // Two resources in a row from one package open it once. The old package is disposed only
        // after the new one has arrived, and name, package and flag then change together.
        if (loaded is null && mTempAssetBundleName != bundlePath)
        {
            mIsAbLoading = true;
            var package = new Package(RMSGlobal.GetPkgDataPath(bundlePath));
            yield return package;
            mTempAssetBundle?.Dispose();
            (mTempAssetBundle, mTempAssetBundleName, mIsAbLoading) = (package, bundlePath, false);
        }

        done(loaded ?? mTempAssetBundle?.Load(resName));
    }
}
