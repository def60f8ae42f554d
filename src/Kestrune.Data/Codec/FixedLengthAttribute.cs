namespace Kestrune.Data;

/// <summary>The number of elements of a record's array, which the bytes do not carry.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FixedLengthAttribute(int sizeConst) : Attribute
{
    public int SizeConst => sizeConst;
}
