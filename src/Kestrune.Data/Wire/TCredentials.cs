namespace Kestrune.Data;

/// <summary>An account name and its password, which create an account and bind or remove a sign-in.</summary>
public struct TCredentials() : IPairBody
{
    public string acc = "";
    public string pass = "";
}
