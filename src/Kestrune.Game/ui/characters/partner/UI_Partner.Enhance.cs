/*
 * Raises a piece's level or rank in exchange for crystal. Both paths hand mCrystalCall a snapshot
 * to undo with, a step that may refuse, and the method that sends the request; the reply then goes
 * to Confirm with what to do on success. The mSend fields describe the request under way and are
 * read again when the reply arrives.
 */
using static Kestrune.Game.CharacterScreens;

namespace Kestrune.Game;

// A piece's level shows at once and is taken back with its price if the server does not confirm it. A rank waits for
// the server's word.
public sealed partial class UI_Partner
{
    private const int NoCrystalText = 20014;
    private const int MustRankUpText = 20017;
    private const int MustLevelUpText = 20045;

    private readonly ConfirmedCall mCrystalCall = new(ECommGamePoint.Crystal);

    // The request under way.
    private int mSendEquipIdx;
    private uint mSendEquipID;
    private byte mSendEquipLv;

    /// <summary>
    /// The level limit is tested before the price, so a piece at its limit gets the message about
    /// rank even when the player is also short of crystal.
    /// </summary>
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

    /// <summary>
    /// Only checks, changing neither the piece nor the crystal. The arms run in order: level, last
    /// rank, price.
    /// </summary>
    private static bool CanRankUp(EquipPlace place) => GData.GetEquipData(place.ID) switch
    {
        _ when place.Level < GConst.EQUIP_MAX_LV => Refuse(MustLevelUpText),
        { nextID: 0 } => Refuse(LastRankText),
        var piece when piece.GetEquipRankUpNeed() > Role.NowCrystal => Refuse(NoCrystalText),
        _ => true,
    };

    private void ClickMainEquipLvUp(SceneObject obj)
    {
        // The row's name is its slot number, given in BindEquipment. It is kept to place the
        // effect when the reply comes.
        mSendEquipIdx = StringUtil.ToInt(obj.Parent?.Name);
        AskEquipLvUp(PlaceOf(mNowCharID, mSendEquipIdx, mNowShowProp));
    }

    private void AskEquipLvUp(EquipPlace place) =>
        mCrystalCall.Make(() => TakeSnapshot(place), () => DoLvUpAndShow(place), SendEquipLvUp);

    /// <summary>The mission counts the tap whether or not it pays.</summary>
    private bool DoLvUpAndShow(EquipPlace place)
    {
        // The level read below is already the new one: a piece raised from 4 to 5 is sent as 5.
        bool isPaid = DoMainEquipLvUp(place);
        GMissionManager.UpdateMission(EMissionCondKind.EquipLv, (uint)place.MissionCode, 1);
        if (isPaid)
        {
            (mSendEquipID, mSendEquipLv) = (place.ID, place.Level);
            RefreshMainInfo();
            RefreshMainEquipObjList(mNowCharID);
        }

        return isPaid;
    }

    private void SendEquipLvUp() => GSMsgManager.Post(
        Api.EnhanceEquipment, new() { id = mSendEquipID, lv = mSendEquipLv }, GetEquipLvUp);

    /// <summary>
    /// The new level is already on the page, so success only adds the effect.
    /// </summary>
    private void GetEquipLvUp(TResourceReply? reply) =>
        mCrystalCall.Confirm(reply, () => RestartEffect(mEffLvUpObj, mMainEquipEffPos[mSendEquipIdx].Position));

    private void ClickMainEquipRankUp(SceneObject obj)
    {
        var place = PlaceOf(mNowCharID, StringUtil.ToInt(obj.Parent?.Name), mNowShowProp);
        mSendEquipID = place.ID;
        AskEquipBreak(place);
    }

    private void AskEquipBreak(EquipPlace place) =>
        mCrystalCall.Make(() => TakeSnapshot(place), () => CanRankUp(place), SendEquipBreak);

    private void SendEquipBreak() => GSMsgManager.Post(Api.RankUpEquipment, new() { id = mSendEquipID }, GetEquipBreak);

    private void GetEquipBreak(TResourceReply? reply) => mCrystalCall.Confirm(reply, () =>
    {
        // mSendEquipID is still the old piece, from which the next rank is looked up.
        GFunction.AddEquipment(GData.GetEquipData(mSendEquipID).nextID);
        RefreshMainInfo();
        RefreshMainEquipObjList(mNowCharID);
    });

    /// <summary>What puts the piece back as it is now, and redraws the page.</summary>
    private Action TakeSnapshot(EquipPlace place)
    {
        // Copied now because an EquipPlace reads the owner's arrays live. Read at undo time, it
        // would give the raised level.
        var (id, level) = (place.ID, place.Level);
        return () => RecoverLastData(place, id, level);
    }

    private void RecoverLastData(EquipPlace place, uint id, byte level)
    {
        // The place is the one from the tap, so the right piece is restored even if another
        // character has been opened since; the redraw is for the one now open.
        place.Set(id, level);
        RefreshMainInfo();
        RefreshMainEquipObjList(mNowCharID);
    }
}
