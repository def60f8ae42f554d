/*
 * Holds plain numbers only, so a default value is all zeros.
 */
namespace Kestrune.Data;

/// <summary>A ranking event.</summary>
public struct TRankBoardData
{
    public ushort id;
    public ushort rewardID;
    public ushort needChapter;
}
