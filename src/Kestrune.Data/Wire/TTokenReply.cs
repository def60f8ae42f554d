namespace Kestrune.Data;

/// <summary>A new token and when it expires; a login also names the device code that it is bound to.</summary>
public struct TTokenReply()
{
    public int code;
    public string expire = "";
    public string token = "";
    public string? device_code;
}
