namespace Kestrune.Data;

/// <summary>The player record. Each entry of <c>subs</c> is one protagonist slot.</summary>
public struct TUserStatus
{
    public TUserBasic? basic;
    public TUserSub[]? subs;
}
