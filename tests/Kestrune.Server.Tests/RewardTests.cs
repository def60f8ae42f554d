/*
 * Checks the rewards a player claims: missions, achievements, war prizes, idle time, login cards,
 * mail and advertisement videos. The common rule is that a reward is paid once, however often or
 * however many at a time the claims arrive, so several tests send the same claim again or in
 * parallel. Balances are compared with exact sums, with resources in the order soul, crystals,
 * amulets, stones.
 */
using static Kestrune.Server.Tests.Fixture;

namespace Kestrune.Server.Tests;

public class RewardTests : ServerTest
{
    [Fact]
    public async Task MissionsPayOnceAndInOrder()
    {
        var player = await NewPlayer();
        // Mission 102 is refused while 101 is unclaimed.
        await player.Refused(ApiPath.Mission, new TIdRequest<ushort> { id = 102 });

        // Eight claims at once: all are answered, but only one may carry code 0 and the prizes.
        var replies = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ =>
            player.Ask<TAchieveReward>(ApiPath.Mission, new TIdRequest<ushort> { id = 101 })));

        var paid = Assert.Single(replies, reply => reply.code == 0);
        Assert.Equal([Koban(30), Crystal(7)], paid.prizes!);
        Assert.Equal([0, 7, 0, 0], paid.resources!);
        Assert.Equal(30u, (await player.Basic()).game_point);
    }

    [Fact]
    public async Task AnAchievementNeedsItsConditionAndAddsToTheUploadedSoul()
    {
        var player = await NewPlayer();
        // Nine kills are one short of the condition, and ten meet it.
        await player.Do(ApiPath.Sync, Client.Progress() with { enemy_kill_cnt = [new() { amount = 9 }] });
        await player.Refused(ApiPath.Achievement, new TIdRequest<ushort> { id = 1 });
        await player.Do(ApiPath.Sync, Client.Progress() with { money = 20, enemy_kill_cnt = [new() { amount = 10 }] });

        var claim = new TIdRequest<ushort> { id = 1 };
        // The reward of 500 is added to the 20 soul of the latest upload.
        Assert.Equal(520, (await player.Ask<TAchieveReward>(ApiPath.Achievement, claim)).resources![0]);
        Assert.NotEqual(0, (await player.Send(ApiPath.Achievement, claim)).Code);
        Assert.True(await player.Slot() is { clear_get: [1], resources: [520, ..] });
    }

    [Fact]
    public async Task ResentWarPrizesAreListedAgainButPaidOnce()
    {
        // All drops carry the same timestamp, so two with the same place and prize are equal in
        // every field.
        static TBattleReward Drop(ushort place, TCommItemData prize) =>
            new() { stage_id = place, prize = prize, timestamp = 7 };
        // The first two are equal on purpose: both count, as equal drops are told apart by their
        // number.
        TBattleReward[] possible =
            [Drop(101, Amulets(4)), Drop(101, Amulets(4)),
                Drop(100, Piece(BossSword)), Drop(111, Spirit(CommonSpirit))];
        // Each has something its place does not give: the amount, the kind of prize, the spirit or
        // the place itself.
        TBattleReward[] impossible =
        [
            Drop(101, Amulets(400)), Drop(101, Piece(BossSword)), Drop(110, Spirit(CommonSpirit)),
            Drop(111, Spirit(TopSpirit)), Drop(199, Amulets(4)), Drop(101, Koban(4)),
        ];
        var player = await NewPlayer();

        var first = await player.Ask<TWarPrizeGet>(
            ApiPath.WarPrize, new TWarPrizeSend { sn = "a", prizes = [.. impossible, .. possible] });
        // The new sn does not make the drops new. Three equal ones are sent where two were paid,
        // so one more is due.
        var again = await player.Ask<TWarPrizeGet>(
            ApiPath.WarPrize, new TWarPrizeSend { sn = "b", prizes = [.. possible, possible[0]] });

        Assert.Equal(possible.Select(drop => drop.prize), first.prizes);
        // The two equal drops give 8 amulets, and the 4 crystals are for the starting sword that
        // BossSword replaces.
        Assert.Equal([0, 4, 8, 0], first.resources!);
        Assert.Equal(5, again.prizes!.Length);
        // All five are listed, but only the third equal drop is paid: 8 + 4 = 12 amulets and no
        // more crystals.
        Assert.Equal([0, 4, 12, 0], again.resources!);
    }

    [Fact]
    public async Task IdleTimeCountsUpToTwelveHoursAtThePlayersRank()
    {
        var player = await NewPlayer();
        await player.Do(ApiPath.Sync, Client.Progress(chapter: 201));
        // One hour more than can count, so the sums below show the limit.
        Wait(TimeSpan.FromHours(13));

        var reward = await player.Ask<TTimeReward>(ApiPath.TimeReward);

        Assert.Equal([BossSword, BossSword, BossSword, BossSword], reward.extra_equipment!);
        // The first BossSword replaces the starting sword for 4 crystals, and the other three are
        // duplicates worth 16 each, 52 in all.
        Assert.Equal([0, 4 + 3 * 16, 120 * 4, 0], reward.resources!);
        Assert.Equal(Now, reward.time_reward_unix);
        // The claim moved the start of the idle time to now, so nothing has gathered yet.
        await player.Refused(ApiPath.TimeReward);
    }

    [Fact]
    public async Task LoginDaysRunThroughBothCardsWithOneMailADay()
    {
        var player = await NewPlayer();
        List<int> days = [];
        for (var day = 0; day < 18; day++)
        {
            var serial = (await player.Ask<TLoginDay>(ApiPath.LoginReward)).sn;
            // Asking again on the same day repeats the serial, and the mail counted at the end
            // shows that it sends nothing more.
            Assert.Equal(serial, (await player.Ask<TLoginDay>(ApiPath.LoginReward)).sn);
            days.Add(serial);
            // The tests start an hour before midnight, so one hour reaches the second day and full
            // days follow from there.
            Wait(TimeSpan.FromHours(day == 0 ? 1 : 24));
            await player.LogIn();
        }

        Assert.Equal([2030052201, 2030052302], days[..2]);
        // The last two digits are the place on the card. The seventh day ends in 30, the second
        // card runs from 31 to 40, and day 18 starts it again at 31.
        Assert.Equal([1, 2, 3, 4, 5, 6, 30, .. Enumerable.Range(31, 10), 31], days.Select(serial => serial % 100));
        Assert.Equal([.. Enumerable.Range(1, 7), .. Enumerable.Range(101, 10), 101],
            (await player.Mail()).Select(mail => mail.prize.pra2));
    }

    [Fact]
    public async Task MailIsClaimedOnceByItsOwnProtagonistAndLeavesTheSoulAlone()
    {
        var player = await NewPlayer();
        // Target -1 is open to any protagonist and 0 is the current one, while the mail for 1 has
        // to stay in the box.
        foreach (var (target, prize) in new[] { (-1, Koban(5)), (0, Piece(Sword)), (1, Koban(70)) })
        {
            await player.Do(ApiPath.AddMail, new TSendMail { target = (sbyte)target, prize = prize });
        }

        // The list holds a repeated number, another protagonist's mail and one that does not
        // exist; these are passed over and do not spoil the claim.
        var replies = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ =>
            player.Ask<TMailBox>(ApiPath.Mailbox, new TGetMail { sn = [1, 1, 2, 3, 99] })));

        var claim = Assert.Single(replies, reply => reply.sn!.Length > 0);
        // The sword is already worn, so its 4 crystals are listed after it.
        Assert.Equal([Koban(5), Piece(Sword), Crystal(4)], claim.prizes!);
        // No resources are sent back, so the game's own count of soul is not overwritten.
        Assert.True(claim is { sn: [1, 2], game_pt: 5, resources: null });
        Assert.True(await player.Mail() is [{ sn: 3 }]);
    }

    [Fact]
    public async Task AnAdsSoulIsLeftToTheGameAndAVideoPaysOnce()
    {
        var player = await NewPlayer();
        Assert.True(await Watch(player, 1, "video") is { code: 0, prizes: [], autoad_sn: 0 });
        // The same hash is refused with code 5, where a reached limit gives code 4.
        Assert.Equal(5, (await Watch(player, 1, "video")).code);
    }

    [Theory]
    [InlineData(201, 20, 42, 0)]
    [InlineData(401, 24, 0, 25 * 600)]
    public async Task AdsAreLimitedUntilMidnight(int rewardId, int limit, uint koban, int autoSeconds)
    {
        var player = await NewPlayer();
        var start = Now;
        for (var i = 0; i < limit; i++)
        {
            Assert.Equal(0, (await Watch(player, rewardId, $"video {i}")).code);
        }

        Assert.Equal(4, (await Watch(player, rewardId, "late")).code);

        Wait(TimeSpan.FromHours(1));
        // The video refused before midnight is accepted now, so a refusal does not use up its
        // hash.
        Assert.Equal(0, (await Watch(player, rewardId, "late")).code);

        var basic = await player.Basic();
        // The end of auto-battle is counted from the start of the test. 24 videos give four hours,
        // so it is still running after the one-hour wait and the last video extends it. The koban
        // row has no such time, hence the floor of 0.
        Assert.Equal((koban, autoSeconds), (basic.game_point, (int)Math.Max(0, basic.tap_unix - start)));
        // One of the two serials is 0 in each row, so the sum serves both. It ends in 01 because
        // the count began again after midnight.
        Assert.Equal(2030052301, basic.ad_sn + basic.autoad_sn);
    }

    private static Task<TAdServerCallback> Watch(Client player, int rewardId, string hash) =>
        player.Ask<TAdServerCallback>(ApiPath.AdReward, new TAdRewardServerAuth { hash = hash, reward_id = rewardId });
}
