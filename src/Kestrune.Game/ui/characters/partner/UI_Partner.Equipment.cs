/*
 * Fills the equipment page, one row per slot, and decides what each row offers. PlaceOf turns a
 * character, a slot and an element into an EquipPlace, through which a piece is both read and
 * changed, so partners and the protagonist share the drawing code. SetMainEquipObjList redraws
 * from the top of the list, while RefreshMainEquipObjList keeps the scroll position.
 */
using static Kestrune.Game.CharacterScreens;

namespace Kestrune.Game;

public sealed partial class UI_Partner
{
    private const int AttackFactorText = 20007;
    private const int LastRankText = 20009;
    private const int LastRankButtonText = 20011;
    private const int EquipLevelCostText = 20012;
    private const int EquipRankCostText = 20013;
    private const int RankUpButtonText = 20108;

    private readonly SceneObject[] mMainEquipObjAry = new SceneObject[GConst.EQUIP_NUM];
    private readonly SceneObject[] mMainEquipEffPos = new SceneObject[GConst.EQUIP_NUM];
    private ScrollBar mMainEquipScrollBar = null!;

    /// <param name="element">Whose weapon the protagonist's first slot stands for.</param>
    private static EquipPlace PlaceOf(ushort charID, int slot, EProperty element)
    {
        if (PartnerOf(charID) is { } partner)
        {
            // Each partner gets a block of EQUIP_NUM codes from 10 up. If EQUIP_NUM were 4, slot 2
            // of the partner one above the offset would be 10 + 4 + 2 = 16.
            int code = 10 + GConst.EQUIP_NUM * (charID - GConst.SUPPORT_ID_OFFSET) + slot;
            return new(partner, partner.equipIDAy, partner.equipEnLVAy, slot, code);
        }

        // The protagonist has one weapon per element, numbered from 1, so slot 0 follows the
        // element. The other slots are armour, shifted down by one: slot 2 is armour index 1.
        return slot == 0
            ? new(Role, Role.wpIDAy, Role.wpEnLVAy, (int)element - 1, (int)element)
            : new(Role, Role.armorIDAy, Role.armorEnLVAy, slot - 1, slot + GConst.ROLE_WP_NUM);
    }

    private static string DescribeEffects(TEquipData piece, byte level)
    {
        var texts = GFunction.GetEquipStrData(piece.equipID);
        // A piece without attack gets no attack line, not even an empty one.
        string attack = piece.atkVal == 0
            ? ""
            : GFunction.GetFormatCommStr(AttackFactorText, piece.GetAtk(level)) + "\n";
        // Trimming drops the line break left over when the second effect is empty.
        return LevelText.AtLevel($"{attack}{texts.equipEffStr1}\n{texts.equipEffStr2}".TrimEnd(), level);
    }

    private void BindEquipment()
    {
        mMainEquipScrollBar = mMainEquipGrp.Child<ScrollBar>("SlideBar");
        for (int slot = 0; slot < GConst.EQUIP_NUM; slot++)
        {
            // Found under its scene name, which the next line replaces with the slot number for
            // the click handlers to parse. The lookup therefore works only before the renaming.
            var row = mMainEquipObjAry[slot] = mMainEquipGrp.Child($"EquipPanel/GrpEquip{slot + 1}");
            (row.Name, mMainEquipEffPos[slot]) = ($"{slot}", row.Child("L_EquipLv"));
            AddBtnEvent(row.Child("B1"), nameof(ClickMainEquipLvUp));
            AddBtnEvent(row.Child("B2"), nameof(ClickMainEquipRankUp));
        }
    }

    private void SetMainEquipObjList(ushort charID)
    {
        RefreshMainEquipObjList(charID);
        mMainEquipScrollBar.Value = 0;
    }

    private void RefreshMainEquipObjList(ushort charID)
    {
        // The element strip is for the protagonist only, as a partner's weapon does not depend on
        // mNowShowProp.
        mMainEquipPropParent.SetActive(PartnerOf(charID) is null);
        SetMainEquipPropChoice(mNowShowProp);
        foreach (var (slot, row) in mMainEquipObjAry.Index())
        {
            var place = PlaceOf(charID, slot, mNowShowProp);
            SetMainEquipObj(row, place.ID, place.Level);
        }
    }

    private void SetMainEquipObj(SceneObject obj, uint id, byte level)
    {
        var (piece, texts) = (GData.GetEquipData(id), GFunction.GetEquipStrData(id));
        GFunction.SetEquipIcon(obj, piece);
        obj.Child<Label>("L_EquipName").Text = texts.equipName;
        obj.Child<Label>("L_EquipLv").Text = LevelCaption(level);
        obj.Child<Label>("L_EquipInfo").Text = texts.equipInfo;
        obj.Child<Label>("L_SkillPlus").Text = DescribeEffects(piece, level);
        SetMainEquipOffer(obj, piece, level);
    }

    private void SetMainEquipOffer(SceneObject obj, TEquipData piece, byte level)
    {
        bool ranksUp = level >= GConst.EQUIP_MAX_LV;
        // Three cases follow: below the limit, B1 with the level price; at the limit with a next
        // rank, B2 with the rank price; at the last rank, B2 stays visible but its offer is false.
        bool isFinished = ranksUp && piece.nextID == 0;
        double cost = ranksUp ? piece.GetEquipRankUpNeed() : piece.GetEquipLvUpNeed(level);
        int costText = isFinished ? LastRankText : ranksUp ? EquipRankCostText : EquipLevelCostText;
        obj.Child<Label>("L_Info").Text = GFunction.GetFormatCommStr(costText, GFunction.GetDoubleToShortStr(cost));
        // The sign beside the price goes away when there is nothing left to buy.
        obj.Child("S_Info").SetActive(!isFinished);
        obj.Child("B1").SetActive(!ranksUp);
        obj.Child("B2").SetActive(ranksUp);
        obj.Child<Label>("B2/L1").Text = GFunction.GetCommStr(isFinished ? LastRankButtonText : RankUpButtonText);

        var button = obj.Child(ranksUp ? "B2" : "B1");
        // Takes the label under whichever button is visible, so the grey look matches the one on
        // show.
        EnableBtn(button.Get<Button>(), button.Child<Label>("L1"), IsOffered(!isFinished && cost <= Role.NowCrystal));
    }

    /// <summary>Where in the player's state a slot's piece is kept, and the number by which missions know it.</summary>
    private readonly record struct EquipPlace(TFighterData Owner, uint[] IDs, byte[] Levels, int Index, int MissionCode)
    {
        /// <summary>
        /// Read from the owner's array at each call, so it shows changes made after this value was
        /// created.
        /// </summary>
        public uint ID => IDs[Index];

        public byte Level => Levels[Index];

        /// <summary>
        /// Writes straight into the owner's arrays and marks its values as changed. Writing to the
        /// arrays directly would skip that mark.
        /// </summary>
        public void Set(uint id, byte level) =>
            (IDs[Index], Levels[Index], Owner.valChanged) = (id, level, TFighterData.AllChanged);
    }
}
