namespace Kestrune.Game;

/// <summary>Loads resources by name: from the built-in ones or from packages, as the resource map says.</summary>
public sealed partial class RMS : MonoSingleton<RMS>
{
    private readonly RMSData RD = new();
    private bool mStartLoad;
    private bool mIsLoadOk;

    public delegate void EndEvent(object obj);

    public delegate void ErrorEvent(string resName);

    public static bool IsAssetMode => GDefine._LoadType == EDataLoadType.Asset;

    /// <summary>
    /// The load as a routine, for the caller to wait on. The end callback runs before the holder is filled.
    /// </summary>
    public IEnumerator LoadEx(string resName, ResObj? obj, EndEvent? endevent = null, ErrorEvent? errorevent = null)
    {
        if (string.IsNullOrEmpty(resName))
        {
            Finish(resName, null, obj, endevent, errorevent);
            yield break;
        }

        if (!mStartLoad)
        {
            StartRoutine(ReLoadRD());
        }

        while (!mIsLoadOk)
        {
            yield return null;
        }

        if (IsAssetMode)
        {
            // Stepped here, since nesting it would add two frames to every load.
            var steps = LoadFromPackage(resName, loaded => Finish(resName, loaded, obj, endevent, errorevent));
            while (steps.MoveNext())
            {
                yield return steps.Current;
            }

            yield break;
        }

        yield return null;
        Finish(resName, Resources.Load(FindResPath(resName)), obj, endevent, errorevent);
    }

    /// <summary>Starts a load that a restart does not stop.</summary>
    public void LoadEx(string name, EndEvent endevent, ErrorEvent? errorevent = null) =>
        CoroutineManager.StartCoroutineEx(LoadEx(name, null, endevent, errorevent), notStop: true);

    /// <summary>Loads at once. The map must have been read by an earlier load.</summary>
    public void LoadExSync(string resName, ResObj? obj, EndEvent? endevent = null, ErrorEvent? errorevent = null) =>
        Finish(resName, IsAssetMode ? null : Resources.Load(FindResPath(resName)), obj, endevent, errorevent);

    public bool ChkResExists(string resName) => Find(resName) != null;

    /// <summary>Empty when the map lacks the name.</summary>
    public string FindResPath(string resName) => Find(resName) switch
    {
        null => "",
        var entry when entry.AstbdlName == resName.ToLowerInvariant() => entry.GetBundlePath(),
        var entry => $"{entry.GetBundlePath()}/{resName}",
    };

    /// <inheritdoc cref="FindResPath"/>
    public string FindBundlePath(string resName) => Find(resName)?.GetBundlePath() ?? "";

    public IEnumerator ReLoadRD()
    {
        (mStartLoad, mIsLoadOk) = (true, false);
        yield return RD.Load();
        mIsLoadOk = true;
    }

    private ResData? Find(string resName) => RD.ResDataAy().GetValueOrDefault(resName);

    private static void Finish(string resName, object? loaded, ResObj? holder, EndEvent? ended, ErrorEvent? failed)
    {
        if (loaded is null)
        {
            failed?.Invoke(resName);
            return;
        }

        ended?.Invoke(loaded);
        holder?.loadedObj = loaded;
    }
}
