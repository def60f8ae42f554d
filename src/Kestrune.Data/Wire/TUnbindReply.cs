namespace Kestrune.Data;

/// <summary>The account name that is left to sign in with once an identity is unbound.</summary>
public struct TUnbindReply()
{
    public int? code;
    public string acc = "";
}
