/*
 * Covers a player's stored progress: uploads, protagonist slots, and the levels bought for
 * equipment, spirits and the board. Most tests grant an exact amount of currency, buy in steps and
 * compare what is left, so the numbers pin down the prices. The resources of a slot are read by
 * position: soul, crystals, amulets, stones. Repeated requests stand for calls whose reply was
 * lost, and must not charge twice.
 */
using static Kestrune.Server.Tests.Fixture;

namespace Kestrune.Server.Tests;

public class ProgressTests : ServerTest
{
    [Fact]
    public async Task AnUploadByIdComesDownByPosition()
    {
        var player = await NewPlayer("guest", Spirit(20003), Piece(PartnerBlade));
        var upload = Client.Progress(level: 9, chapter: 205);
        // The characters are listed out of order on purpose, 10005 before Partner, to show that
        // the id decides the place. 1e40 is too large for a float, so the soul has to be kept as a
        // double.
        await player.Do(ApiPath.Sync, upload with
        {
            money = 1e40,
            now_chapter = 200,
            characters =
                [.. upload.characters!, new() { id = 10005, lv = 7, fetter_exp = 40 }, new() { id = Partner, lv = 2 }],
            shikigamis = [new() { id = 20003, state = 2 }, new() { id = 20004 }],
        });

        var slot = await player.Slot();
        // Partner lands at position 1 and 10005 at 3; characters not uploaded read as level 0.
        Assert.Equal([9u, 2, 0, 7, 0, 0, 0], slot.characters!.Select(character => character.lv));
        Assert.Equal([.. GConst.PLAYER_FIRST_WP, .. GConst.PLAYER_FIRST_ARMOR], Worn(slot, 0));
        // The granted blade takes the first place and the rest of the starting set stays.
        // SUPPORT_FIRST_EQUIP has no entry for the protagonist, so position 1 uses index 0 and
        // position 3 index 2.
        Assert.Equal([PartnerBlade, .. GConst.SUPPORT_FIRST_EQUIP[0][1..]], Worn(slot, 1));
        Assert.Equal(GConst.SUPPORT_FIRST_EQUIP[2], Worn(slot, 3));
        Assert.True(slot is { last_stageid: 205, now_chapter: 200, resources: [1e40, 0, 0, 0] });

        // An upload neither grants a spirit nor opens a form.
        Assert.True((await player.Basic()).shikigami is [_, _, { lv: 1, state: 0 }, { lv: 0 }, ..]);
    }

    [Fact]
    public async Task EachProtagonistKeepsItsSlotThroughLostReplies()
    {
        var player = await NewPlayer("guest", Crystal(5));
        await player.Do(ApiPath.Sync, Client.Progress(level: 30));
        // Choosing the protagonist that already holds the slot is accepted as a repeat, while
        // another one for the same slot is refused.
        await player.Do(ApiPath.SelectCharacter, new TSelectRequest { char_id = Girl, bag_idx = 0 });
        await player.Refused(ApiPath.SelectCharacter, new TSelectRequest { char_id = Boy, bag_idx = 0 });
        await player.Do(ApiPath.SelectCharacter, new TSelectRequest { char_id = Boy, bag_idx = 1 });
        Assert.Equal(1, (await player.Basic()).now_use_char_idx);

        // This upload is Girl's, so it makes her slot the current one again, although Boy was
        // chosen last.
        await player.Do(ApiPath.Sync, Client.Progress(level: 31));

        Assert.Equal(0, (await player.Basic()).now_use_char_idx);
        // Level and crystals belong to the slot: the 5 crystals stay with the first protagonist
        // and the second has none.
        Assert.True(await player.Slot(0) is { characters: [{ lv: 31 }, ..], resources: [_, 5, ..] });
        Assert.True(await player.Slot(1) is { init_charid: Boy, characters: [{ lv: 1 }, ..], resources: [_, 0, ..] });
    }

    [Fact]
    public async Task EquipmentIsLevelledAndRankedUpAtTheGamesPrices()
    {
        var player = await NewPlayer("guest", Crystal(160));
        // At level 1 the sword can neither rank up nor skip to level 3.
        await player.Refused(ApiPath.RankUpEquipment, new TIdRequest<uint> { id = Sword });
        await player.Refused(ApiPath.EnhanceEquipment, new TLevelRequest<uint> { id = Sword, lv = 3 });
        // Level 2 is sent twice; the second time it is accepted and costs nothing.
        foreach (var lv in new uint[] { 2, 2, 3, 4, 5, 6, 7, 8, 9, 10 })
        {
            await player.Do(ApiPath.EnhanceEquipment, new TLevelRequest<uint> { id = Sword, lv = lv });
        }

        await player.Refused(ApiPath.EnhanceEquipment, new TLevelRequest<uint> { id = Sword, lv = 11 });

        // 72 for the levels and 80 for the rank; the repeats are free.
        var rankUp = new TIdRequest<uint> { id = Sword };
        Assert.Equal(8, (await player.Do(ApiPath.RankUpEquipment, rankUp)).As<TResourceReply>().resource);
        Assert.Equal(8, (await player.Do(ApiPath.RankUpEquipment, rankUp)).As<TResourceReply>().resource);
        await player.Refused(ApiPath.EnhanceEquipment, new TLevelRequest<uint> { id = RareSword, lv = 2 });
        // Ranking up puts RareSword in the place of Sword.
        Assert.Contains((uint)RareSword, Worn(await player.Slot(), 0));
    }

    [Fact]
    public async Task AReplacedPieceRefundsItsLevels()
    {
        var player = await NewPlayer("guest", Crystal(20));
        for (var lv = 2u; lv <= 5; lv++)
        {
            await player.Do(ApiPath.EnhanceEquipment, new TLevelRequest<uint> { id = Sword, lv = lv });
        }

        await player.Give(Piece(RareSword));

        // All 20 crystals come back whatever the levels cost, and 4 more are paid for the replaced
        // sword itself.
        Assert.Equal(24, (await player.Slot()).resources![1]);
    }

    [Fact]
    public async Task ASpiritIsLevelledUpToTheEndOfTheTable()
    {
        // A grant with 1000 added to the id still opens CommonSpirit, otherwise its levels below
        // would be refused.
        var player = await NewPlayer("guest", Amulets(100), Spirit(CommonSpirit + 1000));
        await player.Refused(ApiPath.EnhanceSpirit, new TLevelRequest<ushort> { id = TopSpirit, lv = 1 });
        await player.Do(ApiPath.EnhanceSpirit, new TLevelRequest<ushort> { id = CommonSpirit, lv = 2 });

        var third = new TLevelRequest<ushort> { id = CommonSpirit, lv = 3 };
        // Levels 2 and 3 cost 30 of the 100 amulets together, and level 4 is past the end of the
        // table.
        Assert.Equal(70, (await player.Do(ApiPath.EnhanceSpirit, third)).As<TResourceReply>().resource);
        await player.Refused(ApiPath.EnhanceSpirit, new TLevelRequest<ushort> { id = CommonSpirit, lv = 4 });
    }

    [Fact]
    public async Task TheBoardIsLearnedInOrderAndAResetRefundsIt()
    {
        var player = await NewPlayer("guest", Stones(40));
        // Node 2 is closed until node 1 is learned, and node 1 has a single level, so its level 2
        // is refused too.
        await player.Refused(ApiPath.Wuxing, new TLevelRequest<ushort> { id = 2, lv = 1 });
        await player.Do(ApiPath.Wuxing, new TLevelRequest<ushort> { id = 1, lv = 1 });
        await player.Refused(ApiPath.Wuxing, new TLevelRequest<ushort> { id = 1, lv = 2 });
        await player.Do(ApiPath.Wuxing, new TLevelRequest<ushort> { id = 2, lv = 1 });
        var second = new TLevelRequest<ushort> { id = 2, lv = 2 };
        Assert.Equal(5, (await player.Do(ApiPath.Wuxing, second)).As<TResourceReply>().resource);
        // Without a body the call asks for a reset, which is refused here as the player has no
        // koban.
        await player.Refused(ApiPath.Wuxing);

        // One koban more than the reset costs, so the 1 left shows the price of 200. The 35 stones
        // spent come back, making 40 again.
        await player.Give(Koban(201));
        var reset = (await player.Do(ApiPath.Wuxing)).As<TResourceReply>();

        Assert.True(reset is { resource: 40, game_pt: 1 });
        Assert.Empty((await player.Slot()).wuxing!);
    }

    [Fact]
    public async Task ARebirthPaysOnceAndStartsOver()
    {
        var player = await NewPlayer();
        await player.Do(ApiPath.Sync, Client.Progress(level: 100, chapter: 309));
        // One chapter short of what a rebirth asks for.
        await player.Refused(ApiPath.Reborn);
        await player.Do(ApiPath.Sync, Client.Progress(level: 100, chapter: 310) with { money = 5 });

        // 70 chapters give 9 stones and 100 levels 2.5.
        Assert.Equal(11, (await player.Do(ApiPath.Reborn)).As<TResourceReply>().resource);
        // The rebirth set the chapter back to 0, so a second one has to be earned anew.
        await player.Refused(ApiPath.Reborn);
        // Progress, soul and companions are reset, while the rebirth count and the highest chapter
        // ever reached stay.
        Assert.True(await player.Slot() is
        {
            reborn_cnt: 1, last_stageid: 0, achievement.max_stage: 310, resources: [0, ..],
            characters: [{ lv: 1, skills_lv: [1, 1, 1, 1, 1, 1] }, { lv: 0 }, ..],
        });
    }

    /// <summary>
    /// The ids in the order the slot lists them, so the comparisons above check the places as well
    /// as the pieces.
    /// </summary>
    private static IEnumerable<uint> Worn(TUserSub slot, int character) =>
        slot.characters![character].equipments!.Select(piece => piece.id);
}
