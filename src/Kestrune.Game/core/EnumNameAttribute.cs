namespace Kestrune.Game;

/// <summary>The name under which an enumeration's member is shown.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumNameAttribute : Attribute
{
    public string Name { get; set; } = "";
}
