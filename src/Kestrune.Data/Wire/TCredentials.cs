namespace Kestrune.Data;

/// <summary>An account name and its password: the body that creates an account and binds or removes a sign-in.</summary>
public struct TCredentials() : IPairBody
{
    public string acc = "";
    public string pass = "";
}
