namespace Kestrune.Engine;

/// <summary>A file of the host's own that was damaged when it was read, to be told to the player.</summary>
public sealed record DamagedFile(string Name, FileCondition Condition);
