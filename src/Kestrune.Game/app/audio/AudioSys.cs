using Kestrune.DesignPattern;

namespace Kestrune.Game;

/// <summary>Plays music and sounds by number, and owns their two volumes.</summary>
public sealed class AudioSys : MonoSingleton<AudioSys>
{
    private const string MP3_EXT = ".mp3";

    // Audio is streamed from this address unless it is empty.
    private const string AUDIO_URL = "";

    private readonly Observable<float> BGObseverable = new();
    private SceneObject mSoundBox = null!;
    private int mCurrentBGMID;

    /// <summary>The music last asked for; fading out does not change it.</summary>
    public int CurrentBGMID => mCurrentBGMID;

    public Observable<float> SoundOB { get; } = new();

    public Observable<float> BGMusicOB => BGObseverable;

    public float BGMVol { get => GPlayerPrefs.BGMVol; set => ChangeBGMVol(value); }

    public float SEVol { get => GPlayerPrefs.SEVol; set => ChangeSEVol(value); }

    private List<SoundBox> SoundBoxes => mSoundBox.GetAllInChildren<SoundBox>();

    /// <summary>0 fades the music out.</summary>
    public void PlayMusic(int bgmID)
    {
        if (bgmID == 0)
        {
            FadeStopMusic();
            return;
        }

        mCurrentBGMID = bgmID;
        PlayMusic(GFunction.GetBGMFileName(bgmID));
    }

    public void PlayMusic(string fileName) =>
        MusicBox.Inst.PlayMusic(AUDIO_URL, RMS.IsAssetMode ? fileName + MP3_EXT : fileName);

    public void FadeStopMusic() => MusicBox.Inst.FadeStopMusic();

    public void StopMusic() => MusicBox.Inst.StopMusic();

    public void StopMusicLoad()
    {
        MusicBox.Inst.StopLoadCoroutine();
        StopMusic();
    }

    public void MuteMusic(bool isMute) => MusicBox.Inst.Mute(isMute);

    public void PauseMusic(bool isPause) => MusicBox.Inst.PauseMusic(isPause);

    /// <summary>Null when nothing plays: for a number of 0 or less, or with the volume off.</summary>
    public SoundBox? PlaySound(int soundID) => soundID > 0 ? CreateSoundBox(soundID, null) : null;

    /// <summary>The sound's number, or -1 for one of 0 or less.</summary>
    public int PlaySound(int soundID, Action? onStop)
    {
        if (soundID <= 0)
        {
            return -1;
        }

        CreateSoundBox(soundID, onStop);
        return soundID;
    }

    public SoundBox? CreateSoundBox(int soundID, Action? onStop)
    {
        if (SEVol <= 0)
        {
            return null;
        }

        var player = SoundBoxPool.GetFreeSoundBox();
        if (player.Object.Parent != mSoundBox)
        {
            player.Object.SetParent(mSoundBox);
        }

        player.PlaySound(AUDIO_URL, soundID, onStop);
        return player;
    }

    public void StopSound(int soundID) => StopSound(SoundBoxes.Find(player => player.SoundID == soundID));

    public void StopSound(SoundBox? soundBox) => soundBox?.StopSound();

    public void StopAllSound() => SoundBoxes.ForEach(StopSound);

    public void StopAllSoundByID(int soundID) =>
        SoundBoxes.FindAll(player => player.SoundID == soundID).ForEach(StopSound);

    public void PauseAllSound() => SoundBoxes.ForEach(player => player.Pause());

    public void ResumeAllSound() => SoundBoxes.ForEach(player => player.Resume());

    public bool HasSound(int soundID) => SoundBoxes.Exists(player => player.SoundID == soundID);

    public void ChangeBGMVol(float bgmVol)
    {
        if (bgmVol >= 0 && bgmVol != BGMVol)
        {
            GPlayerPrefs.BGMVol = bgmVol;
            BGObseverable.Notify(bgmVol);
        }
    }

    public void ChangeSEVol(float seVol)
    {
        if (seVol >= 0 && seVol != SEVol)
        {
            GPlayerPrefs.SEVol = seVol;
            SoundOB.Notify(seVol);
        }
    }

    protected override void Awake() => mSoundBox = new SceneObject(nameof(SoundBox), Object);
}
