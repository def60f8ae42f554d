namespace Kestrune.Game;

public sealed partial class TRoleData
{
    // The last store ad and the last auto-battle ad on the server's calendar, and the counts of those days.
    public DateTime adReset;
    public int adNum;
    public DateTime autoAdReset;
    public int autoAdNum;

    /// <summary>The start of the idle period, in the server's UTC.</summary>
    public DateTime placeStartTime;

    /// <summary>When the game was last paused or closed, in Unix seconds.</summary>
    public double logoutTime;

    // Expiries in Unix seconds; 0 is none, and for the first two a negative value is for ever.
    public long vipAutoBattle;
    public long vipSkipAD;
    public long normalAutoBattle;

    public bool SkipAD => vipSkipAD < 0 || vipSkipAD >= GFunction.GetServerUnix();

    /// <summary>-1 for ever, 1 running, 0 none.</summary>
    public int AutoBattle => vipAutoBattle < 0 ? -1 : vipAutoBattle >= GFunction.GetServerUnix() ? 1 : 0;

    public uint AutoBattleTimeSec => SecondsUntil(vipAutoBattle);

    public bool NormalAutoBattle => normalAutoBattle >= GFunction.GetServerUnix();

    public uint NormalAutoBattleTimeSec => SecondsUntil(normalAutoBattle);

    /// <summary>The whole seconds of idle time that count.</summary>
    public uint GetPlaceSec() =>
        (uint)Math.Clamp((GFunction.GetFixedServerUtcTime() - placeStartTime).TotalSeconds, 0, GConst.PLACE_SEC_MAX);

    private static uint SecondsUntil(long expiry) => uint.CreateSaturating(expiry - (long)GFunction.GetServerUnix());
}
