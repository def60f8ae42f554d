/*
 * Lists fixed file names, build folders and groups of packages. The names in the two download
 * groups already carry their extension, so they fit GetDataPath, while GetPkgDataPath would add
 * ".pkg" a second time. ChkPassFile looks for the names in BUILD_PASS_FILE_AY anywhere in a path,
 * with case respected.
 */
namespace Kestrune.Game;

// The names by which packages are built and published for download.
public static partial class RMSGlobal
{
    public const string ASSETS_PATH = "Assets/";
    public const string ASSET_DATA_FILE_LIST = "FileListData.txt";
    public const string LIGHT_DATA_FILE_LIST = "LightFileData.txt";
    public const string VERSION_FILE = "Version.txt";
    public const string MAINTAIN_FILE = "Maintain.txt";
    public const string DATA_MANIFEST_FILE = "bundle";
    public const string DATA_MANIFEST_BDNAME = "AssetBundleManifest";
    public const string BINARYDATA_PATH = "binarydata";
    public const string SOUND_PATH = "sound";
    public const string SAVE_BUNDLE_PATH = "BuildData/bundle/";
    public const string SAVE_BUNDLEDATA_PATH = "BuildData/txt/";
    public const string SAVE_BUNDLETEMP_PATH = "BuildData/temp/";
    public const string SAVE_UNCOMPRESS_BUNDLE_PATH = "StreamingAssets/data/";

    /// <summary>Needed before anything else.</summary>
    public static readonly string[] BASIC_ABNAME_AY =
    [
        UI_FONT, UI_AT01, "ui/ui_loading.pkg", "ui/ui_common.pkg", "binarydata/stringdata_commstr.pkg",
        "sound/sound1.pkg",
    ];

    /// <summary>The first download.</summary>
    public static readonly string[] FIRSTPACK_ABNAME_AY =
    [
        "ui/ui_login.pkg", "binarydata/maindata.pkg", "binarydata/stringdata.pkg", "sound/sound11.pkg",
        .. FirstCharacters.Select(id => $"sound/sound{id}.pkg"),
        .. Enumerable.Range(0, 3).Select(page => $"portraitpng/portraitpng{page:D5}.pkg"),
        .. FirstCharacters.Select(id => $"portraitchar/portraitchar{id}f.pkg"),
        "Music/BGM024.mp3", "Music/BGM099.mp3",
    ];

    /// <summary>Editing windows, which builds leave out.</summary>
    public static readonly string[] BUILD_PASS_FILE_AY = ["UI_FatalSkillEdit", "UI_PortraitSensorEdit"];

    /// <summary>
    /// A property, not a field: static field initialisers run in textual order, so a field down
    /// here would still be null while FIRSTPACK_ABNAME_AY is being built. Each id yields two
    /// packages there, for example "sound/sound10024.pkg" and
    /// "portraitchar/portraitchar10024f.pkg".
    /// </summary>
    private static int[] FirstCharacters => [10024, 10017, 10016, 10005, 10002, 10001, 10022, 10023];
}
