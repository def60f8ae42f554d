/*
 * Builds download addresses and reads the list of data servers. LoadDataServerURL first takes the
 * list's base address from a local text file, then fetches the list itself, whose lines fill
 * GData.mDataServerIpDic. When the local fetch fails, DATA_SERVER_LIST_URL keeps its earlier value
 * or falls back to DATA_SERVER_URL.
 */
using System.Globalization;

namespace Kestrune.Game;

public static partial class RMSGlobal
{
    public const string DATA_SERVER_IP_FILE = "DataServerIP.txt";
    public const string ASSETBUNDLE_PATH = "/ANDROID/";

    private const string DATA_VERSION = "1.0.4";
    private const string SPLIT_STR = "||";
    private const char SPLIT_STRENDL = '\n';

    /// <summary>The base address of downloadable files, ending in "/".</summary>
    public static string DATA_SERVER_URL => App.Setting(nameof(DATA_SERVER_URL));

    /// <summary>The base address of the list of data servers, ending in "/".</summary>
    public static string DATA_SERVER_LIST_URL { get => field ?? DATA_SERVER_URL; set; }

    public static string GetVersionStr() => GDefine._Version switch
    {
        EVersion._TAVIK => "_TW",
        EVersion._CHINA => "_CN",
        _ => "",
    };

    public static string GetDataServerUrl() => DATA_SERVER_URL;

    /// <summary>It ends in the time, not the version, so that no web cache can answer with an old copy.</summary>
    public static string GetDataServerUrl(string fileName, long fileVer)
    {
        // Precise to the second, so two requests for a file within one second share an address.
        string now = Clock.Now.ToString("yyMMddHHmmss", CultureInfo.InvariantCulture);
        string file = $"{DATA_VERSION}/{fileName}?v={now}";
        // A version without a suffix has no download address. For "_TW" the result is the base
        // address, then "Resources_TW/ANDROID/1.0.4/", the file name and "?v=" with the time.
        return GetVersionStr() == ""
            ? ""
            : $"{GetDataServerUrl()}{RESOURCES_DIR}{GetVersionStr()}{ASSETBUNDLE_PATH}{file}";
    }

    public static IEnumerator LoadDataServerURL()
    {
        string shipped = ToUrl(Path.Combine(App.StreamingFolder, DATA_SERVER_IP_FILE));
        yield return Fetch(shipped, request => DATA_SERVER_LIST_URL = request.Text);
        // Must follow the first fetch, because the address is put together from
        // DATA_SERVER_LIST_URL at the moment of the call.
        yield return LoadDataServerList();
    }

    public static IEnumerator LoadDataServerList() =>
        Fetch($"{DATA_SERVER_LIST_URL}{RESOURCES_DIR}{GetVersionStr()}/{DATA_SERVER_IP_FILE}", AddDataServers);

    private static void AddDataServers(WebRequest list)
    {
        foreach (string line in list.Text.Split(SPLIT_STRENDL))
        {
            // "a||b||c" with a trailing carriage return gives key "a" and value "b"; a line with
            // fewer than two non-empty parts is skipped.
            if (line.TrimEnd('\r').Split(SPLIT_STR, StringSplitOptions.RemoveEmptyEntries) is [var key, var value, ..])
            {
                // The first value for a key stays, also when the list is loaded again.
                GData.mDataServerIpDic.TryAdd(key, value);
            }
        }
    }
}
