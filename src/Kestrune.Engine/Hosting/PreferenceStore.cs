namespace Kestrune.Engine;

/// <summary>Preferences held in memory. A host that keeps them overrides <see cref="Save"/>.</summary>
public class PreferenceStore
{
    public Dictionary<string, string> Values { get; init; } = [];

    public virtual void Save()
    {
    }
}
