/*
 * Fills the cells and labels that show a reward, with name, picture and amount chosen by the
 * item's kind. The cell overloads of SetReward all end in the one for TCommItemDataEX, which shows
 * one of the child groups "G_Reward" and "G_Equip" and fills it through SetItemGroup or
 * SetEquipIcon. The overload for a loose icon and label uses no groups and goes straight to the
 * name and picture lookups. What pra1 means depends on the kind: a currency, a timer, or the id of
 * a character, piece or spirit.
 */
using System.Globalization;

namespace Kestrune.Game;

// A reward looks the same in every window. A part that a cell lacks is skipped.
public static partial class GFunction
{
    private const int KobanText = 2;
    /// <summary>
    /// Added to pra1, so currency 3 reads text 13.
    /// </summary>
    private const int CurrencyTexts = 10;
    private const int HighestFrameRarity = 8;
    /// <summary>
    /// Added to a rarity above the highest frame: rarity 9 keeps frame 8 and gets mark 192 + 9 =
    /// 201.
    /// </summary>
    private const int RarityMarkSprites = 192;

    public static string GetRewardName(int kind, int pra1) => (ECommItmKind)kind switch
    {
        ECommItmKind.GamePoint => GetCommStr(CurrencyTexts + pra1),
        ECommItmKind.RealMoney => GetCommStr(KobanText),
        ECommItmKind.Character => GetCharStrData((ushort)pra1).charName,
        ECommItmKind.Equipment => GetEquipStrData((uint)pra1).equipName,
        ECommItmKind.Summon => GetCharStrData(GetSummOriID((ushort)pra1)).charName,
        _ => "尛",
    };

    /// <summary>
    /// Only the AutoBattle timer looks at pra2, where 0 has a picture of its own. Equipment and
    /// characters fall through to the empty name; in a cell, equipment gets its picture from
    /// SetEquipIcon instead.
    /// </summary>
    public static string GetRewardPicName(int kind, int pra1, int pra2) => ((ECommItmKind)kind, pra1) switch
    {
        (ECommItmKind.GamePoint, (int)ECommGamePoint.Soul) => "Item_001",
        (ECommItmKind.GamePoint, (int)ECommGamePoint.Crystal) => "Item_003",
        (ECommItmKind.GamePoint, (int)ECommGamePoint.Amulet) => "Item_002",
        (ECommItmKind.GamePoint, (int)ECommGamePoint.YingYangStone) => "Item_004",
        (ECommItmKind.RealMoney, _) => "Item_005",
        (ECommItmKind.VipStat, (int)EVipTimer.SkipAD) => "Item_009",
        (ECommItmKind.VipStat, (int)EVipTimer.AutoBattle) => pra2 == 0 ? "Item_010" : "Item_011",
        (ECommItmKind.VipStat, (int)EVipTimer.NormalAutoBattle) => "Item_012",
        (ECommItmKind.Summon, _) => "Item_006",
        (ECommItmKind.SummonEgg, _) => "Item_008",
        (ECommItmKind.EquipmentEgg, _) => "Item_007",
        _ => "",
    };

    public static void SetReward(SceneObject cell, TCommItemData item) => SetReward(cell, (TCommItemDataEX)item);

    public static void SetReward(SceneObject cell, byte kind, byte rarity, int pra1, int pra2) =>
        SetReward(cell, new TCommItemData { kind = kind, rarity = rarity, pra1 = pra1, pra2 = pra2 });

    public static void SetReward(SceneObject cell, TCommItemDataEX item)
    {
        var isEquipment = item.kind == (byte)ECommItmKind.Equipment;
        var (itemGroup, equipmentGroup) = (cell.Find("G_Reward"), cell.Find("G_Equip"));
        // Both groups are switched each time, so a cell filled again with another kind does not
        // keep showing the old group.
        itemGroup?.SetActive(!isEquipment);
        equipmentGroup?.SetActive(isEquipment);
        if (isEquipment)
        {
            SetEquipIcon(equipmentGroup, GData.GetEquipData((uint)item.pra1));
            Part<Label>(equipmentGroup, "L_Name")?.Text = GetRewardName(item.kind, item.pra1);
        }
        else
        {
            SetItemGroup(itemGroup, item);
        }
    }

    /// <summary>The icon, and the name with the amount on one line.</summary>
    public static void SetReward(Sprite? icon, Label? label, TCommItemDataEX item)
    {
        icon?.SpriteName = GetRewardPicName(item.kind, item.pra1, (int)item.pra2);
        label?.Text = $"{GetRewardName(item.kind, item.pra1)}x{GetDoubleToShortStr(item.pra2)}";
    }

    /// <summary>
    /// Fills the children "Icon", "IconRare" and "IconNum" with a piece's picture, frame and extra mark.
    /// </summary>
    public static void SetEquipIcon(SceneObject? group, TEquipData piece)
    {
        Part<Sprite>(group, "Icon")?.SpriteName = GetEquipIconName(piece);
        Part<Sprite>(group, "IconRare")?.SpriteName = GetEquipIconName(Math.Min((int)piece.rarity, HighestFrameRarity));

        var mark = Part<Sprite>(group, "IconNum");
        mark?.Object.SetActive(piece.rarity > HighestFrameRarity);
        if (piece.rarity > HighestFrameRarity)
        {
            mark?.SpriteName = GetEquipIconName(RarityMarkSprites + piece.rarity);
        }
    }

    private static void SetItemGroup(SceneObject? group, TCommItemDataEX item)
    {
        var kind = (ECommItmKind)item.kind;
        Part<Sprite>(group, "Icon")?.SpriteName = GetRewardPicName(item.kind, item.pra1, (int)item.pra2);
        // Other kinds get an empty text rather than no assignment, which clears the name left by
        // an earlier reward.
        Part<Label>(group, "L_Name")?.Text =
            kind is ECommItmKind.Character or ECommItmKind.Summon ? GetRewardName(item.kind, item.pra1) : "";

        var (amount, unit) = (Part<Label>(group, "L_Num"), Part<Sprite>(group, "S_Unit"));
        if (kind is not (ECommItmKind.GamePoint or ECommItmKind.RealMoney))
        {
            amount?.Text = "";
            unit?.Object.SetActive(false);
        }
        else if (unit is null)
        {
            // Without a unit sprite a shortened number would lose its scale, so the amount is
            // written out in full, rounded to a whole: 12345.6 reads 12346.
            amount?.Text = string.Create(CultureInfo.InvariantCulture, $"{item.pra2:F0}");
        }
        else
        {
            // Also hides the unit sprite again when the amount is too small for a unit.
            GetDoubleToShortStr(item.pra2, amount, unit);
        }
    }

    /// <summary>
    /// Null if the group, the child or its component is missing; callers assign through "?." and so
    /// do nothing then.
    /// </summary>
    private static T? Part<T>(SceneObject? group, string name) where T : class => group?.Find(name)?.Get<T>();
}
