/*
 * Builds the rows of a partner's two passive lists and works out how full the bond bar is. Both
 * lists work alike: the old rows are destroyed, a template row is copied once per skill, and
 * SetPassiveRow writes the texts and the locked or unlocked look. For the protagonist, who has no
 * partner record, both lists come out empty.
 */
using static Kestrune.Game.CharacterScreens;

namespace Kestrune.Game;

// A partner's two lists of passive skills: those that levels unlock, and those that the bond does.
public sealed partial class UI_Partner
{
    private const int OBJ_CHAR_SKILL_Y_SIZE = 105;
    private const int OBJ_CHAR_LOVE_Y_SIZE = 105;
    private const int NeedsLevelText = 20003;
    private const int NeedsBondText = 20004;

    private readonly List<SceneObject> mCharSkillObjList = [];
    private readonly List<SceneObject> mCharLoveObjList = [];
    private SceneObject mCharSkillObj = null!, mCharLoveObj = null!;

    /// <summary>Each bond level is an equal share of the bar, however much experience it takes.</summary>
    public static float GetCharLoveBarFillAmount(byte loveLv, uint loveExp)
    {
        // Entry n is the total experience at which level n ends, so loveExp is a running total.
        // With thresholds of 100, 300 and 600, level 1 with 200 gives (1 + 100 / 200) / 3 = 0.5.
        ushort[] thresholds = GConst.KIZUNA_LV;
        // At the last level there is no next threshold to read, so the bar is simply full.
        if (loveLv >= thresholds.Length)
        {
            return 1;
        }

        float reached = loveLv == 0 ? 0 : thresholds[loveLv - 1];
        return Math.Min(1, (loveLv + (loveExp - reached) / (thresholds[loveLv] - reached)) / thresholds.Length);
    }

    private static void SetCharSkillObj(SceneObject row, bool isUnlocked, TCharSkill skill) =>
        SetPassiveRow(new TSkillObj(row), isUnlocked, skill, NeedsLevelText);

    private static void SetCharLoveObj(SceneObject row, bool isUnlocked, TCharSkill skill) =>
        SetPassiveRow(new TSkillObj(row, "L_LoveName", "L_LoveInfo"), isUnlocked, skill, NeedsBondText);

    private static void SetPassiveRow(TSkillObj row, bool isUnlocked, TCharSkill skill, int lockedText)
    {
        var texts = GFunction.GetSkillStrData(skill.skillID);
        // Filled in for unlocked rows too; Show is told which state applies.
        row.lockText.Text = GFunction.GetFormatCommStr(lockedText, skill.skillCondi);
        row.Show(texts.iconID, texts.skillName, LevelText.AtLevel(texts.skillInfo, 0), isUnlocked);
    }

    private void ClearCharSkillObjList() => DestroyAll(mCharSkillObjList);

    private void ClearCharLoveObjList() => DestroyAll(mCharLoveObjList);

    private void SetCharSkillObjList(ushort charID)
    {
        ClearCharSkillObjList();
        foreach (var (index, skill) in (PartnerOf(charID)?.Ability ?? []).Index())
        {
            // Rows go downwards, so index 2 sits at -210. The list was emptied above, which keeps
            // index equal to the new row's place in it.
            mCharSkillObjList.Add(CopyAt(mCharSkillObj, index, 0, -OBJ_CHAR_SKILL_Y_SIZE * index));
            SetCharSkillObj(mCharSkillObjList[index], LevelOf(charID) >= skill.skillCondi, skill);
        }
    }

    private void SetCharLoveObjList(ushort charID)
    {
        var partner = PartnerOf(charID);
        ClearCharLoveObjList();
        foreach (var (index, skill) in (partner?.KizunaSkill ?? []).Index())
        {
            mCharLoveObjList.Add(CopyAt(mCharLoveObj, index, 0, -OBJ_CHAR_LOVE_Y_SIZE * index));
            SetCharLoveObj(mCharLoveObjList[index], partner?.KizunaLV >= skill.skillCondi, skill);
        }
    }
}
