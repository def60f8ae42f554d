namespace Kestrune.Server;

internal static class EntryCalls
{
    private const int ServerId = 1;

    /// <summary>The game server is this same server, under whichever name the caller reached it.</summary>
    public static TServerData Entry(Call call) => new TServerData
    {
        product = GConst.ENTRY_VERSION,
        url = new() { id = ServerId, gs = $"{call.Request.Scheme}://{call.Request.Host}" },
    };

    public static TServerTime ServerTime(Call call) =>
        new TServerTime { timestamp = call.Now.ToUnixTimeMilliseconds() / 1000.0 };
}
