using static Kestrune.Game.CharacterScreens;

namespace Kestrune.Game;

// A piece's level shows at once and is taken back if the server refuses. A rank waits for the server's word.
public sealed partial class UI_Partner
{
    private const int NoCrystalText = 20014;
    private const int MustRankUpText = 20017;
    private const int MustLevelUpText = 20045;

    // The outfit and the crystal as last confirmed.
    private readonly uint[] mLastEquipID = new uint[GConst.EQUIP_NUM];
    private readonly byte[] mLastEquipLv = new byte[GConst.EQUIP_NUM];
    private ushort mLastCharID;
    private double mLastCrystal;

    // The request under way.
    private int mSendEquipIdx;
    private uint mSendEquipID;
    private byte mSendEquipLv;

    private static bool DoMainEquipLvUp(EquipPlace place)
    {
        var piece = GData.GetEquipData(place.ID);
        double cost = piece.GetEquipLvUpNeed(place.Level);
        if (place.Level >= GConst.EQUIP_MAX_LV)
        {
            return Refuse(piece.nextID != 0 ? MustRankUpText : LastRankText);
        }

        if (cost > Role.NowCrystal)
        {
            return Refuse(NoCrystalText);
        }

        place.Set(place.ID, (byte)(place.Level + 1));
        Role.NowCrystal -= cost;
        return true;
    }

    private static bool CanRankUp(EquipPlace place) => GData.GetEquipData(place.ID) switch
    {
        _ when place.Level < GConst.EQUIP_MAX_LV => Refuse(MustLevelUpText),
        { nextID: 0 } => Refuse(LastRankText),
        var piece when piece.GetEquipRankUpNeed() > Role.NowCrystal => Refuse(NoCrystalText),
        _ => true,
    };

    private void ClickMainEquipLvUp(SceneObject obj)
    {
        mSendEquipIdx = StringUtil.ToInt(obj.Parent?.Name);
        var place = PlaceOf(mNowCharID, mSendEquipIdx, mNowShowProp);
        bool isPaid = DoMainEquipLvUp(place);
        GMissionManager.UpdateMission(EMissionCondKind.EquipLv, (uint)place.MissionCode, 1);
        if (isPaid)
        {
            (mSendEquipID, mSendEquipLv) = (place.ID, place.Level);
            RefreshMainInfo();
            RefreshMainEquipObjList(mNowCharID, false);
            AskEquipLvUp();
        }
    }

    private void AskEquipLvUp() => ConfirmedCall.Begin(SendEquipLvUp, OnSyncFail);

    private void SendEquipLvUp() => GSMsgManager.Post(
        GetEquipLvUp, ApiPath.EnhanceEquipment, StringUtil.GetBodyJsonStr(("id", mSendEquipID), ("lv", mSendEquipLv)));

    private void GetEquipLvUp(int msgCode, string resMsg)
    {
        if (!ConfirmedCall.End(msgCode, resMsg, out double crystal))
        {
            RecoverLastData();
            return;
        }

        Role.NowCrystal = crystal;
        TakeSnapshot(mNowCharID);
        RestartEffect(mEffLvUpObj, mMainEquipEffPos[mSendEquipIdx].Position);
        GSaveManager.SaveGameData();
    }

    private void ClickMainEquipRankUp(SceneObject obj)
    {
        var place = PlaceOf(mNowCharID, StringUtil.ToInt(obj.Parent?.Name), mNowShowProp);
        if (CanRankUp(place))
        {
            mSendEquipID = place.ID;
            AskEquipBreak();
        }
    }

    private void AskEquipBreak() => ConfirmedCall.Begin(SendEquipBreak, OnSyncFail);

    private void SendEquipBreak() =>
        GSMsgManager.Post(GetEquipBreak, ApiPath.RankUpEquipment, StringUtil.GetBodyJsonStr(("id", mSendEquipID)));

    private void GetEquipBreak(int msgCode, string resMsg)
    {
        if (!ConfirmedCall.End(msgCode, resMsg, out double crystal))
        {
            RecoverLastData();
            return;
        }

        Role.NowCrystal = crystal;
        GFunction.AddEquipment(GData.GetEquipData(mSendEquipID).nextID);
        RefreshMainInfo();
        RefreshMainEquipObjList(mNowCharID, true);
        GSaveManager.SaveGameData();
    }

    private void OnSyncFail()
    {
        (mSendEquipID, mSendEquipLv) = (0, 0);
        RecoverLastData();
    }

    private void TakeSnapshot(ushort charID)
    {
        (mLastCharID, mLastCrystal) = (charID, Role.NowCrystal);
        for (int slot = 0; slot < GConst.EQUIP_NUM; slot++)
        {
            var place = PlaceOf(charID, slot, mNowShowProp);
            (mLastEquipID[slot], mLastEquipLv[slot]) = (place.ID, place.Level);
        }
    }

    private void RecoverLastData()
    {
        // Not through the property, which would count the refund as crystal gained.
        Role.nowCrystal = mLastCrystal;
        GUIUpdate.UpdateCrystal();

        // Showing another element's weapon takes a new snapshot, so this is the element of the one in it.
        for (int slot = 0; slot < GConst.EQUIP_NUM; slot++)
        {
            PlaceOf(mLastCharID, slot, mNowShowProp).Set(mLastEquipID[slot], mLastEquipLv[slot]);
        }

        RefreshMainInfo();
        RefreshMainEquipObjList(mNowCharID, true);
    }
}
