/*
 * Holds one achievement's values and its reward; the array and the strings are set only by new(),
 * so a default value has them null.
 */
namespace Kestrune.Data;

/// <summary>An achievement; <c>achKind</c> is an <see cref="EAchieveKind"/>.</summary>
public struct TAchieveData()
{
    public ushort achID;
    public ushort iconID;
    public byte grpID;
    public byte sortID;
    public byte achKind;
    [FixedLength(3)] public int[] parms = new int[3];
    public TCommItemData reward;
    public string appleID = "";
    public string googleID = "";
}
