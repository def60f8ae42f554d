/*
 * Fills a grid with head pictures each time the window is shown, lets a tap move the highlight and
 * hands the chosen ID to the options window on confirmation. An object's name carries its ID:
 * CreateObjList writes it, and both the highlight and the tap read it back. mSeletIdx holds the
 * pending choice between those steps. Nothing is stored or sent from here, so leaving by
 * ClickedEsc drops the choice.
 */
namespace Kestrune.Game;

/// <summary>
/// The choice of a head picture among the player's characters and spirits. It only tells the options window.
/// </summary>
public sealed class UI_HeadImage : UISingleton<UI_HeadImage>
{
    private const int OBJ_X_SIZE = 216;
    private const int OBJ_Y_SIZE = -205;
    private const int Columns = 3;

    private readonly List<SceneObject> mObjList = [];
    private SceneObject mHeadCObj = null!;
    private SceneObject mHeadSObj = null!;
    private ScrollView mScrollView = null!;
    /// <summary>
    /// Holds the ID of a character or spirit, not a slot in mObjList.
    /// </summary>
    private ushort mSeletIdx;

    private static IEnumerable<ushort> Choices =>
    [
        GData.mRoleData.RoleNpcID,
        .. GConst.PLAYER_NPCID.Where(id => id != GData.mRoleData.RoleNpcID && GPlayerPrefs.RoleCount >= 2),
        .. GData.mRoleSupportDataAy.Where(partner => partner.charLV != 0).Select(partner => partner.CharID),
        .. GData.mRoleSummonDataAy.Where(spirit => spirit.nowLV != 0).Select(spirit => spirit.NowID),
    ];

    /// <summary>Closes the picker and keeps the picture the profile shows.</summary>
    public void ClickedEsc()
    {
        if (IsLoaded)
        {
            Show(false);
        }
    }

    protected override void OnLoadComplete()
    {
        (mHeadCObj, mHeadSObj) = (mGObjUI.Child("DragPanel/Grp_2"), mGObjUI.Child("DragPanel/Grp_1"));
        mScrollView = mGObjUI.Child<ScrollView>("DragPanel");
        AddBtnEvent(mGObjUI.Child("B_Ok"), nameof(ClickedSelectOk));
    }

    protected override void OnShow(bool isShow)
    {
        if (isShow)
        {
            // Reloaded on every showing, so a choice left unconfirmed last time does not come
            // back.
            mSeletIdx = (ushort)GData.mRoleData.rolePic;
            CreateObjList();
        }
    }

    private static void SetSummonSelectEff(SceneObject picture, bool isOn) =>
        picture.Child("SelectLight").SetActive(isOn);

    private void ClearObjList()
    {
        // The objects must be destroyed before the list forgets them, or the old pictures would
        // stay in the grid under the new ones.
        mObjList.ForEach(picture => picture.Destroy());
        mObjList.Clear();
    }

    private void CreateObjList()
    {
        ClearObjList();
        // Slots follow Choices: the player's own character, the other player characters once
        // RoleCount is 2 or more, then partners and spirits whose level is not 0.
        foreach (var (slot, id) in Choices.Index())
        {
            mObjList.Add(id < GConst.SUMMON_ID_OFFSET ? SetPicC(id) : SetPicS(id));
            mObjList[slot].Name = $"{id}";
            // Rows fill from the left and grow downwards: slot 4 is column 1 of row 1, so it moves
            // by 216 and -205 from the template.
            mObjList[slot].LocalPosition += new Vector3(slot % Columns * OBJ_X_SIZE, slot / Columns * OBJ_Y_SIZE, 0);
            mObjList[slot].SetActive(true);
            AddBtnEvent(mObjList[slot], nameof(ClickedPicObj));
        }

        ShowSelection();
        mScrollView.ResetPosition();
    }

    private SceneObject SetPicC(ushort charID)
    {
        var picture = mHeadCObj.Copy(mHeadCObj.Parent);
        picture.Child<Sprite>("Background").SpriteName = GFunction.GetCharIconHeadSpriteName(charID);
        return picture;
    }

    private SceneObject SetPicS(ushort spiritID)
    {
        var picture = mHeadSObj.Copy(mHeadSObj.Parent);
        GTextureSys.SetTexture(picture.Child<Picture>("MainPicture"), GFunction.GetSummonPicName(spiritID));
        return picture;
    }

    private void ShowSelection() =>
        mObjList.ForEach(picture => SetSummonSelectEff(picture, GameObjectUtil.GetIDFromObjName(picture) == mSeletIdx));

    private void ClickedPicObj(SceneObject picture)
    {
        mSeletIdx = (ushort)GameObjectUtil.GetIDFromObjName(picture);
        ShowSelection();
    }

    private void ClickedSelectOk()
    {
        // With no visible options window the choice is dropped. An ID of 0 is allowed, as
        // ClickedInfo replaces it with the player's own character.
        UI_Option.IfVisible?.ResetInfoUI(mSeletIdx);
        Show(false);
    }
}
