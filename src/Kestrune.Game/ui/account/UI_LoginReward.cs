/*
 * Turns the login day into a place on the repeating card, whose days are counted from
 * BetweenCardsDay.
 */
namespace Kestrune.Game;

/// <summary>The regular card of ten stamps, which repeats.</summary>
public sealed class UI_LoginReward : LoginRewardCard<UI_LoginReward>
{
    protected override List<TLoginReward> Rewards => GData.m10_LoginRewardList;

    /// <summary>
    /// On BetweenCardsDay + 1 the index is 0; on BetweenCardsDay itself it is the last stamp.
    /// </summary>
    protected override int TodayIndex =>
        GData.loginRewardDay == BetweenCardsDay ? Rewards.Count - 1 : GData.loginRewardDay - BetweenCardsDay - 1;

    protected override bool IsStamped(int index) =>
        (GData.loginRewardDay == BetweenCardsDay && newOpen) || index + BetweenCardsDay < GData.loginRewardDay;
}
