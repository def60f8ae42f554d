/*
 * Handles the protagonist's element: a popup that changes it, and a strip on the equipment page
 * that picks which element's weapon to look at. Role.NowProp is the element in force, while
 * mNowShowProp is only the one on view, so the two can differ until ChangeElement sets both.
 * BindElements must run first, as it fills the arrays that MarkElement switches on and off.
 */
using static Kestrune.Game.CharacterScreens;

namespace Kestrune.Game;

// Only the protagonist chooses an element. A partner has that of the weapon.
public sealed partial class UI_Partner
{
    /// <summary>
    /// The order of the buttons S1 to S5. The arrays below share these indexes, so a change of
    /// order here must match the scene.
    /// </summary>
    private static readonly EProperty[] BTN_PROP_VAL =
        [EProperty.Gold, EProperty.Wood, EProperty.Water, EProperty.Fire, EProperty.Earth];

    private readonly SceneObject[] mMainEquipPropIcon = new SceneObject[BTN_PROP_VAL.Length];
    private readonly SceneObject[] mMainEquipPropChoice = new SceneObject[BTN_PROP_VAL.Length];
    private readonly SceneObject[] mMainCharPropChoice = new SceneObject[BTN_PROP_VAL.Length];
    private SceneObject mMainCharPropBtn = null!, mMainCharPropParent = null!, mMainEquipPropParent = null!;

    /// <summary>The element whose weapon the equipment page shows.</summary>
    private EProperty mNowShowProp = EProperty.Gold;

    private static void MarkElement(SceneObject[] marks, EProperty prop)
    {
        foreach (var (index, mark) in marks.Index())
        {
            // At most one mark stays on; an element not in the list turns them all off.
            mark.SetActive(BTN_PROP_VAL[index] == prop);
        }
    }

    private void BindElements(SceneObject header)
    {
        mMainCharPropBtn = header.Child("B_Change");
        mMainCharPropParent = mMainInfo.Child("G_MainProperty");
        mMainEquipPropParent = mMainInfo.Child("Property");
        AddBtnEvent(mMainCharPropBtn, nameof(ClickMainCharPropBtn));
        BindPopupClose(mMainCharPropParent, nameof(ClickMainCharPropBack));
        AddBtnEvent(mMainEquipPropParent.Child("B_ChangeEquip"), nameof(ClickMainEquipChangeBtn));
        foreach (var (index, element) in BTN_PROP_VAL.Index())
        {
            string name = $"S{index + 1}";
            // The element's number goes to BindChoice, and the click handlers parse it back from
            // the object's name.
            mMainCharPropChoice[index] =
                BindChoice(mMainCharPropParent.Child(name), (int)element, nameof(ClickMainCharPropIcon)).Child("Choice");
            var weapon = BindChoice(mMainEquipPropParent.Child(name), (int)element, nameof(ClickMainEquipPropIcon));
            (mMainEquipPropIcon[index], mMainEquipPropChoice[index]) = (weapon.Child("Icon"), weapon.Child("Choice"));
        }
    }

    private void SetMainEquipPropIcon(EProperty prop) => MarkElement(mMainEquipPropIcon, prop);

    private void SetMainEquipPropChoice(EProperty prop) => MarkElement(mMainEquipPropChoice, prop);

    private void ClickMainCharPropBtn()
    {
        // Marked at each opening, since the element may have changed since the last one.
        MarkElement(mMainCharPropChoice, Role.NowProp);
        mMainCharPropParent.SetActive(true);
        UIRootUtil.GuardOpening(mMainCharPropParent, true);
    }

    private void ClickMainCharPropBack() => mMainCharPropParent.SetActive(false);

    private void ClickMainCharPropIcon(SceneObject obj)
    {
        // The popup closes even when the element picked is the current one and ChangeElement does
        // nothing.
        ChangeElement((EProperty)StringUtil.ToInt(obj.Name));
        ClickMainCharPropBack();
    }

    private void ClickMainEquipChangeBtn() => ChangeElement(mNowShowProp);

    private void ClickMainEquipPropIcon(SceneObject obj)
    {
        var prop = (EProperty)StringUtil.ToInt(obj.Name);
        // Only the view changes here, with no save. Picking the same element again is ignored,
        // which also keeps the list from jumping back to its top.
        if (prop != mNowShowProp)
        {
            mNowShowProp = prop;
            SetMainEquipObjList(mNowCharID);
        }
    }

    private void ChangeElement(EProperty prop)
    {
        // Returns before the save and the redraw when nothing would change.
        if (prop == Role.NowProp)
        {
            return;
        }

        (Role.nowProp, Role.valChanged, mNowShowProp) = (prop, TFighterData.AllChanged, prop);
        GSaveManager.SaveGameData();
        RefreshUI();
        // Inst is used only when a battle is ready; otherwise the change rests in Role alone.
        if (BattleMag.IsReady)
        {
            BattleMag.Inst.UpdatePlayerProp();
        }
    }
}
