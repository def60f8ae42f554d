using System.Globalization;

namespace Kestrune.Game;

// The names of resources and sprites, by id.
public static partial class GFunction
{
    private const int FirstHeadSprite = 14;
    private const int FirstNameSprite = 43;

    private static readonly int[] ElementWords = [5, 7, 6, 8, 9, 112];

    public static string GetBGMFileName(int id) => Numbered(GConst.BGM_NAME, id);

    public static string GetSoundFileName(int id) => GConst.SE_NAME + id;

    public static string GetEffectName(int id) => Numbered(GConst.EFF_NAME, id);

    public static string GetBattleCharName(ushort id) => Numbered(GConst.BATTLE_CHAR_MODEL, id);

    public static string GetCharSkillAnimatorFileName(int id) => Numbered(GConst.CHAR_SK_ANIMATOR, id);

    public static string GetBattleBgName(int id) => Numbered(GConst.BATTLE_BG_NAME, id);

    public static string GetMemPicName(ushort id) => Numbered(GConst.MEM_CG_PICS_NAME, id);

    public static string GetStageIconName(ushort stageID) =>
        Numbered(GConst.STAGE_ICON_NAME, stageID / GConst.CHAPTER_OFFSET);

    public static string GetAvgFileName(int id) => Numbered(GConst.AVG_FILE_NAME, id);

    public static string GetCharPicName(int id) => Numbered(GConst.CHAR_PICS_NAME, id);

    public static string GetCgPicName(int id) => Numbered(GConst.CG_PICS_NAME, id);

    public static string GetSummonPicName(ushort id) => Numbered(GConst.SUMM_PICS_NAME, id);

    /// <summary>An equipment icon or rarity frame.</summary>
    public static string GetEquipIconName(int number) => Numbered(GConst.EQUIP_ICON_NAME, number);

    /// <summary>A piece's icon: a protagonist's piece in the protagonist's own where there is one.</summary>
    public static string GetEquipIconName(TEquipData piece) =>
        piece.getCharID == 0
        && GetOwnEquipIconName(piece, GConst.PLAYER_NPCID.ElementAtOrDefault(GPlayerPrefs.CharSelect)) is var own
        && Atlas.Find(own) is not null
            ? own
            : GetEquipIconName(piece.icon);

    /// <summary>The icon in which a protagonist draws a piece of theirs otherwise, as Toma draws his cart bell.</summary>
    public static string GetOwnEquipIconName(TEquipData piece, ushort protagonist) =>
        $"{GetEquipIconName(piece.icon)}_{protagonist}";

    public static string GetCharIconHeadSpriteName(ushort charID) =>
        $"UI_{charID - GConst.ROLE_ID_F + FirstHeadSprite:D3}";

    public static string GetCharIconNameSpriteName(ushort charID) =>
        GetLanguageTranslateName(WordSpriteName(charID - GConst.ROLE_ID_F + FirstNameSprite));

    /// <summary>The name picture, which all forms of a spirit share.</summary>
    public static string GetMonsterName(int monsterID, bool isVertical)
    {
        var number = monsterID switch
        {
            > 23000 => monsterID - 23000,
            >= GConst.SUMMON_ID_OFFSET => (monsterID - 1) % GConst.SUMMON_STATE_ID_ADD + 1,
            _ => 1,
        };
        return GetLanguageTranslateName($"Boss_{number:D2}{(isVertical ? "a" : "")}");
    }

    /// <summary>An element's word picture; kind 1 is its alternative form.</summary>
    public static string GetPrpoertySpriteName(int element, int kind)
    {
        var name = StringUtil.ChkIdxInAyRange(ElementWords, element - 1)
            ? WordSpriteName(ElementWords[element - 1])
            : "";
        return GetLanguageTranslateName(kind == 1 ? name + "a" : name);
    }

    /// <summary>The id of a spirit's first form.</summary>
    public static ushort GetSummOriID(ushort id)
    {
        var lastSpirit = GConst.SUMMON_ID_OFFSET + GData.Tables.SpiritCount - 1;
        var form = Math.Max(0, (int)Math.Ceiling((id - lastSpirit) / (double)GConst.SUMMON_STATE_ID_ADD));
        return (ushort)(id - form * GConst.SUMMON_STATE_ID_ADD);
    }

    /// <summary>From 0xBBGGRR, as the story files give colours.</summary>
    public static Color GetColorFromRGB(int packed) =>
        new((packed & 0xFF) / 255f, (packed >> 8 & 0xFF) / 255f, (packed >> 16 & 0xFF) / 255f);

    public static int GetRGBFromColor(Color color) =>
        (int)(color.R * 255) + ((int)(color.G * 255) << 8) + ((int)(color.B * 255) << 16);

    /// <summary>Greys a button out, or brings it back white.</summary>
    public static void UI_SetButtonMask(SceneObject button, bool isActive)
    {
        button.GetAllInChildren<Button>().ForEach(part => part.Enabled = isActive);
        foreach (var widget in button.GetAllInChildren<Widget>().Where(widget => widget is Sprite or Label))
        {
            widget.Color = isActive ? GConst.ENABLE_COLOR : GConst.DISABLE_COLOR_1;
        }
    }

    /// <summary>Opens the download page. The parameter lets a message box's button call it.</summary>
    /// <summary>The product's page that an update and a review are left on; empty while none is set.</summary>
    public static string AppStorePage => GDefine._IsAPK ? GDefine.WEB_APKDOWNLOAD : GDefine.WEB_GOOGLEPLAY;

    public static void GoToAppStore(int[]? praAy = null) => App.OpenUrl(AppStorePage);

    private static string WordSpriteName(int number) => $"UIword_{number:D3}";

    private static string Numbered(string format, int number) =>
        string.Format(CultureInfo.InvariantCulture, format, number);
}
