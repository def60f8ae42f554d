namespace Kestrune.Data;

/// <summary>The right that a <see cref="ECommItmKind.VipStat"/> item extends.</summary>
public enum EVipTimer
{
    SkipAD = 1,
    AutoBattle = 2,
    NormalAutoBattle = 3,
}
