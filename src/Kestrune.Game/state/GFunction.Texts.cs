using System.Globalization;
using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace Kestrune.Game;

// An id that a table lacks gives an empty text or a default row.
public static partial class GFunction
{
    private const string PageTag = "<p/>";

    private static readonly string[] LanguageSuffixes = ["", "_cn", "_jp", "_en"];

    // Sprites whose face is a word: the koban reads 兩, 两 or 両 by the script of the language.
    private static readonly string[] LanguageFacedSprites = ["Item_005"];
    private static readonly Dictionary<string, SpriteFrame> TraditionalFaces = [];

    public static string GetCommStr(int id) => GameTables.Find(GData.mCommonStrDic, id).textStr;

    public static string GetText(int id) => GameTables.Find(GData.mTextDataDic, id).textStr;

    public static string GetFormatCommStr(int id, params object?[] arguments) =>
        string.Format(CultureInfo.InvariantCulture, GetCommStr(id), arguments);

    public static TCharStrData GetCharStrData(ushort id) => GameTables.Find(GData.mCharStrDic, id);

    public static TSkillStrData GetSkillStrData(ushort id) =>
        GetCharTextData(GData.mSkillStrDic, (ushort)(id + GPlayerPrefs.CharSelect * GConst.SKILL_STR_CHAR_OFFSET), id);

    public static TEquipStrData GetEquipStrData(uint id) =>
        GetCharTextData(GData.mEquipStrDic, id + GPlayerPrefs.CharSelect * GConst.EQUIP_STR_CHAR_OFFSET, id);

    /// <summary>The protagonist's own text where there is one, else the one that both share.</summary>
    private static T GetCharTextData<TKey, T>(Dictionary<TKey, T> table, TKey own, TKey shared)
        where TKey : notnull where T : new() =>
        table.TryGetValue(own, out var text) ? text : GameTables.Find(table, shared);

    public static TWuxingStrData GetWuxingStrData(ushort id) => GameTables.Find(GData.mWuxingStrDic, id);

    public static TUshortTextData GetMemData(ushort id) => GameTables.Find(GData.mMemStrDic, id);

    public static string GetAchieveName(ushort id) => GameTables.Find(GData.mAchieveStrDic, id).textStr1;

    public static string GetAchieveInfo(ushort id) => GameTables.Find(GData.mAchieveStrDic, id).textStr2;

    public static string GetStageName(ushort stageID) => GameTables.Find(GData.mStageStrDic, stageID).textStr;

    public static string GetCharNameSprite(int charID) =>
        GetLanguageTranslateName(GetCharStrData((ushort)charID).charNameSprite);

    public static string GetLanguageTranslateName(string name, ELanguage? language = null) =>
        name + LanguageSuffixes.ElementAtOrDefault((int)(language ?? GPlayerPrefs.PlayLanguage));

    public static string GetLanguageOriginName(string name) =>
        LanguageSuffixes.Skip(1).Aggregate(name, (rest, suffix) => rest.Replace(suffix, ""));

    /// <summary>
    /// Puts the language's face under the plain name of each sprite whose face is a word, since the code, the tables
    /// and the windows all name it plainly. The plain name holds the Traditional face when the atlas is loaded.
    /// </summary>
    public static void FaceSpritesByLanguage()
    {
        foreach (var name in LanguageFacedSprites)
        {
            var faces = LanguageSuffixes.Skip(1).Select(suffix => Atlas.Find(name + suffix)).ToList();
            if (Atlas.Find(name) is { } loaded && !faces.Contains(loaded))
            {
                TraditionalFaces[name] = loaded;
            }

            var face = GPlayerPrefs.PlayLanguage == ELanguage.Traditional
                ? TraditionalFaces.GetValueOrDefault(name)
                : Atlas.Find(GetLanguageTranslateName(name));
            if (face is not null)
            {
                Atlas.Add(name, face);
            }
        }
    }

    /// <summary>Shows a sprite, by default the present one, in its variant for the language if there is one.</summary>
    public static void TranslateSprite(Sprite? sprite, string? spriteName = null, ELanguage? language = null) =>
        sprite?.SpriteName = VariantOf(spriteName ?? sprite.SpriteName, language);

    public static void TranslateButton(Button? button, ELanguage? language = null)
    {
        if (button is { NormalSprite.Length: > 0 })
        {
            button.NormalSprite = VariantOf(button.NormalSprite, language);
        }

        if (button is { DisabledSprite.Length: > 0 })
        {
            button.DisabledSprite = VariantOf(button.DisabledSprite, language);
        }
    }

    public static string[] GetPageText(string text) => text.Split(PageTag, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Fills in the player's name and plays the sound cues. Other tags stay.</summary>
    public static string GetParseText(string text) => GData.mAvgTagPattern.Replace(text, ResolveTag);

    /// <summary>Drops every tag but the player's name, which a line read again in the log must still say.</summary>
    public static string GetAndClearParseText(string text) =>
        GData.mAvgTagPattern.Replace(text, tag => TagParts(tag) is ["n"] or ["n", _] ? PlayerName : "");

    /// <summary>A wide character counts twice.</summary>
    public static int GetStrLength(string? text) => text?.Sum(unit => unit > 128 && unit != 255 ? 2 : 1) ?? 0;

    /// <summary>In whole seconds.</summary>
    public static float GetTalkTime(int length) => length / GConst.TALK_STR_PER_SECOND;

    public static bool ChkAvgID(int avgID) => avgID > 0;

    /// <summary>Every story exists once for each protagonist.</summary>
    public static int GetAvgIDByCharSelect(int avgID) => avgID + GPlayerPrefs.CharSelect * GConst.AVG_CHAR_OFFSET;

    public static int GetEndingAvgID(ushort charID) =>
        GetAvgIDByCharSelect(GConst.AVG_END_OFFSET + Math.Max(0, charID - GConst.SUPPORT_ID_OFFSET + 1));

    public static bool CheckHasDirtyStr(string text) => GData.mDirtyStrList.Exists(text.Contains);

    /// <summary>From the cryptographic generator, because a guest's name is also its credential.</summary>
    public static string GetRandomAlphaNumericStr(int length) =>
        RandomNumberGenerator.GetString("abcdefghijklmnopqrstuvwxyz0123456789", length);

    private static string VariantOf(string spriteName, ELanguage? language)
    {
        var origin = GetLanguageOriginName(spriteName);
        var variant = GetLanguageTranslateName(origin, language);
        return Atlas.Find(variant) is null ? origin : variant;
    }

    private static string PlayerName => Markup.Unbroken(GData.mRoleData.roleName);

    private static string[] TagParts(Match tag) => tag.Value[1..^2].Split(',')[0].ToLowerInvariant().Split('=');

    private static string ResolveTag(Match tag)
    {
        var parts = TagParts(tag);
        switch (parts)
        {
            case ["n"] or ["n", _]:
                return PlayerName;
            case ["s"] or ["s", _]:
                AudioSys.Inst.PlaySound(StringUtil.ToInt(parts.ElementAtOrDefault(1)));
                return "";
            default:
                return tag.Value;
        }
    }
}
