/*
 * Lets the player arrange partners by dragging, on a working copy of the party that is taken each
 * time the window is shown. The places in mNowSupportAy hold indexes into the partner list, or
 * EmptyPlace, and bench entries use the same indexes. BindDrag turns a drag into a start, moves
 * and a drop; the drop edits the copy and RefreshUI redraws everything from it. ClickedOk commits
 * the copy, while cancelling just closes and leaves the party as it was.
 */
using static Kestrune.Game.CharacterScreens;

namespace Kestrune.Game;

/// <summary>Partners are dragged between the bench and three places. Nothing counts until OK.</summary>
public sealed class UI_Party : UISingleton<UI_Party>
{
    protected override bool IsOpenedOverTheFight => true;

    /// <summary>
    /// Also the prefix by which SlotUnderDrag recognises a place and reads its number, so no other
    /// object that the ray can hit should have a name starting with it.
    /// </summary>
    private const string TEAM_OBJ_NAME_PREFIX = "Team";
    private const string SUP_OBJ_NAME_PREFIX = "Sup";
    private const int SPRITE_ON = 56;
    private const int SPRITE_OFF = 57;

    private readonly short[] mNowSupportAy = new short[GConst.ROLE_SUPPORT_NUM];
    private TCharObj[] mTeamObjAy = [], mSupObjAy = [];
    /// <summary>
    /// The figure that follows the pointer, shown only for the length of a drag.
    /// </summary>
    private TCharObj mDragObj;
    private Sprite mSkillSprite = null!;
    private bool mIsOnDrag;
    /// <summary>
    /// Kept in screen coordinates, because drag deltas are added to it and the raycast for the drop
    /// starts from it.
    /// </summary>
    private Vector2 mDragScreenPoint;
    private EOpenFrom mOpenFrom;

    public enum EOpenFrom { Main, Partner }

    public void OpenFromMain() => Open(EOpenFrom.Main);

    public void OpenFromPartner() => Open(EOpenFrom.Partner);

    public void ClickedEsc() => CloseUI();

    protected override void OnLoadComplete()
    {
        // Cha1 shows the player's own character, so the display for place n is at index n + 1 and
        // named Cha(n + 2): place 0 is drawn by Cha2 but takes drops on Team0.
        mTeamObjAy = [.. Enumerable.Range(1, 1 + mNowSupportAy.Length).Select(number => Part($"Cha{number}"))];
        mSupObjAy = [.. Enumerable.Range(0, GConst.SUPPORT_NUM).Select(index => Part(SUP_OBJ_NAME_PREFIX + index))];
        mDragObj = Part("UseForDrag");
        mSkillSprite = mGObjUI.Child<Sprite>("S_Switch");
        AddBtnEvent(mSkillSprite.Object, nameof(ClickedSwitch));
        AddBtnEvent(mGObjUI.Child("B_Ok"), nameof(ClickedOk));
        AddBtnEvent(mGObjUI.Child("B_Cancel"), nameof(CloseUI));
        foreach (var (index, bench) in mSupObjAy.Index())
        {
            BindDrag(bench.mCharObj, handle => DragFromBench(handle, index), () => DropFromBench((short)index));
        }

        foreach (int slot in Enumerable.Range(0, mNowSupportAy.Length))
        {
            var place = mGObjUI.Child(TEAM_OBJ_NAME_PREFIX + slot);
            // The place's content is looked up when the drag starts, not when it is bound, because
            // it changes with every drop.
            BindDrag(place, handle => StartDrag(handle, mNowSupportAy[slot]), () => DropFromTeam(slot));
        }

        TCharObj Part(string name) =>
            new(mGObjUI.Child(name), mGObjUI.Child<Sprite>($"{name}/ChaHead"), mGObjUI.Child<Sprite>($"{name}/S2"));
    }

    protected override void OnShow(bool isShow)
    {
        if (isShow)
        {
            mIsOnDrag = false;
            // Copied, not shared, so that edits cannot reach the real party before OK.
            Role.nowSupportAy.CopyTo(mNowSupportAy, 0);
            RefreshUI();
        }
    }

    private void Open(EOpenFrom origin)
    {
        mOpenFrom = origin;
        Show(true);
    }

    private void RefreshUI()
    {
        mTeamObjAy[0].SetCharObj(Role.RoleNpcID);
        foreach (var (display, index) in mTeamObjAy.Skip(1).Zip(mNowSupportAy))
        {
            // Hidden first, and shown again by SetCharObj only if the place has a partner, which
            // leaves empty places blank.
            display.mCharObj.SetActive(false);
            if (GData.GetPartner(index) is { } member)
            {
                display.SetCharObj(member.CharID);
            }
        }

        foreach (var (index, partner) in GData.mRoleSupportDataAy.Index())
        {
            // Level 0 gives a grey head with the unknown-name sprite. From level 1 the name is
            // shown, and the head is grey only while the partner stands in a place.
            if (partner.charLV == 0)
            {
                mSupObjAy[index].SetCharEmpty(partner.CharID);
            }
            else
            {
                mSupObjAy[index].SetCharObj(partner.CharID, isLit: !mNowSupportAy.Contains((short)index));
            }
        }

        GFunction.TranslateSprite(mSkillSprite, IconSprite(GPlayerPrefs.SkillAuto ? SPRITE_ON : SPRITE_OFF));
    }

    private void BindDrag(SceneObject handle, Action<SceneObject> start, Action drop)
    {
        var listener = EventListener.Of(handle);
        listener.DragStarted = start;
        // Adds each delta to the last point: from (100, 200) a delta of (5, -3) leads to (105,
        // 197).
        listener.Dragged = (_, delta) => MoveDragged(mDragScreenPoint + delta);
        listener.DragEnded = _ =>
        {
            // A refused start leaves the flag false, so ending that gesture neither drops nor
            // redraws anything.
            if (mIsOnDrag)
            {
                mIsOnDrag = false;
                mDragObj.mCharObj.SetActive(false);
                drop();
                RefreshUI();
            }
        };
    }

    private void DragFromBench(SceneObject handle, int index)
    {
        StartDrag(handle, index);
        // StartDrag may refuse, so the sound waits for the flag that it sets.
        if (mIsOnDrag)
        {
            AudioSys.Inst.PlaySound(SwitchSound);
        }
    }

    private void StartDrag(SceneObject handle, int index)
    {
        // Only a partner that exists and has reached level 1 can be picked up; otherwise the drag
        // never begins.
        if (GData.GetPartner(index) is { charLV: > 0 } partner)
        {
            mIsOnDrag = true;
            mDragObj.SetCharObj(partner.CharID);
            MoveDragged(Screen.FromWorld(handle.Position));
        }
    }

    private void MoveDragged(Vector2 point) =>
        (mDragScreenPoint, mDragObj.mCharObj.Position) = (point, Screen.ToWorld(point));

    /// <summary>
    /// Finds the place under the dragged figure; a hit on Team2 gives 2. The cast to int? makes a
    /// miss null, which would otherwise be 0 and look like the first place.
    /// </summary>
    private int? SlotUnderDrag() => Pointer.RaycastAll(mDragScreenPoint)
        .Where(hit => hit.Name.StartsWith(TEAM_OBJ_NAME_PREFIX, StringComparison.Ordinal))
        .Select(hit => (int?)StringUtil.ToInt(hit.Name, TEAM_OBJ_NAME_PREFIX))
        .FirstOrDefault();

    private void DropFromBench(short index)
    {
        // A drop outside the places changes nothing and does not count for the mission or the
        // tutorial.
        if (SlotUnderDrag() is { } target)
        {
            SetNowSupportAy(target, index);
            GMissionManager.UpdateMission(EMissionCondKind.DragToTeam, 0, 1);
            GNoviceManager.ChkCallNext(ENoviceNextStepKind.PartnerUp);
        }
    }

    private void DropFromTeam(int slot)
    {
        // Dropped on a place, the partner moves there; dropped elsewhere, it returns to the bench.
        // During the tutorial the target is ignored and every such drag empties the place, so the
        // step that waits for a removal can be completed.
        if (!GNoviceManager.IsNovice && SlotUnderDrag() is { } target)
        {
            SetNowSupportAy(target, mNowSupportAy[slot]);
            return;
        }

        SetNowSupportAy(slot, TRoleData.EmptyPlace);
        GMissionManager.UpdateMission(EMissionCondKind.DragToStandby, 0, 1);
        GNoviceManager.ChkCallNext(ENoviceNextStepKind.PartnerDn);
    }

    /// <summary>A partner leaves any other place, so nobody stands in two.</summary>
    private void SetNowSupportAy(int idx, short value)
    {
        // Clearing must come before writing, or the new entry would be wiped too. With places 3, 5
        // and empty, moving 3 onto the second gives empty, 3, empty, and 5 is back on the bench.
        mNowSupportAy.AsSpan().Replace(value, TRoleData.EmptyPlace);
        mNowSupportAy[idx] = value;
    }

    private void ClickedSwitch()
    {
        // Unlike the party, this preference changes at once and stays changed after Cancel.
        GPlayerPrefs.SkillAuto = !GPlayerPrefs.SkillAuto;
        RefreshUI();
    }

    private void ClickedOk()
    {
        // Saves and reloads the battle's team only if the copy differs from the party in content
        // or order.
        CommitTeam(mNowSupportAy, Role.nowSupportAy);
        CloseUI();
    }

    private void CloseUI()
    {
        // Resumes the fight only when opened from the main screen; opened from the partner window,
        // the pause is left as it is.
        if (mOpenFrom == EOpenFrom.Main && BattleMag.IsInsted && BattleMag.Inst.IsPause)
        {
            BattleMag.Inst.DoPause(false);
        }

        CloseAndDestroy();
        UI_BlurMask.Inst.CloseBlurMask();
    }

    private readonly record struct TCharObj(SceneObject mCharObj, Sprite mCharHead, Sprite mCharName)
    {
        public void SetCharObj(ushort charID, bool isLit = true) =>
            Show(charID, isLit, GFunction.GetCharIconNameSpriteName(charID));

        public void SetCharEmpty(ushort charID) => Show(charID, isLit: false, UnknownNameSprite);

        private void Show(ushort charID, bool isLit, string nameSprite)
        {
            (mCharHead.SpriteName, mCharHead.Color) = (GFunction.GetCharIconHeadSpriteName(charID), Lit(isLit));
            GFunction.TranslateSprite(mCharName, nameSprite);
            mCharObj.SetActive(true);
        }
    }
}
