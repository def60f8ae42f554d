namespace Kestrune.Data;

/// <summary>The common strings that the server's own mails show.</summary>
public enum MailText : ushort
{
    LoginReward = 9001,
    Pack = 9002,
}
