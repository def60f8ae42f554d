namespace Kestrune.Game;

/// <summary>
/// The player's record. Its properties refresh the windows and count achievements; its fields do not.
/// </summary>
public sealed partial class TRoleData : TFighterData
{
    public const short EmptyPlace = -1;

    private const int FacebookBit = 1;
    private const int GoogleBit = 2;
    private const int AppleBit = 3;

    /// <summary>
    /// The store's offers, as positions in <see cref="GData.mRandomSumList"/>; -1 for an unknown one.
    /// </summary>
    public readonly int[] sumRandom = new int[GConst.SHOP_SUMMON];

    // The party, as indices of partners and of spirits.
    public readonly short[] nowSupportAy = [EmptyPlace, EmptyPlace, EmptyPlace];
    public readonly short[] nowSummonAy = [EmptyPlace, EmptyPlace];

    // There is one weapon and one skill per element.
    public readonly uint[] wpIDAy = new uint[GConst.ROLE_WP_NUM];
    public readonly byte[] wpEnLVAy = new byte[GConst.ROLE_WP_NUM];
    public readonly uint[] armorIDAy = new uint[GConst.ROLE_ARMOR_NUM];
    public readonly byte[] armorEnLVAy = new byte[GConst.ROLE_ARMOR_NUM];
    public readonly ushort[] skillLVAy = [1, 1, 1, 1, 1];
    public readonly Dictionary<ushort, uint> wuxingBoard = [];

    public ulong playerID;

    /// <summary>This protagonist's slot on the account, counted from 1; 0 before one is chosen.</summary>
    public byte bagIdx;
    public uint roleLV = 1;
    public string roleName = "龍傲天";
    public uint rebornCount;
    public int rolePic;
    public uint nowMoney;
    public double nowSoul;
    public double nowCrystal;
    public double nowAmulet;
    public double nowYinYangStone;

    /// <summary>When the offers end, in local time.</summary>
    public DateTime summonReset;

    // One bit per offer: already bought, and sold at a discount.
    public int canBuySumm;
    public int discount;

    public EProperty nowProp = EProperty.Gold;
    public ushort fatalLV = 1;

    /// <summary>The endings seen, seven bits per protagonist.</summary>
    public int partnerEnd;
    public ushort missionFlag;
    public ushort nowMissionID;
    public uint nowMissionVal;
    public byte accBindFlag;
    public byte newHandFlag;

    /// <summary>The stamp of the upload that the server's record was last seen to hold; 0 before any.</summary>
    public long syncSn;

    /// <summary>The soul that the server's record held then, and has since been seen to hold.</summary>
    public double serverSoul;

    /// <summary>
    /// The stamp of the latest upload sent, whether or not its reply came, and the soul that it carried: what is on its
    /// way, not the player's state, which a failed call leaves as it was.
    /// </summary>
    internal long sentSn;

    internal double sentSoul;

    private readonly uint[] equipIdAy = new uint[GConst.EQUIP_NUM];
    private readonly byte[] equipLvAy = new byte[GConst.EQUIP_NUM];

    public uint RoleLv
    {
        get => roleLV;
        set
        {
            roleLV = value;
            GAchieve.mMaxRoleLv = Math.Max(GAchieve.mMaxRoleLv, value);
        }
    }

    public uint NowMoney
    {
        get => nowMoney;
        set
        {
            nowMoney = value;
            GUIUpdate.UpdateMoney();
        }
    }

    public double NowSoul
    {
        get => nowSoul;
        set => SetCurrency(ref nowSoul, value, GUIUpdate.UpdateSoul, ref GAchieve.mMaxSoul);
    }

    public double NowCrystal
    {
        get => nowCrystal;
        set => SetCurrency(ref nowCrystal, value, GUIUpdate.UpdateCrystal, ref GAchieve.mMaxCrystal);
    }

    public double NowAmulet
    {
        get => nowAmulet;
        set => SetCurrency(ref nowAmulet, value, GUIUpdate.UpdateAmulet, ref GAchieve.mMaxAmulet);
    }

    public double NowYinYangStone
    {
        get => nowYinYangStone;
        set => SetCurrency(ref nowYinYangStone, value, GUIUpdate.UpdateYingYangStone, ref GAchieve.mMaxYingYangStone);
    }

    /// <summary>The last finished mission; it only grows.</summary>
    public ushort MissionFlag
    {
        get => missionFlag;
        set => missionFlag = Math.Max(missionFlag, value);
    }

    public bool BindFB { get => IsBound(FacebookBit); set => SetBound(FacebookBit, value); }

    public bool BindGoogle { get => IsBound(GoogleBit); set => SetBound(GoogleBit, value); }

    public bool BindApple { get => IsBound(AppleBit); set => SetBound(AppleBit, value); }

    public byte CharSelect => GPlayerPrefs.CharSelect;

    public ushort RoleNpcID => GConst.PLAYER_NPCID[CharSelect];

    public override TCharData CharData => GData.GetCharData(RoleNpcID);

    public EProperty NowProp => ValidElement(nowProp);

    public TCharSkill FatalSkill => CharData.skillIDAy[0];

    protected override uint Level => roleLV;

    protected override (uint ID, byte Level) Weapon => (wpIDAy[IndexOf((int)nowProp)], wpEnLVAy[IndexOf((int)nowProp)]);

    /// <summary>Anything that is not one of the five elements reads as the first.</summary>
    public static EProperty ValidElement(EProperty element) =>
        element is >= EProperty.Gold and <= EProperty.Earth ? element : EProperty.Gold;

    public TCharSkill PropSkill(int element) => CharData.skillIDAy[IndexOf(element) + 1];

    public ushort PropSkillLV(int element) => skillLVAy[IndexOf(element)];

    /// <summary>An element's weapon and then the armour, in an array that the next call overwrites.</summary>
    public uint[] GetEquipIDAy(int element) => Outfit(equipIdAy, wpIDAy[IndexOf(element)], armorIDAy);

    /// <summary>The levels that go with <see cref="GetEquipIDAy"/>, shared in the same way.</summary>
    public byte[] GetEquipEnLVAy(int element) => Outfit(equipLvAy, wpEnLVAy[IndexOf(element)], armorEnLVAy);

    public uint GetWuxingLv(ushort nodeID) => wuxingBoard.GetValueOrDefault(nodeID);

    /// <summary>
    /// Takes crystal, amulets and stones from a reply's totals, if it has them. The soul is the game's own; the
    /// server's is kept apart, so that a restart can tell what the server paid since the last save.
    /// </summary>
    public void SetServerResources(double[]? resources)
    {
        if (resources is [var soul, var crystal, var amulets, var stones, ..])
        {
            // The server's soul now, whether or not it took the upload last sent.
            (NowCrystal, NowAmulet, NowYinYangStone, serverSoul, sentSoul) = (crystal, amulets, stones, soul, soul);
        }
    }

    /// <summary>The total of crystal or amulets, which levels are paid with before the server confirms them.</summary>
    public double TotalOf(ECommGamePoint currency) => currency switch
    {
        ECommGamePoint.Crystal => NowCrystal,
        ECommGamePoint.Amulet => NowAmulet,
        _ => throw NotKept(currency),
    };

    /// <summary>Takes a total that the server has confirmed, through the property: a rise counts as gained.</summary>
    public void SetTotal(ECommGamePoint currency, double total)
    {
        switch (currency)
        {
            case ECommGamePoint.Crystal:
                NowCrystal = total;
                break;
            case ECommGamePoint.Amulet:
                NowAmulet = total;
                break;
            default:
                throw NotKept(currency);
        }
    }

    /// <summary>
    /// Puts a total back as it was before a purchase that the server did not confirm. The refund is not a gain, so
    /// the field is written and the screens redrawn, not the property.
    /// </summary>
    public void RestoreTotal(ECommGamePoint currency, double total)
    {
        switch (currency)
        {
            case ECommGamePoint.Crystal:
                nowCrystal = total;
                GUIUpdate.UpdateCrystal();
                break;
            case ECommGamePoint.Amulet:
                nowAmulet = total;
                GUIUpdate.UpdateAmulet();
                break;
            default:
                throw NotKept(currency);
        }
    }

    /// <summary>Takes the store's offers from a reply. Without ids, the offered spirits stay as they are.</summary>
    public void SetOffers(TUserRandSummon offers)
    {
        // A place that the list leaves out has no offer, not its last one.
        Array.Fill(sumRandom, -1);
        foreach (var (place, id) in (offers.id ?? []).Take(sumRandom.Length).Index())
        {
            sumRandom[place] = GData.mRandomSumList.FindIndex(offer => offer.sumID == id);
        }

        canBuySumm = offers.buy_flag;
        discount = offers.sale_flag;
        summonReset = GFunction.UtcUnixTimeToLocalDateTime(offers.end_unix);
    }

    public void DoReborn()
    {
        roleLV = 1;
        rebornCount++;
        (NowSoul, serverSoul, sentSoul) = (0, 0, 0);
        Array.Fill(skillLVAy, (ushort)1);
        fatalLV = 1;
        valChanged = AllChanged;
    }

    private static ArgumentOutOfRangeException NotKept(ECommGamePoint currency) =>
        new(nameof(currency), currency, "Nothing is bought with it before the server confirms.");

    private static int IndexOf(int element) => (int)ValidElement((EProperty)element) - 1;

    private static T[] Outfit<T>(T[] buffer, T weapon, T[] armour)
    {
        buffer[0] = weapon;
        armour.CopyTo(buffer, 1);
        return buffer;
    }

    private static void SetCurrency(ref double held, double value, Action refresh, ref double gained)
    {
        var gain = value - held;
        held = value;
        refresh();
        if (gain > 0)
        {
            gained += gain;
        }
    }

    private bool IsBound(int bit) => GFunction.GetFlagAtIdx(accBindFlag, bit);

    private void SetBound(int bit, bool isBound) => accBindFlag = GFunction.SetFlagAtIdx(accBindFlag, bit, isBound);
}
