namespace Kestrune.Engine;

/// <summary>Yielded to wait in scaled time. One instance can be yielded any number of times.</summary>
public sealed record WaitForSeconds(float Seconds);
