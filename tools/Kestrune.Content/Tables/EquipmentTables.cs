/*
 * Expands the equipment source into one record per piece and rarity, with texts, drop groups,
 * ranks and displayed drop rates. Compile first lists the pieces of the protagonist and the
 * partners, and the later steps work from that list. The number of weapon factors sets the number
 * of rarities, and with it how many ids a piece takes and how many ranks there are. The stage data
 * in set.Loaded must be there before Compile runs, since the drop rates follow the order in which
 * partners join.
 */
using System.Globalization;
using Kestrune.Data;
using static Kestrune.Data.GConst;

namespace Kestrune.Content;

/// <summary>Every piece of equipment in every rarity, and what drops where.</summary>
public sealed class EquipmentTables(TableSet set, EffectTexts effects)
{
    /// <summary>
    /// Added to a piece's icon number from the rarity "ornateFrom" upwards.
    /// </summary>
    private const int OrnateIconOffset = 20;
    /// <summary>
    /// Common text id of the first rank's description; the following ranks take the next ids in
    /// order.
    /// </summary>
    private const int FirstRankText = 100005;

    private readonly Yaml _source = set.Source("equipment");
    private readonly TextFile _texts = set.Texts("equipment");

    /// <summary>
    /// The entry at index rarity - 1 belongs to that rarity, so adding a factor adds a rarity to
    /// every piece.
    /// </summary>
    private IReadOnlyList<Yaml> Factors => _source.Require("weaponFactors").Items;

    public void Compile()
    {
        List<Piece> pieces = [.. ProtagonistPieces(), .. Enumerable.Range(0, SUPPORT_NUM).SelectMany(PartnerPieces)];
        var all = pieces
            .SelectMany(piece => Enumerable.Range(1, Factors.Count), (piece, rarity) => (piece, rarity)).ToList();
        set.Add(EFileName.Equipment_C, TableWriter.Rows(all.Select(item => Record(item.piece, item.rarity))));
        // Pieces with a "toma.name" text get a second row for each rarity, at the offset id that
        // Text gives them.
        set.AddRows(EFileName.EquipmentStr, language => all.Select(item => Text(item.piece, item.rarity, language))
            .Concat(all.Where(item => _texts.Has(Key(item.piece, "toma.name")))
                .Select(item => Text(item.piece, item.rarity, language, toma: true))));
        AddRanks(pieces);
        AddBoxRates(pieces);
    }

    /// <summary>
    /// Owner 0 marks the protagonist. Weapons are kind 1 and take their element from their place in
    /// the source, so the third weapon has element number 3; armour has no element and counts its
    /// kinds from 2.
    /// </summary>
    private IEnumerable<Piece> ProtagonistPieces() =>
    [
        .. _source.Require("protagonist").Require("weapons").Exactly(ROLE_WP_NUM)
            .Select((weapon, slot) => new Piece(weapon, PLAYER_FIRST_WP[slot], 0, 1, (EProperty)(slot + 1))),
        .. _source.Require("protagonist").Require("armour").Exactly(ROLE_ARMOR_NUM)
            .Select((armour, slot) => new Piece(armour, PLAYER_FIRST_ARMOR[slot], 0, slot + 2, EProperty.None)),
    ];

    private IEnumerable<Piece> PartnerPieces(int index)
    {
        var element = set.Source("characters").Require("partners").Items[index].Require("element").Member<EProperty>();
        // The weapon must come first: slot 0 gets kind 1, which IsWeapon tests, and the partner's
        // element. The armour behind it gets kinds 2 and up, matching the protagonist's numbering.
        return _source.Require("partner").Require("armour").Exactly(EQUIP_NUM - 1)
            .Prepend(_source.Require("partner").Require("weapons").Exactly(SUPPORT_NUM)[index])
            .Select((piece, slot) => new Piece(
                piece, SUPPORT_FIRST_EQUIP[index][slot], SUPPORT_ID_OFFSET + index,
                slot + 1, slot == 0 ? element : EProperty.None));
    }

    /// <summary>
    /// Weapon attack is stored in hundredths, so a factor of 1.5 becomes 150, and armour has 0. The
    /// highest rarity has nextID 0, as no further piece follows it.
    /// </summary>
    private TEquipData Record(Piece piece, int rarity) => new()
    {
        equipID = piece.Id(rarity),
        icon = (byte)(piece.Source.Get<int>("icon")
            + (rarity >= _source.Get<int>("ornateFrom") ? OrnateIconOffset : 0)),
        getCharID = (ushort)piece.Owner,
        rarity = (byte)rarity,
        property = (byte)piece.Element,
        kind = (byte)piece.Kind,
        atkVal = piece.IsWeapon ? (uint)(Factors[rarity - 1].As<decimal>() * 100) : 0,
        equipEff = Effect.ToRecords(piece.Effects(rarity)),
        nextID = rarity < Factors.Count ? piece.Id(rarity + 1) : 0,
    };

    /// <summary>A piece that Toma names otherwise has his name and note under its id plus an offset.</summary>
    private TEquipStrData Text(Piece piece, int rarity, string language, bool toma = false)
    {
        var lines = piece.Effects(rarity).Select(effect => effects.Describe(effect)[language]).ToList();
        var own = toma ? "toma." : "";
        // The grade is put on the noun first, and Name then sets the owner around the graded noun.
        var graded = _texts.Get("name", ("grade", _texts.Get($"grade.{rarity}")), ("piece", Noun(piece, toma)));
        return new()
        {
            equipID = piece.Id(rarity) + (toma ? EQUIP_STR_CHAR_OFFSET : 0),
            equipName = Name(piece, graded)[language],
            equipInfo = _texts.Get(Key(piece, own + "info"))[language],
            equipEffStr1 = lines.ElementAtOrDefault(0) ?? "",
            equipEffStr2 = lines.ElementAtOrDefault(1) ?? "",
        };
    }

    /// <summary>
    /// Falls back to the ordinary name, so it can be asked for any piece when Toma plays.
    /// </summary>
    private Localized Noun(Piece piece, bool toma) =>
        _texts.Get(Key(piece, toma && _texts.Has(Key(piece, "toma.name")) ? "toma.name" : "name"));

    private static string Key(Piece piece, string what) => $"{piece.Source.Require("name").Text}.{what}";

    private Localized Name(Piece piece, Localized noun) =>
        piece.Owner == 0 ? noun : _texts.Get("owned", ("owner", set.CharacterName(piece.Owner)), ("piece", noun));

    /// <summary>
    /// Depends on the owner alone, so rarity does not change a piece's share within a group.
    /// </summary>
    private uint Weight(Piece piece) =>
        _source.Require("dropWeights").Get<uint>(piece.Owner == 0 ? "protagonist" : "partner");

    private void AddRanks(List<Piece> pieces)
    {
        // Rank r drops rarity r + 1, so there is one rank fewer than rarities. With five factors,
        // the source names three chapters, and with the leading 0 that makes four ranks, dropping
        // rarities 2 to 5.
        ushort[] starts = [0, .. _source.Require("ranks").Exactly(Factors.Count - 2).Select(set.Chapter)];
        var ranks = starts.Select((start, index) =>
            new TEquipRankData { rank = (byte)(index + 1), group = (ushort)(index + 1), stage = start }).ToList();
        var weapons = pieces.FindAll(piece => piece is { Owner: 0, IsWeapon: true });
        // Each rank has two groups: all pieces under the rank's own number, and the protagonist's
        // weapons under 100 plus that number.
        var groups = ranks.SelectMany(rank => new[]
        {
            Group(rank.group, pieces, rank.rank + 1),
            Group(Ids.WeaponGroup(rank.rank), weapons, rank.rank + 1),
        });
        set.Add(EFileName.EquipmentGroup_C, TableWriter.EquipmentGroups(groups, ranks));

        foreach (var (index, start) in starts.Index())
        {
            // Start 0 is no chapter but the beginning of the game, so it has a text without a
            // place.
            var text = start == 0
                ? _texts.Get("rank.first")
                : _texts.Get("rank", ("place", StageTables.Name(set, start)), ("chapter", $"{start % CHAPTER_OFFSET}"));
            set.Common.Add(FirstRankText + index, text, _source.Require("ranks"));
        }
    }

    /// <summary>
    /// Ids and weights are matched by position, so both lists must come from the same pieces in the
    /// same order.
    /// </summary>
    private TEquipGrpData Group(ushort id, List<Piece> pieces, int rarity) => new()
    {
        grpID = id,
        equipIdList = [.. pieces.Select(piece => piece.Id(rarity))],
        equipProbList = [.. pieces.Select(Weight)],
    };

    // Only the pieces of partners who have joined can drop, so there is one list of rates for each size of the company;
    // Toma has his own lists, since he names one of the protagonist's pieces otherwise.
    private void AddBoxRates(List<Piece> pieces)
    {
        // The protagonist comes first, then partners in the order in which the chapters let them
        // join. Taking the first n owners thus gives the company at size n.
        List<int> owners = [0, .. set.Loaded.mStageDataDic.Values.SelectMany(stage => stage.chapterDataAy)
            .Where(chapter => chapter.joinNpcID != 0).Select(chapter => chapter.joinNpcID)];
        var tomaNames = pieces.Exists(piece => _texts.Has(Key(piece, "toma.name")));
        set.AddRows(EFileName.EquipmentProbabilityStr, language => Enumerable.Range(1, owners.Count).SelectMany(size =>
        {
            var usable = pieces.FindAll(piece => owners.Take(size).Contains(piece.Owner));
            // Shares are taken over the usable pieces: weights 3, 3 and 2 give 0.375, 0.375 and
            // 0.25.
            var total = usable.Sum(piece => (double)Weight(piece));
            TEquipRate Rate(Piece piece, bool toma) => new()
            {
                rank = (byte)(size + (toma ? EQUIP_RATE_CHAR_OFFSET : 0)),
                name = Name(piece, Noun(piece, toma))[language],
                rate = (Weight(piece) / total).ToString("0.######", CultureInfo.InvariantCulture),
            };
            // Toma's list repeats every usable piece, not just the renamed one, because it has a
            // rank number of its own.
            return usable.Select(piece => Rate(piece, toma: false))
                .Concat(tomaNames ? usable.Select(piece => Rate(piece, toma: true)) : []);
        }));
    }

    private sealed record Piece(Yaml Source, uint FirstId, int Owner, int Kind, EProperty Element)
    {
        public bool IsWeapon => Kind == 1;

        /// <summary>
        /// A piece's rarities have consecutive ids: with FirstId 1001, rarity 3 is 1003. First ids
        /// must therefore lie at least as far apart as there are rarities.
        /// </summary>
        public uint Id(int rarity) => FirstId + (uint)rarity - 1;

        /// <summary>
        /// An effect of 2 becomes 6 at rarity 3, for the records and the descriptions alike.
        /// </summary>
        public List<Effect> Effects(int rarity) =>
            Effect.ReadAll(Source["effects"]).ConvertAll(effect => effect.Times(rarity));
    }
}
