namespace Kestrune.Game;

/// <summary>The fight goes on without a model, motion or effect that is missing, and says so once.</summary>
internal static class MissingAsset
{
    private static readonly HashSet<string> mReported = [];

    public static void Report(string description)
    {
        if (mReported.Add(description))
        {
            Log.Warning($"The battle goes on without {description}.");
        }
    }
}
