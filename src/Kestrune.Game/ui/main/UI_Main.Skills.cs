/*
 * Binds four character buttons and one ultimate button, and keeps them in step with the battle.
 * BindSkillButtons fills mBtnSkillAy and mBtnFatal, which the other methods read, so it has to run
 * before UpdateSkillBtn. UpdateCharBtn paints the faces and elements of the characters in the
 * battle's slots, while UpdateSkillBtn, run from Update, repaints the cooldowns. Clicks go back to
 * BattleMag, with the slot taken from the button's name.
 */
namespace Kestrune.Game;

// The party's skill buttons and the ultimate.
public sealed partial class UI_Main
{
    private const int SkillBtnCount = 4;
    private const string EmptySlotSprite = "UIbtn_006";

    private static readonly string[] CharPicNames =
        ["UIbtn_007", "UIbtn_035", "UIbtn_036", "UIbtn_009", "UIbtn_010", "UIbtn_008", "UIbtn_037", "UIbtn_038"];

    private TSkillBtn[] mBtnSkillAy = [];
    private TFatalBtn mBtnFatal = null!;

    /// <summary>
    /// The table is indexed from ROLE_ID_F: that ID itself gives entry 0, UIbtn_007, and ROLE_ID_F
    /// + 3 gives UIbtn_009. An ID below it or past the last entry gives an empty string instead of
    /// an exception.
    /// </summary>
    public static string GetCharPicName(ushort charID) =>
        CharPicNames.ElementAtOrDefault(charID - GConst.ROLE_ID_F) ?? "";

    public void UpdateCharBtn()
    {
        if (!BattleMag.IsInsted)
        {
            return;
        }

        foreach (var (slot, button) in mBtnSkillAy.Index())
        {
            var charID = BattleMag.Inst.GetCharID(slot);
            button.imgMainPic.SpriteName = charID == 0 ? EmptySlotSprite : GetCharPicName(charID);
            button.imgProp.Object.SetActive(charID != 0);
            // With no element to be had, as when GetPartner returns null, the element sprite keeps
            // the name it had.
            if (charID != 0 && GetElementOf(charID) is { } element)
            {
                button.imgProp.SpriteName = GFunction.GetPrpoertySpriteName((int)element, 0);
            }
        }
    }

    /// <summary>
    /// IDs up to ROLE_ID_M take their element from the role data. Partner IDs follow on from there,
    /// so ROLE_ID_M + 1 asks for partner 0.
    /// </summary>
    private static EProperty? GetElementOf(ushort charID) => charID <= GConst.ROLE_ID_M
        ? Role.NowProp
        : (EProperty?)GData.GetPartner(charID - GConst.ROLE_ID_M - 1)?.Property;

    private void UpdateSkillBtn()
    {
        if (!BattleMag.IsReady)
        {
            return;
        }

        var battle = BattleMag.Inst;
        for (var slot = 0; slot < mBtnSkillAy.Length; slot++)
        {
            var button = mBtnSkillAy[slot];
            var seconds = battle.GetSkillTime(slot);
            button.imgMask.FillAmount = battle.GetSkillCdPercent(slot);
            // Rounded up, so 0.2 seconds left still count as 1 and the text goes blank only at
            // zero.
            button.skTimeLabel.Text = seconds > 0 ? GFunction.GetSimpleTime((uint)Math.Ceiling(seconds)) : "";
            button.effObj.SetActive(battle.CheckCanSkill(slot));
        }

        var coolDown = battle.GetFatalCdPercent();
        mBtnFatal.imgMask.FillAmount = coolDown;
        // The two effects exclude each other: a remainder above 0 shows effCD, and 0 or less shows
        // effFull.
        mBtnFatal.effCD.SetActive(coolDown > 0);
        mBtnFatal.effFull.SetActive(coolDown <= 0);
    }

    private void BindSkillButtons(SceneObject root)
    {
        mBtnSkillAy = new TSkillBtn[SkillBtnCount];
        for (var slot = 0; slot < SkillBtnCount; slot++)
        {
            // The number in the name is the slot. ButtonSkillClick reads it back, so names and
            // array positions must agree.
            var button = root.Child($"B_{slot}");
            mBtnSkillAy[slot] = new(button);
            AddBtnEvent(button, nameof(ButtonSkillClick));
        }

        var fatal = root.Child("B_Skill");
        mBtnFatal = new(fatal);
        AddBtnEvent(fatal, nameof(ButtonFatalClick));
    }

    private void ButtonSkillClick(SceneObject button)
    {
        if (!BattleMag.IsCanUIClick)
        {
            return;
        }

        var slot = GameObjectUtil.GetIDFromObjName(button);
        // Slot 0 is the player's own skill, and slots 1 to 3 call on a supporter.
        if (slot == 0)
        {
            BattleMag.Inst.PlayerSkill();
        }
        else
        {
            BattleMag.Inst.SupportSkill(slot);
        }
    }

    private void ButtonFatalClick()
    {
        if (BattleMag.IsCanUIClick)
        {
            BattleMag.Inst.PlayerFatal();
        }
    }

    private sealed class TSkillBtn(SceneObject button)
    {
        public readonly Sprite imgProp = button.Child<Sprite>("S1");
        public readonly Sprite imgMask = button.Child<Sprite>("Mask");
        public readonly Sprite imgMainPic = button.Child<Sprite>("MainPicture");
        public readonly Label skTimeLabel = button.Child<Label>("L_Skill");
        public readonly SceneObject effObj = button.Child("S_Button_01");
    }

    private sealed class TFatalBtn(SceneObject button)
    {
        public readonly Sprite imgMask = button.Child<Sprite>("Panel/Mask");
        public readonly SceneObject effCD = button.Child("B_Skill_01");
        public readonly SceneObject effFull = button.Child("B_Skill_02");
    }
}
