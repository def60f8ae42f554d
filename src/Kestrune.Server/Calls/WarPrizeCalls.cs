namespace Kestrune.Server;

/// <summary>Pays what dropped in battle.</summary>
internal static class WarPrizeCalls
{
    private const int MaxSerialLength = 64;
    private const int FirstSpiritChapter = 111;

    /// <summary>
    /// The game resends its list, under a new serial, until a reply arrives, and grants what that reply lists. So an
    /// impossible prize is skipped and not refused, and a prize paid before is listed but not paid again.
    /// </summary>
    public static TWarPrizeGet Claim(Call call, TWarPrizeSend request)
    {
        var drops = request.prizes ?? [];
        if (drops.Length > GConst.BATTLE_BOX_MAX || request.sn.Length > MaxSerialLength)
        {
            throw Refusal.Invalid("The list or its serial is too long.");
        }

        var possible = drops.Where(drop => CanDrop(call.Tables, drop.stage_id, drop.prize)).ToList();
        var payout = new Payout(call);
        Dictionary<string, int> copies = [];
        foreach (var drop in possible)
        {
            // Two equal drops of one second are told apart by their order in the list.
            var name =
                $"war {call.Slot.Protagonist} {drop.stage_id} {drop.timestamp} {drop.prize.kind} {drop.prize.pra1}";
            copies[name] = copies.GetValueOrDefault(name) + 1;
            if (call.Receipts.TryAdd($"{name} {copies[name]}"))
            {
                payout.Grant(drop.prize);
            }
        }

        call.Slot.WarPrizeSerial = request.sn;
        return new TWarPrizeGet
        {
            prizes = [.. possible.Select(drop => drop.prize)],
            resources = call.Slot.Resources()
        };
    }

    /// <summary>The place is a chapter id, or the stage's id for its boss.</summary>
    private static bool CanDrop(GameTables tables, ushort place, TCommItemData prize)
    {
        if (tables.StageOf(place) is not { } stage || (place != stage.stageID && !tables.IsChapter(place)))
        {
            return false;
        }

        if (prize.Is(ECommGamePoint.Amulet))
        {
            return prize.pra2 == stage.summonExpNum;
        }

        var chapters = TableQueries.ChaptersOf(stage);
        var isBoss = place == stage.stageID;
        if (prize.Is(ECommItmKind.Equipment))
        {
            var group = isBoss ? stage.dropGroup : chapters.First(chapter => chapter.chapterID == place).dropGroup;
            return tables.mEquipGrpDic.TryGetValue(group, out var pieces)
                && pieces.equipIdList.Contains((uint)prize.pra1);
        }

        if (!prize.Is(ECommItmKind.Summon))
        {
            return false;
        }

        // A monster may outlive the chapter that it came in, so any chapter of the stage vouches for it.
        return isBoss
            ? prize.pra1 == stage.bossID
            : place >= FirstSpiritChapter && chapters.Any(chapter => Appears(tables, chapter, prize.pra1));
    }

    private static bool Appears(GameTables tables, TChapterData chapter, int monster) =>
        tables.mEnemyGroupDic.TryGetValue(chapter.enemyGroup, out var group)
        && group.enemyIDAy.Any(id => id != 0 && id == monster);
}
