namespace Kestrune.Data;

/// <summary>The serial numbers of the mails to claim.</summary>
public struct TGetMail
{
    public ulong[]? sn;
}
