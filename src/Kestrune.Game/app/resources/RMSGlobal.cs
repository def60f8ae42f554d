namespace Kestrune.Game;

/// <summary>The names and places of data files. A downloaded copy goes before the shipped one.</summary>
public static partial class RMSGlobal
{
    public const string RESMAGDATA_FILE = "ResMagData.txt";
    public const string DATA_PATH = "data/";
    public const string PACKAGE_DATA_EXT = ".pkg";
    public const string PNG_DATA_CHK_STR = PackedTexture.NameMark;
    public const byte PNG_XOR_BYTE = PackedTexture.Key;
    public const string UI_FONT = "ui/ui_font.pkg";
    public const string UI_AT01 = "ui/ui_at01.pkg";
    public const string MUSIC_PATH = "music";
    public const string RESOURCES_DIR = "Resources";

    public static bool ChkEditor() => false;

    public static bool ChkWebPlayer() => false;

    public static string ResourcesPath() => RESOURCES_DIR + (RMS.IsAssetMode ? "_t" : "");

    /// <summary>Where downloads and save files go. Empty for a name that leads out of the folder.</summary>
    public static string GetDLFileSavePath(string fileName) => WithinDataOf(App.DataFolder, fileName);

    /// <summary>The shipped copy. Empty for a name that leads out of the folder.</summary>
    public static string GetRawDataPath(string fileName) => WithinDataOf(App.StreamingFolder, fileName);

    public static bool ChkCacheDataHaveFile(string fileName) => File.Exists(GetDLFileSavePath(fileName));

    public static string GetDataPath(string fileName) =>
        ChkCacheDataHaveFile(fileName) ? GetDLFileSavePath(fileName) : GetRawDataPath(fileName);

    public static string GetPkgDataPath(string fileName) => GetDataPath(fileName + PACKAGE_DATA_EXT);

    public static string GetDataUrl(string fileName) => ToUrl(GetDataPath(fileName));

    public static string GetPkgDataUrl(string fileName) => GetDataUrl(fileName + PACKAGE_DATA_EXT);

    public static bool ChkIsPNGData(string pathStr) => pathStr.Contains(PNG_DATA_CHK_STR);

    public static bool ChkPassFile(string pathStr) => BUILD_PASS_FILE_AY.Any(pathStr.Contains);

    /// <summary>Nothing when the file cannot be read.</summary>
    internal static byte[] ReadFile(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    /// <summary>Waits for an address and, unless it failed, hands the finished request on.</summary>
    internal static IEnumerator Fetch(string url, Action<WebRequest> arrived)
    {
        using var request = new WebRequest(url);
        yield return request;
        if (request.Error is null)
        {
            arrived(request);
        }
    }

    private static string ToUrl(string path) => path == "" ? "" : new Uri(Path.GetFullPath(path)).AbsoluteUri;

    private static string WithinDataOf(string root, string fileName)
    {
        string folder = Path.GetFullPath(Path.Combine(root, DATA_PATH));
        string path = fileName.Contains('\0') ? "" : Path.GetFullPath(Path.Combine(folder, fileName));
        return path.StartsWith(folder, StringComparison.Ordinal) ? path : "";
    }
}
