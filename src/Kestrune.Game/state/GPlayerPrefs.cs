/*
 * Wraps the Prefs key-value store in typed properties, each with its key and default. Store writes
 * a number and saves at once, while Change does so only if the value differs. Account name and
 * password are kept per game server, so GSNo must be set before either is read or written.
 * Passwords and the device code pass through GetSecret and SetSecret, which encipher them.
 */
namespace Kestrune.Game;

/// <summary>The device's preferences. A change reaches the disk at once, except that of a volume.</summary>
public static partial class GPlayerPrefs
{
    /// <summary>
    /// These strings are the names under which values are stored. Changing one leaves the old value
    /// behind, and the property falls back to its default.
    /// </summary>
    public const string BGMVOL_PREF_STR = "BgmVol";
    public const string SEVOL_PREF_STR = "SeVol";
    public const string GSIP_PREF_STR = "GSIp";
    public const string GSNO_PREF_STR = "GSNo";
    public const string SERVER_URL_STR = "ServerUrl";
    public const string ACCOUNT_NAME_STR = "AccountName";
    public const string PASSWORD_STR = "Password";
    public const string CHAR_SELECT = "CharSelect";
    public const string ROLE_COUNT = "CharCount";
    public const string PLAY_LANGUAGE = "PlayLanguage";
    public const string PLAY_SI = "PlaySI";
    public const string BATTLE_AUTO = "BattleAuto";
    public const string SKILL_AUTO = "SkillAuto";
    public const string NOTIFY_ON = "NotifyOn";
    public const string RANDOM_CODE = "RndCode";
    public const string NOVICE_LOG = "NoviceLog";
    public const string ANDROID_NOTIFY_ID = "AndroidNotifyID";
    public const string ENDING_PHASE = "EndingPhase";

    private const string PREFERENCES_FILE = "preferences";
    private const float DefaultVolume = 0.5f;
    /// <summary>
    /// NoviceLog is cast to a byte, so 7 is the highest index that a flag in it can have.
    /// </summary>
    private const int AutoBattleTutorialBit = 7;

    public static float BGMVol
    {
        get => Prefs.GetFloat(BGMVOL_PREF_STR, DefaultVolume);
        // Negative values and NaN both become 0, as neither is greater than 0; there is no upper
        // limit. Only memory changes here, and the next save for another preference takes the
        // volume along.
        set => Prefs.SetFloat(BGMVOL_PREF_STR, value > 0 ? value : 0);
    }

    public static float SEVol
    {
        get => Prefs.GetFloat(SEVOL_PREF_STR, DefaultVolume);
        set => Prefs.SetFloat(SEVOL_PREF_STR, value > 0 ? value : 0);
    }

    public static string GSIp { get => Prefs.GetString(GSIP_PREF_STR); set => Change(GSIP_PREF_STR, value); }

    /// <summary>The game server's number. Each has its own account and password.</summary>
    public static int GSNo { get => Prefs.GetInt(GSNO_PREF_STR, 1); set => Change(GSNO_PREF_STR, GSNo, value); }

    public static string ServerUrl { get => Prefs.GetString(SERVER_URL_STR); set => Change(SERVER_URL_STR, value); }

    public static string AccountName
    {
        // The server's number is part of the key: server 1 uses AccountName1 and server 2 uses
        // AccountName2.
        get => Prefs.GetString(ACCOUNT_NAME_STR + GSNo);
        set => Change(ACCOUNT_NAME_STR + GSNo, value);
    }

    public static string Password
    {
        // Empty when nothing is stored or it cannot be deciphered, so a caller cannot tell the two
        // apart.
        get => GetSecret(PASSWORD_STR + GSNo);
        set => SetSecret(PASSWORD_STR + GSNo, value);
    }

    /// <summary>The device code of the latest login.</summary>
    public static string LoginRndCode
    {
        // The name of the entry is enciphered too, so it can be found only while the cipher's key
        // and IV stay the same.
        get => GetSecret(Encipher(RANDOM_CODE));
        set => SetSecret(Encipher(RANDOM_CODE), value);
    }

    /// <summary>The current protagonist, 0 or 1, which is also the number of its save files.</summary>
    public static byte CharSelect { get => (byte)Prefs.GetInt(CHAR_SELECT); set => Store(CHAR_SELECT, value); }

    public static byte RoleCount { get => (byte)Prefs.GetInt(ROLE_COUNT); set => Store(ROLE_COUNT, value); }

    public static ELanguage PlayLanguage
    {
        // The default follows the edition of the game and holds until a language is stored.
        get => (ELanguage)Prefs.GetInt(
            PLAY_LANGUAGE, (int)(GDefine._Version == EVersion._CHINA ? ELanguage.Simple : ELanguage.Traditional));
        set => Store(PLAY_LANGUAGE, (int)value);
    }

    /// <summary>True for Chinese units of large numbers, false for letters.</summary>
    public static bool PlaySI
    {
        // Until a choice is stored the default is worked out again at each read; afterwards the
        // stored choice wins.
        get => Prefs.GetInt(PLAY_SI, GFunction.IsNumUseChinese() ? 1 : 0) > 0;
        set => Store(PLAY_SI, value);
    }

    /// <summary>0 off, 1 taps, 2 faster taps. Skills follow <see cref="SkillAuto"/>.</summary>
    public static int BattleAuto { get => Prefs.GetInt(BATTLE_AUTO); set => Store(BATTLE_AUTO, value); }

    public static bool SkillAuto { get => Prefs.GetInt(SKILL_AUTO) > 0; set => Store(SKILL_AUTO, value); }

    /// <summary>
    /// On unless switched off, unlike SkillAuto, which is off until it is switched on.
    /// </summary>
    public static bool NotifyOn { get => Prefs.GetInt(NOTIFY_ON, 1) != 0; set => Store(NOTIFY_ON, value); }

    public static byte NoviceLog { get => (byte)Prefs.GetInt(NOVICE_LOG); set => Change(NOVICE_LOG, NoviceLog, value); }

    /// <summary>The scheduled notification; -1 for none.</summary>
    public static int AndroidNotifyID
    {
        // The default must be -1, because 0 would read as a scheduled notification.
        get => Prefs.GetInt(ANDROID_NOTIFY_ID, -1);
        set => Change(ANDROID_NOTIFY_ID, AndroidNotifyID, value);
    }

    /// <summary>The last stage is done and its ending not yet shown.</summary>
    public static bool EndingPhase { get => Prefs.GetInt(ENDING_PHASE) > 0; set => Store(ENDING_PHASE, value); }

    /// <summary>Forgets every preference, on disk too, so that the next start of the program finds none.</summary>
    public static void DeleteAll()
    {
        // Clearing alone affects the values in memory; the save carries it to the disk. From then
        // on the getters return their defaults.
        Prefs.DeleteAll();
        Save();
    }

    /// <summary>
    /// Reads the whole log and sets one flag in it, so the flags of other tutorials are kept.
    /// </summary>
    public static void SetAutoBattleNoviceLog() =>
        NoviceLog = GFunction.SetFlagAtIdx(NoviceLog, AutoBattleTutorialBit, true);

    public static bool ChkAutoBattleNoviceLog() => GFunction.GetFlagAtIdx(NoviceLog, AutoBattleTutorialBit);

    /// <summary>
    /// Passes the outcome of the write on to GStorageNotice, so saving should go through here and
    /// not call Prefs.Save directly.
    /// </summary>
    private static void Save() => GStorageNotice.Written(PREFERENCES_FILE, Prefs.Save());

    private static void Store(string key, bool value) => Store(key, value ? 1 : 0);

    /// <summary>
    /// Saves even if the value is the same; use Change where a setter may be called often with an
    /// unchanged value.
    /// </summary>
    private static void Store(string key, int value)
    {
        Prefs.SetInt(key, value);
        Save();
    }

    /// <summary>
    /// The caller passes the current value, read through its property, so that the property's own
    /// default takes part in the comparison. Setting GSNo to 1 when none is stored therefore writes
    /// nothing.
    /// </summary>
    private static void Change(string key, int current, int value)
    {
        if (current != value)
        {
            Store(key, value);
        }
    }

    private static void Change(string key, string value)
    {
        if (Prefs.GetString(key) != value)
        {
            Prefs.SetString(key, value);
            Save();
        }
    }
}
