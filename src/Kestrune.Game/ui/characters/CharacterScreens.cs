using System.Globalization;

namespace Kestrune.Game;

/// <summary>What the partner, spirit, party and board screens have in common.</summary>
internal static class CharacterScreens
{
    public const string SKILL_ICON_SPRITE = "UI_{0:D3}";
    public const string UnknownNameSprite = "UIword_042";
    public const int PageBlurDepth = 66;
    public const int SwitchSound = 15;

    public static readonly Color BTN_SELECT_ON = new(0.30980393f, 0.09803922f, 0.5254902f);
    public static readonly Color BTN_SELECT_OFF = Color.Black;
    public static readonly Color COLOR_BG_ON = Color.White;
    public static readonly Color COLOR_BG_OFF = Color.Gray;

    private const int LevelWordText = 20005;

    public static TRoleData Role => GData.mRoleData;

    public static Color Lit(bool isLit) => isLit ? COLOR_BG_ON : COLOR_BG_OFF;

    public static Color TabColor(bool isSelected) => isSelected ? BTN_SELECT_ON : BTN_SELECT_OFF;

    public static string IconSprite(int iconID) =>
        string.Format(CultureInfo.InvariantCulture, SKILL_ICON_SPRITE, iconID);

    public static string LevelCaption(uint level) => GFunction.GetCommStr(LevelWordText) + level;

    /// <summary>A tutorial must be able to lead the player to a button that cannot be paid for.</summary>
    public static bool IsOffered(bool isAffordable) => isAffordable || GNoviceManager.IsNovice;

    /// <summary>Shows a common string as the reason, and gives false for the caller to return.</summary>
    public static bool Refuse(int textID)
    {
        UI_MsgBox.Inst.ShowOneBtnMsg(textID);
        return false;
    }

    /// <summary>A shown copy of a hidden model, beside it.</summary>
    public static SceneObject CopyAt(SceneObject model, int id, float x, float y)
    {
        var copy = model.Copy(model.Parent);
        copy.Name = $"{id}";
        copy.LocalPosition += new Vector3(x, y, 0);
        copy.SetActive(true);
        return copy;
    }

    public static void DestroyAll(List<SceneObject> objects)
    {
        objects.ForEach(each => each.Destroy());
        objects.Clear();
    }

    public static void RestartEffect(SceneObject effect, Vector3 worldPosition)
    {
        effect.SetActive(false);
        effect.Position = worldPosition;
        effect.SetActive(true);
    }

    public static void SetSkillRow(SceneObject row, ushort skillID, uint level)
    {
        var texts = GFunction.GetSkillStrData(skillID);
        row.Child<Sprite>("Icon").SpriteName = IconSprite(texts.iconID);
        row.Child<Label>("L_SkillName").Text = texts.skillName;
        row.Child<Label>("L_SkillLv").Text = LevelCaption(level);
        row.Child<Label>("L_SkillInfo").Text = LevelText.AtLevel(texts.skillInfo, level);
        row.SetActive(true);
    }

    public static UI_Top ShowTopBar()
    {
        if (!UI_Top.ExistAndVisible)
        {
            UI_Top.Inst.Show(true);
        }

        return UI_Top.Inst;
    }

    /// <summary>Copies a choice of partners or spirits into the player's party, and lets the battle know.</summary>
    public static void CommitTeam(short[] chosen, short[] team)
    {
        if (chosen.SequenceEqual(team))
        {
            return;
        }

        chosen.CopyTo(team, 0);
        GSaveManager.SaveGameData();
        ReloadBattleTeam();
    }

    public static void ReloadBattleTeam()
    {
        if (BattleMag.IsInsted)
        {
            BattleMag.Inst.DoReloadTeam();
        }
    }
}
