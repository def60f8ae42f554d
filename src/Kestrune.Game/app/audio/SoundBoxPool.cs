namespace Kestrune.Game;

/// <summary>The sound players. The one returned last is handed out first.</summary>
public static class SoundBoxPool
{
    private static readonly List<SoundBox> mFreeList = [];
    private static readonly List<SoundBox> mUsingList = [];

    public static int TotalSoundBoxCount => mFreeList.Count + mUsingList.Count;

    public static SoundBox GetFreeSoundBox()
    {
        var player = mFreeList.Count > 0 ? mFreeList[^1] : CreateNewSoundBox();
        mFreeList.Remove(player);
        mUsingList.Add(player);
        return player;
    }

    public static void ReturnSoundBox(SoundBox sb)
    {
        Forget(sb);
        mFreeList.Add(sb);
    }

    internal static void Forget(SoundBox player)
    {
        mUsingList.Remove(player);
        mFreeList.Remove(player);
    }

    private static SoundBox CreateNewSoundBox() => new SceneObject($"SB{TotalSoundBoxCount}").Add<SoundBox>();
}
