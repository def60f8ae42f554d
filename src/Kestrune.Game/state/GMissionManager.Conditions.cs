/*
 * Measures a mission's condition and words it for the player. GetNowMissionVal gives UpdateMission
 * the value to store, either read from the player's state or added up from reports.
 * GetMissionCondStr fills a text template with the arguments from TextArguments and can append the
 * progress. Both sides number equipment through AllEquipment, so a mission names the same piece
 * that it measures.
 */
namespace Kestrune.Game;

// A condition's parameter counts from 1; 0 means any, and measures the highest of its kind.
public static partial class GMissionManager
{
    private const int ProgressText = 10102;
    private const int AnyPartnerText = 10103;
    public const int TeamSlotTexts = 50000;

    /// <summary>
    /// True for the kinds that are read from the player's state, and false for those that count reports.
    /// </summary>
    public static bool ChkSpecialCond(EMissionCondKind kind) =>
        kind is >= EMissionCondKind.KillEnemy and <= EMissionCondKind.SummonLv or EMissionCondKind.WuXingSkillLv;

    /// <summary>
    /// For kinds read from the state addVal has no effect; the last arm adds it to the stored
    /// value, so 3 and a report of 2 give 5. A new state kind needs an arm here and a place in
    /// ChkSpecialCond, or it is not measured when its mission starts. For WuXingSkillLv a parameter
    /// other than 0 is a key for GetWuxingLv, not a position.
    /// </summary>
    public static uint GetNowMissionVal(EMissionCondKind kind, uint condPra, uint addVal) => kind switch
    {
        EMissionCondKind.KillEnemy => (uint)GAchieve.GetEnemyKillCount(0),
        EMissionCondKind.RoleLv => Role.RoleLv,
        EMissionCondKind.RoleSkillLv => Measure(Role.skillLVAy.Select(level => (uint)level), condPra),
        EMissionCondKind.PartnerLv => Measure(GData.mRoleSupportDataAy.Select(partner => partner.charLV), condPra),
        EMissionCondKind.RoleFatalLv => Role.fatalLV,
        EMissionCondKind.EquipLv => Measure(AllEquipment().Select(piece => (uint)piece.Level), condPra),
        EMissionCondKind.SummonLv => Measure(GData.mRoleSummonDataAy.Select(spirit => spirit.nowLV), condPra),
        EMissionCondKind.WuXingSkillLv =>
            condPra == 0 ? Measure(Role.wuxingBoard.Values, 0) : Role.GetWuxingLv((ushort)condPra),
        _ => Role.nowMissionVal + addVal,
    };

    public static string GetMissionCondStr(ushort missionID, bool withNowVal)
    {
        if (!GData.mMissionStrDic.ContainsKey(missionID))
        {
            return "";
        }

        var mission = GData.GetMissionData(missionID);
        var kind = (EMissionCondKind)mission.condKind;
        // The template's ID is the offset plus the kind, so texts and enum values must stay in
        // step. A kind outside the range has no sentence, but may still show its progress.
        var text = kind is > EMissionCondKind.None and <= EMissionCondKind.FatalTimes
            ? GFunction.GetFormatCommStr(GConst.MISSION_COND_STR_OFFSET + mission.condKind, TextArguments(mission))
            : "";
        // The progress comes from the stored value of the current mission, whichever missionID was
        // passed in.
        return withNowVal && kind != EMissionCondKind.FinishGuide
            ? text + GFunction.GetFormatCommStr(ProgressText, mission.needVal, Role.nowMissionVal)
            : text;
    }

    /// <summary>
    /// The order is that of the template's placeholders. Formatting throws if a template asks for
    /// an argument beyond the array, so cases with nothing to name pass empty strings instead of
    /// leaving them out.
    /// </summary>
    private static object[] TextArguments(TMissionData mission)
    {
        var (need, which) = (mission.needVal, (int)mission.condPra);
        switch ((EMissionCondKind)mission.condKind)
        {
            case EMissionCondKind.RoleLv or EMissionCondKind.RoleFatalLv:
                return [need, NameOf(Role.RoleNpcID)];
            case EMissionCondKind.RoleSkillLv:
                return [need, NameOf(Role.RoleNpcID), ElementSkillName(which)];
            case EMissionCondKind.PartnerLv:
                return [need, which == 0
                    ? GFunction.GetCommStr(AnyPartnerText)
                    : NameOf(GConst.SUPPORT_ID_OFFSET + which - 1)];
            case EMissionCondKind.EquipLv:
                // With which at 0 this looks up position -1, which yields a default tuple that the
                // next statement does not use.
                var piece = AllEquipment().ElementAtOrDefault(which - 1);
                return which == 0
                    ? [need, "", ""]
                    : [need, NameOf(piece.Owner), GFunction.GetEquipStrData(piece.ID).equipName];
            case EMissionCondKind.SummonLv:
                // Parameter 1 is the first spirit, at the offset itself, which matches the
                // position that Measure reads.
                return [need, which == 0 ? "" : $"「{NameOf(GConst.SUMMON_ID_OFFSET + which - 1)}」"];
            case EMissionCondKind.FinishGuide:
                return [GData.GetMissionStr(mission.missionID, 0)];
            case EMissionCondKind.SkillTimes:
                return [need, which == 0 ? "" : GFunction.GetCommStr(TeamSlotTexts + which)];
            default:
                return [need];
        }
    }

    /// <summary>
    /// The skill on the page's second row, which the mission counts where the first row is the ultimate: the
    /// element's own, or the one in force where any element counts.
    /// </summary>
    private static string ElementSkillName(int element) =>
        GFunction.GetSkillStrData(Role.PropSkill(element == 0 ? (int)Role.NowProp : element).skillID).skillName;

    private static string NameOf(int charID) => GFunction.GetCharStrData((ushort)charID).charName;

    /// <summary>
    /// With levels 4, 9 and 6, parameter 0 gives 9 and parameter 3 gives 6. Parameter 5 gives 0, as
    /// does an empty list, so a missing entry reads as no progress.
    /// </summary>
    private static uint Measure(IEnumerable<uint> levels, uint condPra) =>
        condPra == 0 ? levels.DefaultIfEmpty().Max() : levels.ElementAtOrDefault((int)condPra - 1);

    /// <summary>In the order in which missions number them: weapons, armour, then each partner's five.</summary>
    private static IEnumerable<(ushort Owner, uint ID, byte Level)> AllEquipment() =>
        Pieces(Role.RoleNpcID, Role.wpIDAy, Role.wpEnLVAy)
            .Concat(Pieces(Role.RoleNpcID, Role.armorIDAy, Role.armorEnLVAy))
            .Concat(GData.mRoleSupportDataAy.SelectMany(
                partner => Pieces(partner.CharID, partner.equipIDAy, partner.equipEnLVAy)));

    /// <summary>
    /// Zip stops at the shorter array. Changing the length of an array shifts the numbers of all
    /// pieces after it, and with them what the missions' parameters point to.
    /// </summary>
    private static IEnumerable<(ushort, uint, byte)> Pieces(ushort owner, uint[] ids, byte[] levels) =>
        ids.Zip(levels, (id, level) => (owner, id, level));
}
