using System.Globalization;
using System.Text.RegularExpressions;

namespace Kestrune.Game;

/// <summary>
/// The hub: the tables, the player's state, the clocks and the connection, for the life of the process.
/// </summary>
public static partial class GData
{
    public static readonly Regex mAvgTagPattern = new(GConst.TAG_MATCH_PATTERN);
    public static readonly Dictionary<string, string> mDataServerIpDic = [];
    public static CompareInfo mCompareInfo = CultureInfo.InvariantCulture.CompareInfo;

    /// <summary>Scaled seconds since start-up. Every timer of the game is a mark of this clock.</summary>
    public static float mGameSec;
    public static float mGameTimeSinceStart_Real;
    public static long mGameStartTick;

    /// <summary>The server's UTC minus the device's.</summary>
    public static TimeSpan mServerClientTimeGap;
    public static bool mIsEnterGame;

    public static TServerData mServerData = new();
    public static string mToken = "";
    public static DateTime mTokenExpireTime;

    /// <summary>How many of the windows on show use the window mask.</summary>
    public static int mUIMaskCount;

    public static void Init()
    {
        mCompareInfo = CultureInfo.CurrentCulture.CompareInfo;
        mGameStartTick = Clock.Now.Ticks;
    }
}
