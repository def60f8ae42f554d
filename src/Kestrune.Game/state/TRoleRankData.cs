namespace Kestrune.Game;

/// <summary>The player's entry in a ranking event; id 0 is none.</summary>
public sealed class TRoleRankData
{
    public ushort id;

    /// <summary>The slot that joined, counted from 1 like <see cref="TRoleData.bagIdx"/>.</summary>
    public byte charIdx;
    public long group;
    public long score;
    public bool getPrize = true;

    public TRoleRankData()
    {
    }

    public TRoleRankData(TUserLeaderBoard entry) => (id, charIdx, group, score, getPrize) =
        (entry.id, (byte)(entry.char_idx + 1), entry.group, entry.score, entry.get_prize);

    public bool NeedGetPrize => id != 0 && !getPrize && !IsRunning;

    public bool HasJoinEvent => id != 0 && IsRunning && charIdx == GData.mRoleData.bagIdx;

    private bool IsRunning => id == GData.mNowRankEvent.id && GData.mNowRankEvent.IsInEventTime;
}
