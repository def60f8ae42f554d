namespace Kestrune.Data;

/// <summary>A test mail from the debug console.</summary>
public struct TSendMail()
{
    public ulong user_id;
    public sbyte target;
    public long text_id;
    public string text = "";
    public TCommItemData prize;
}
