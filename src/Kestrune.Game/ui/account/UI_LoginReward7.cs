/*
 * Turns the login day into a place on the newcomer's card, counted from day 1.
 */
namespace Kestrune.Game;

/// <summary>The newcomer's card of seven stamps.</summary>
public sealed class UI_LoginReward7 : LoginRewardCard<UI_LoginReward7>
{
    protected override List<TLoginReward> Rewards => GData.m7_LoginRewardList;

    /// <summary>
    /// Days 0 and 1 both give index 0, and day 3 gives 2.
    /// </summary>
    protected override int TodayIndex =>
        GData.loginRewardDay == BetweenCardsDay ? Rewards.Count - 1 : Math.Max(GData.loginRewardDay - 1, 0);

    protected override bool IsStamped(int index) => index < GData.loginRewardDay;
}
