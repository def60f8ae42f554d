namespace Kestrune.Game;

/// <summary>The key by which an enumeration's member is sorted.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumOrderAttribute : Attribute
{
    public int Order { get; set; }
}
