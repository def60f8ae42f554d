namespace Kestrune.Data;

/// <summary>
/// One mail. <c>target</c> is a protagonist slot or -1 for any; <c>text</c> counts when there is no id.
/// </summary>
public struct TMailData()
{
    public ulong sn;
    public sbyte target;
    public ushort text_id;
    public string text = "";
    public long ts;
    public TCommItemData prize;
}
