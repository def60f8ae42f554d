/*
 * Carries the mails in one array, which may be null.
 */
namespace Kestrune.Data;

/// <summary>The mailbox.</summary>
public struct TMailList
{
    public TMailData[]? mails;
}
