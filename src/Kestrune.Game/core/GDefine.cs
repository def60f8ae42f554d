namespace Kestrune.Game;

/// <summary>The build's switches, and the settings that the host supplies under the same names.</summary>
public static class GDefine
{
    public const int VERSION = 20111;
    public const double TIME_ZONE_OFFSET_TO_UTC = 28800;
    public const int GAME_SERVER_PORT = 80;
    public const string WEB_REWARDINFO = "";
    public const string WEB_RANKING = "";
    public const string WEB_INVITE = "";

    public static bool _Debug => false;
    public static bool _PrintLog => false;
    public static bool _IsAPK => true;
    public static EVersion _Version => EVersion._TAVIK;

    /// <summary>The setting LOAD_TYPE: "Asset" reads package files instead of the built-in resources.</summary>
    public static EDataLoadType _LoadType =>
        App.Setting("LOAD_TYPE") == nameof(EDataLoadType.Asset) ? EDataLoadType.Asset : EDataLoadType.Resource;

    /// <summary>Ends in "server/"; the entry version is appended to it.</summary>
    public static string ENTRY_URL => App.Setting(nameof(ENTRY_URL));
    public static string GAME_SERVER_IP => App.Setting(nameof(GAME_SERVER_IP));
    public static string WEB_FANS => App.Setting(nameof(WEB_FANS));
    public static string WEB_APKDOWNLOAD => App.Setting(nameof(WEB_APKDOWNLOAD));
    public static string WEB_NEWS => App.Setting(nameof(WEB_NEWS));
    public static string WEB_OFFICIAL => App.Setting(nameof(WEB_OFFICIAL));
    public static string WEB_BUG_REPORT => App.Setting(nameof(WEB_BUG_REPORT));
    public static string WEB_HELP => App.Setting(nameof(WEB_HELP));
    public static string WEB_APPSTORE => App.Setting(nameof(WEB_APPSTORE));
    public static string WEB_GOOGLEPLAY => App.Setting(nameof(WEB_GOOGLEPLAY));

    // They encipher the stored password and device code. Each is 8 ASCII characters, and every host must set them.
    public static string PW_DESCRYPT_KEY => App.Setting(nameof(PW_DESCRYPT_KEY));
    public static string PW_DESCRYPT_IV => App.Setting(nameof(PW_DESCRYPT_IV));
}
