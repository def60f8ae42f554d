/*
 * Shows the board's ring bonuses in two ways, as glowing effects behind the board and as rows in a
 * popup. Both match by position with mBreakIdList, so entry 0 belongs to the first effect and the
 * first row. BindBonuses must run before the rest, because it looks up the objects that they
 * switch on and off.
 */
namespace Kestrune.Game;

// A bonus is in force while a whole ring is learned. Each has a row in the popup and an effect behind the board.
public sealed partial class UI_Wuxing
{
    private const int BonusCount = 4;
    private const int BonusBlurDepth = 140;

    private List<ushort> mBreakIdList = [];
    private SceneObject mBackTexture = null!, mMsgBoxParent = null!;
    private SceneObject[] mBackEffObj = [];
    private TSkillObj[] mMsgBoxSkillObj = [];
    private ScrollBar mMsgBoxScollBar = null!;

    public bool IsMsgBoxOpen => IsLoaded && mMsgBoxParent.IsActive;

    public void CloseMsgBox()
    {
        // Without this check a stray call could close a blur mask that this popup did not open.
        if (IsMsgBoxOpen)
        {
            mMsgBoxParent.SetActive(false);
            UI_BlurMask.Inst.CloseBlurMask();
        }
    }

    private static bool IsInForce(ushort bonusID) => !GData.GetWuxingSkillData(bonusID).IsLock;

    private static void SetMsgBoxSkillObj(TSkillObj row, ushort bonusID)
    {
        var texts = GFunction.GetWuxingStrData(bonusID);
        row.Show(texts.iconID, texts.name, LevelText.AtLevel(texts.info, 1), IsInForce(bonusID));
    }

    private void BindBonuses()
    {
        var slots = Enumerable.Range(0, BonusCount);
        mBackTexture = mGObjUI.Child("Texture");
        mBackEffObj = [.. slots.Select(slot => mGObjUI.Child($"EffCamera/S{slot + 1}"))];
        mMsgBoxParent = mGObjUI.Child("MsgBox");
        mMsgBoxScollBar = mMsgBoxParent.Child<ScrollBar>("MagicList/SlideBar");
        mMsgBoxSkillObj = [.. slots.Select(slot => new TSkillObj(mMsgBoxParent.Child($"GrpSkill{slot}")))];
        AddBtnEvent(mMsgBoxParent.Child("TweenParent/B_Colse"), nameof(CloseMsgBox));
    }

    /// <summary>
    /// Starts from darkness, because CheckBackObj only switches effects on and cannot put one out.
    /// </summary>
    private void SetBackObj()
    {
        mBackTexture.SetActive(false);
        Array.ForEach(mBackEffObj, effect => effect.SetActive(false));
        CheckBackObj();
    }

    /// <summary>Lights the bonuses that have come into force.</summary>
    private void CheckBackObj()
    {
        // Zip stops at the shorter list, so effects without a bonus are left alone. The shared
        // backdrop appears as soon as one bonus is in force.
        foreach (var (effect, _) in mBackEffObj.Zip(mBreakIdList).Where(bonus => IsInForce(bonus.Second)))
        {
            mBackTexture.SetActive(true);
            effect.SetActive(true);
        }
    }

    private void SetMsgBox()
    {
        if (IsDestroyed)
        {
            return;
        }

        foreach (var (slot, row) in mMsgBoxSkillObj.Index())
        {
            row.obj.SetActive(false);
            // Rows beyond the list stay hidden: with three bonuses, the fourth row is not shown.
            if (slot < mBreakIdList.Count)
            {
                SetMsgBoxSkillObj(row, mBreakIdList[slot]);
            }
        }

        mMsgBoxParent.SetActive(true);
        UIRootUtil.GuardOpening(mMsgBoxParent, true);
        // Puts the scroll bar back to its start, whatever position an earlier opening left.
        mMsgBoxScollBar.Value = 0;
        UI_BlurMask.Inst.OpenBlurMask(BonusBlurDepth, true);
    }
}
