namespace Kestrune.Data;

/// <summary>The login reward's day and count, as day times 100 plus the count.</summary>
public struct TLoginDay
{
    public int sn;
}
