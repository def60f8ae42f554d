namespace Kestrune.Game;

/// <summary>
/// Puts pictures into widgets by resource name. Of overlapping requests for a widget, the last one wins.
/// </summary>
public static class GTextureSys
{
    private const string CARD_ALPHA = "_alpha";
    private const string CARD_RGB = "_rgb";

    // Small icons stay visible while the next one loads, or they would flicker.
    private const int LARGEST_ICON_PIXELS = 1000;

    public static void SetTexture(Picture? uiTex, string resName) =>
        CoroutineManager.StartCoroutineEx(SetTextureFunc(uiTex, resName));

    public static IEnumerator SetTextureFunc(Picture? uiTex, string resName) => Plain(uiTex, resName, atOnce: false);

    public static void SetTextureFuncSync(Picture? uiTex, string resName) => Run(Plain(uiTex, resName, atOnce: true));

    /// <summary>Shows a picture that is stored as a colour half and an alpha half.</summary>
    public static void SetCharTexture(Picture? uiTex, string resName) => SetCharTextureFuncSync(uiTex, resName);

    public static IEnumerator SetCharTextureFunc(Picture? charTex, string resName) =>
        Halves(charTex, resName, atOnce: false);

    public static void SetCharTextureFuncSync(Picture? charTex, string resName) =>
        Run(Halves(charTex, resName, atOnce: true));

    public static IEnumerator SetTextureFromWWW(Picture uiTex, string path)
    {
        using var request = new WebRequest(path);
        yield return request;
        uiTex.Texture = Texture.FromFile(request.Bytes);
    }

    /// <summary>
    /// Packages cannot be read at once, so in that mode even an immediate request may take a few frames.
    /// </summary>
    private static void Run(IEnumerator steps) => CoroutineManager.StartCoroutineEx(steps);

    private static IEnumerator Plain(Picture? picture, string resName, bool atOnce)
    {
        if (picture is null || NeedsNothing(picture, resName, picture.Texture))
        {
            yield break;
        }

        picture.WantedName = resName;
        picture.Alpha = picture.Texture?.Width * picture.Texture?.Height > LARGEST_ICON_PIXELS ? 0 : picture.Alpha;
        var holder = new ResObj { loadedObj = RMSPreLoadMgr.GetResObj(resName) };
        if (holder.loadedObj is null && Load(resName, holder, atOnce) is { } loading)
        {
            yield return loading;
        }

        if (picture.WantedName == resName)
        {
            (picture.Texture, picture.Alpha) = (holder.loadedObj as Texture, 1);
        }
    }

    private static IEnumerator Halves(Picture? picture, string resName, bool atOnce)
    {
        if (picture is null || NeedsNothing(picture, resName, picture.Material))
        {
            yield break;
        }

        picture.WantedName = resName;
        picture.Alpha = picture.Texture is null ? picture.Alpha : 0;
        if (RMSPreLoadMgr.GetResObj(resName) is { } preloaded)
        {
            (picture.Texture, picture.Material, picture.Alpha) = (null, picture.Material ?? preloaded as Material, 1);
            yield break;
        }

        if (!RMS.Inst.ChkResExists(resName + CARD_RGB) || !RMS.Inst.ChkResExists(resName + CARD_ALPHA))
        {
            yield break;
        }

        ResObj colour = new(), alpha = new();
        foreach (var (suffix, holder) in new[] { (CARD_RGB, colour), (CARD_ALPHA, alpha) })
        {
            if (picture.WantedName == resName && Load(resName + suffix, holder, atOnce) is { } loading)
            {
                yield return loading;
            }
        }

        if (picture.WantedName == resName)
        {
            (picture.Texture, picture.Material, picture.Alpha) = (null, Join(picture.Material, colour, alpha), 1);
        }
    }

    // Copies of a widget share its material, so it is replaced and never changed.
    private static Material Join(Material? before, ResObj colour, ResObj alpha) => new()
    {
        MainTexture = colour.loadedObj as Texture ?? before?.MainTexture,
        AlphaTexture = alpha.loadedObj as Texture ?? before?.AlphaTexture,
        Color = before?.Color ?? Color.White,
    };

    private static bool NeedsNothing(Picture picture, string resName, object? shown) =>
        string.IsNullOrEmpty(resName) || (picture.WantedName == resName && picture.Alpha != 0 && shown != null);

    /// <summary>What to wait for, or null when the load is already over.</summary>
    private static IEnumerator? Load(string resName, ResObj holder, bool atOnce)
    {
        if (!atOnce || RMS.IsAssetMode)
        {
            return RMS.Inst.LoadEx(resName, holder);
        }

        RMS.Inst.LoadExSync(resName, holder);
        return null;
    }
}
