/*
 * Runs the game's own naming functions over the inputs they can be given, and turns each name that
 * comes out into a need on an Origin: a sprite, a text, a story or a wording. Needs joins all the
 * series into one list; Units and Frames let the game write into throwaway scene objects and read
 * the sprite names back. The tables in GData must be filled first, and Endings changes the
 * player's CharSelect as it goes.
 */
using System.Globalization;
using static Kestrune.Game.GFunction;

namespace Kestrune.Check;

/// <summary>The names that the game works out from a number, over all the numbers that can come up.</summary>
public static class SeriesRule
{
    /// <summary>
    /// Inclusive: Needs counts 71 - 3 = 68 powers from 4, so the last is 71.
    /// </summary>
    private const int LargestPowerOfTen = 71;
    private const int MapIcons = 12;

    public static IEnumerable<EProperty> Elements => Enumerable.Range(1, 5).Select(number => (EProperty)number);

    public static IEnumerable<Need> Needs(string folder)
    {
        var at = new Origin(folder);
        // One piece stands for its whole rarity, and currencies of 0 or below are passed over.
        return
        [
            .. Enumerable.Range(4, LargestPowerOfTen - 3).SelectMany(power => Units(at, Math.Pow(10, power))),
            .. from element in Enum.GetValues<EProperty>()
               from kind in Enumerable.Range(0, 2)
               select at.Sprite(GetPrpoertySpriteName((int)element, kind)),
            .. Enumerable.Range(1, MapIcons)
                .Select(place => at.Sprite(GetStageIconName((ushort)(place * GConst.CHAPTER_OFFSET)))),
            .. GData.mEquipDic.Values.DistinctBy(piece => piece.rarity).SelectMany(piece => Frames(at, piece)),
            .. Endings(at, protagonist: 0),
            .. Endings(at, protagonist: 1),
            .. Enum.GetValues<ECommGamePoint>().Where(currency => currency > 0).Select(currency =>
                at.Wording($"{currency}", () => GetRewardName((int)ECommItmKind.GamePoint, (int)currency))),
            .. Enumerable.Range(UI_RankInfoBox.FirstRankText, GData.mEquipRankDic.Count).SelectMany(id => at.Text(id)),
            .. Enumerable.Range(GMissionManager.TeamSlotTexts + 1, GConst.TEAM_NUM).SelectMany(id => at.Text(id)),
            .. Enumerable.Range(1, UI_RankingReward.Medals)
                .Select(place => at.Sprite(UI_RankingReward.MedalSprite(place))),
            .. Enum.GetValues<MailText>().SelectMany(text => at.Text((int)text)),
        ];
    }

    private static IEnumerable<Need> Endings(Origin at, byte protagonist)
    {
        // Must be set before the names are worked out. The spreads below run at once, so each
        // call's list is finished before the next call changes the setting.
        GPlayerPrefs.CharSelect = protagonist;
        return
        [
            .. GData.mCharDic.Keys.Select(GetEndingAvgID).Select(at.Story),
            .. GData.mCharDic.Keys.Select(UI_EndingList.GetCharTitleName).Select(at.Sprite),
        ];
    }

    private static IEnumerable<Need> Units(Origin at, double amount)
    {
        // Stripping the leading digits and points leaves only the unit, so a bare number gives an
        // empty wording. For 10,000 the label reads "the unit of 1e+004".
        yield return at.Wording(string.Create(CultureInfo.InvariantCulture, $"the unit of {amount:e0}"), () =>
            GetDoubleToShortStr(amount, isChinese: true).TrimStart([.. "0123456789."]));
        foreach (var (isBold, isChinese) in new[] { (false, false), (false, true), (true, false), (true, true) })
        {
            // A new sprite for each pairing, so no name is carried over from the last one.
            var unit = SceneObject.CreatePrototype("").Add<Sprite>();
            GetDoubleToShortStr(amount, null, unit, isBold, isChinese);
            yield return at.Sprite(unit.SpriteName);
        }
    }

    private static IEnumerable<Need> Frames(Origin at, TEquipData piece)
    {
        var cell = SceneObject.CreatePrototype("");
        Sprite[] parts =
            [new SceneObject("IconRare", cell).Add<Sprite>(), new SceneObject("IconNum", cell).Add<Sprite>()];
        // Both children must already hang under the cell here; a part whose name is still empty
        // afterwards asks for nothing.
        SetEquipIcon(cell, piece);
        return parts.Where(part => part.SpriteName != "").Select(part => at.Sprite(part.SpriteName));
    }
}
