namespace Kestrune.Playtest;

/// <summary>Marks a method of <see cref="Tour"/> that is played from a fresh start, in a process of its own.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ChapterAttribute : Attribute;
