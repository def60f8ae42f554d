namespace Kestrune.Engine;

/// <summary>Preferences held in memory. A host that keeps them overrides <see cref="Save"/>.</summary>
public class PreferenceStore
{
    public Dictionary<string, string> Values { get; init; } = [];

    /// <summary>How the stored preferences were found when they were read.</summary>
    public FileCondition Condition { get; init; }

    /// <summary>Null when the values are stored, else why they are not.</summary>
    public virtual Exception? Save() => null;
}
