namespace Kestrune.Server;

/// <summary>What an account's protagonists share. Stored as one JSON document, so these names are a format.</summary>
internal sealed class Player
{
    public const sbyte AnySlot = -1;

    public string DeviceDigest { get; set; } = "";
    public string Name { get; set; } = "";
    public ushort Picture { get; set; }
    public int Koban { get; set; }
    public ushort Endings { get; set; }

    public Slot?[] Slots { get; init; } = new Slot?[GConst.PLAYER_NPCID.Length];
    public byte CurrentSlot { get; set; }

    /// <summary>The owned spirits, by the id of their first form.</summary>
    public Dictionary<ushort, TUserSummData> Spirits { get; init; } = [];

    // Unix seconds of expiry; the first two are permanent when negative.
    public long AdSkipUntil { get; set; }
    public long AutoBattleUntil { get; set; }
    public long EarnedAutoBattleUntil { get; set; }

    public DayCount StoreAds { get; set; }
    public DayCount AutoBattleAds { get; set; }
    public DayCount LoginDay { get; set; }

    public TUserRandSummon Offers { get; set; }
    public Dictionary<ushort, byte> DrawsSinceTopRarity { get; init; } = [];
    public Dictionary<ushort, byte> PacksTaken { get; init; } = [];

    public List<TMailData> Mail { get; init; } = [];
    public ulong LastMailSerial { get; set; }

    /// <summary>The ranking event joined last, until its prize is taken.</summary>
    public RankingEntry? Ranking { get; set; }

    public void SpendKoban(int cost) =>
        Koban -= cost <= Koban ? cost : throw Refusal.NotNow("There are not enough koban.");

    public void Deliver(TMailData mail) => Mail.Add(mail with { sn = ++LastMailSerial });
}
