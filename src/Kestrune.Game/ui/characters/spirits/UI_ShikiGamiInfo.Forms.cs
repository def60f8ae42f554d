/*
 * Shows the three forms of a spirit as buttons, small figures and one enlarged picture. BindForms
 * runs once after loading. From then on RefreshForms redraws buttons and figures from mNowState
 * whenever RefreshUI runs, while the LoadForms coroutine fills mCharObjAry one figure at a time. A
 * click on a form either changes what the album shows or changes the spirit itself and saves it.
 */
using static Kestrune.Game.CharacterScreens;

namespace Kestrune.Game;

public sealed partial class UI_ShikiGamiInfo
{
    private const int FormCount = 3;
    private const int BigBlurDepth = 89;
    private const int FormLockedText = 40008;

    private static readonly Vector3 SUMM_OBJ_SIZE = new(25, 25, 1);

    private readonly Button[] mStateBtn = new Button[FormCount];
    /// <summary>
    /// A slot stays null until LoadForms has brought its figure, so readers go through a null
    /// check.
    /// </summary>
    private readonly SceneObject?[] mCharObjAry = new SceneObject[FormCount];
    private SceneObject mCharCamera = null!, mSummBigGrp = null!;
    private bool mIsBattleReload;

    /// <summary>The form being browsed in the album.</summary>
    private byte mShowState;

    /// <summary>
    /// In the album the choice stays in this window; otherwise it is read from the spirit, so a
    /// change of form is seen at once.
    /// </summary>
    private byte mNowState => IsAlbum ? mShowState : Spirit.nowState;

    private void BindForms()
    {
        mCharCamera = mGObjUI.Child("CharCamera");
        mSummBigGrp = mGObjUI.Child("G_ShikiGamiBig");
        AddBtnEvent(mGObjUI.Child("G_ShikiGami/Background"), nameof(OpenSummBig));
        AddBtnEvent(mSummBigGrp.Child("SummPicBig"), nameof(ClickedSummBig));
        AddBtnEvent(mSummBigGrp.Child("B_CloseBig"), nameof(CloseSummBig));
        for (int form = 0; form < FormCount; form++)
        {
            mStateBtn[form] = mGObjUI.Child<Button>($"G_Type/B{form + 1}");
            // The name carries the index back to ClickedStateBtn: "B1" becomes "0". The lookup by
            // "B1" has to come before this renaming.
            mStateBtn[form].Object.Name = $"{form}";
            AddBtnEvent(mStateBtn[form].Object, nameof(ClickedStateBtn));
        }
    }

    private void RefreshForms()
    {
        for (byte form = 0; form < FormCount; form++)
        {
            var (button, isUnlocked) = (mStateBtn[form], Spirit.ChkUnlockState(form));
            // An ID of 0 means that the spirit has no such form, so its button is hidden rather
            // than shown locked.
            button.Object.SetActive(Spirit.GetStateID(form) != 0);
            button.NormalColor = isUnlocked ? Color.White : button.DisabledColor;
            button.Object.Child<Sprite>("S1").Color = Lit(isUnlocked);
            button.Object.Child("S_Lock").SetActive(!isUnlocked);
            button.Object.Child("SelectLight").SetActive(form == mNowState);
            mCharObjAry[form]?.SetActive(form == mNowState);
        }
    }

    private void ClickedStateBtn(SceneObject obj)
    {
        byte form = (byte)StringUtil.ToInt(obj.Name);
        if (!Spirit.ChkUnlockState(form))
        {
            // A locked form changes nothing and only names the level that unlocks it.
            UI_MsgBox.Inst.ShowOneBtnMsg(GFunction.GetFormatCommStr(FormLockedText, GConst.SUMM_STATE_LV[form]));
        }
        else if (IsAlbum)
        {
            mShowState = form;
        }
        else
        {
            (Spirit.nowState, mIsBattleReload) = (form, true);
            GData.SetSummonValChanged(-1);
            GSaveManager.SaveGameData();
        }

        RefreshUI();
    }

    private IEnumerator LoadForms()
    {
        // Stops at the first form without an ID, so forms must be filled from 0 upwards without a
        // gap.
        for (byte form = 0; form < FormCount && Spirit.GetStateID(form) is not 0 and var id; form++)
        {
            var holder = new ResObj();
            yield return RMS.Inst.LoadEx(GFunction.GetBattleCharName(id), holder);
            // The window may have been closed or destroyed while the load ran, and must then
            // receive no figure.
            if (IsDestroyed || !Visible)
            {
                yield break;
            }

            mCharObjAry[form]?.Destroy();
            var figure = mCharObjAry[form] = (holder.loadedObj as SceneObject)?.Copy(mCharCamera);
            figure?.Name = $"{id}";
            figure?.LocalScale = SUMM_OBJ_SIZE;
            // Reads mNowState only now, so a form chosen during the load is the one that appears.
            figure?.SetActive(form == mNowState);
            holder.DelObj();
        }
    }

    private void OpenSummBig()
    {
        UI_BlurMask.Inst.OpenBlurMask(BigBlurDepth, false);
        mSummBigGrp.SetActive(true);
        // The same camera object serves both stages, so the enlarged view needs no second set of
        // figures.
        mCharCamera.SetParent(mSummBigGrp.Child("Stage"));
    }

    private void CloseSummBig()
    {
        // OnShow calls this on each showing and hiding. Without the check it would close a blur
        // mask that the enlarged picture had not opened.
        if (mSummBigGrp.IsActive)
        {
            // The camera leaves the group before the group is hidden, or it would be hidden with
            // it.
            mCharCamera.SetParent(mGObjUI.Child("G_ShikiGami/Stage"));
            mSummBigGrp.SetActive(false);
            UI_BlurMask.Inst.CloseBlurMask();
        }
    }

    private void ClickedSummBig()
    {
        var skeleton = mCharObjAry[mNowState]?.GetInChildren<Skeleton>();
        // Plays the hit once, then falls back to the endless idle. Nothing happens while the
        // figure is still loading.
        skeleton?.Play("Hit_01", loop: false);
        skeleton?.Queue("Idle_01", loop: true);
    }
}
