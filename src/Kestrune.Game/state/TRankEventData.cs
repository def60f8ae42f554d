namespace Kestrune.Game;

/// <summary>The running ranking event; id 0 is none. Its times are local, and both belong to it.</summary>
public sealed class TRankEventData
{
    public ushort id;
    public DateTime startTime = Clock.Now;
    public DateTime endTime = Clock.Now;

    public bool IsInEventTime => startTime <= Clock.Now && Clock.Now <= endTime;

    public bool IsCanJoin =>
        IsInEventTime && GData.mRoleStageData.IsCanReborn
            && GAchieve.mMaxChapter >= GData.GetRankBoardData(id).needChapter;
}
