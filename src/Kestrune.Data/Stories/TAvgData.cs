namespace Kestrune.Data;

/// <summary>One story: what it opens with, who acts in it, and its events in playing order.</summary>
public sealed class TAvgData
{
    public ushort avgID;
    public ushort initBgPicID;
    public ushort initBgmID;
    public ushort[] actorAy = [];
    public TAvgEvent[] avgEventAy = [];

    public void Clear()
    {
        avgID = initBgPicID = initBgmID = 0;
        actorAy = [];
        avgEventAy = [];
    }

    public void SetActorAy(int count) => Array.Resize(ref actorAy, count);

    public void SetAvgEventAy(int count) =>
        avgEventAy = [.. Enumerable.Range(0, count).Select(i => i < avgEventAy.Length ? avgEventAy[i] : new())];

    /// <summary>Copies the story from one of its events on; whole, if there is no such event.</summary>
    public void CopyFrom(TAvgData source, int startIdx)
    {
        (avgID, initBgPicID, initBgmID) = (source.avgID, source.initBgPicID, source.initBgmID);
        actorAy = [.. source.actorAy];
        var events = source.avgEventAy.Skip(startIdx < source.avgEventAy.Length ? startIdx : 0);
        avgEventAy = [.. events.Select(avgEvent => avgEvent with { praAy = [.. avgEvent.praAy] })];
    }
}
