namespace Kestrune.Game;

/// <summary>The outside services that the host offers. One that is null is simply not available.</summary>
public sealed record PhoneServices
{
    public static PhoneServices Current { get; set; } = new();

    public IRewardedVideo? Video { get; init; }

    public IGoogleAccounts? Google { get; init; }

    public IFacebookClient? Facebook { get; init; }

    public IAchievementService? Achievements { get; init; }

    public INotificationService? Notifications { get; init; }

    public IAnalyticsService? Analytics { get; init; }
}
