using Kestrune.DesignPattern;

namespace Kestrune.Game;

/// <summary>Plays one track over and over, and fades from one to the next.</summary>
public sealed class MusicBox : MonoSingleton<MusicBox>
{
    private const float CHANGE_VOLUME = 0.3f;
    private const float SILENT_VOLUME = 0.1f;
    private const float VOLUME_TWEEN_SEC = 0.5f;

    private readonly Observer<float> mObserver = new();
    private AudioSource mBGMusic = null!;
    private float mVol = 1;
    private bool mIsPause;
    private Tween? mVolTween;
    private CoroutineManager.CoroutineEx? mPlayCoroutine;

    public bool IsPlaying => mBGMusic.IsPlaying;

    public void PlayMusic(string urlPath, string fileName)
    {
        if (!IsMusicPlaying(fileName))
        {
            mPlayCoroutine = CoroutineManager.StartCoroutineEx(
                urlPath == "" ? LocalLoadBGMusic(fileName) : WebLoadBGMusic(urlPath, fileName));
        }
    }

    /// <summary>Also true while that track fades out.</summary>
    public bool IsMusicPlaying(string fileName) => mBGMusic.Clip?.Name == fileName;

    public void StopMusic()
    {
        mVolTween?.Kill();
        mBGMusic.Stop();
        (mBGMusic.Volume, mBGMusic.Clip, mIsPause) = (0, null, false);
    }

    public void FadeStopMusic() => StartRoutine(FadeStop(SILENT_VOLUME));

    public void StopLoadCoroutine()
    {
        CoroutineManager.StopCustomCoroutineEx(mPlayCoroutine);
        mPlayCoroutine = null;
    }

    public void Mute(bool flag) => mBGMusic.Mute = flag;

    public void Loop(bool flag) => mBGMusic.Loop = flag;

    public void PauseMusic(bool isPause)
    {
        mIsPause = isPause && mBGMusic is { Clip: not null, Volume: > 0 };
        if (mIsPause)
        {
            mBGMusic.Pause();
        }
        else
        {
            mBGMusic.Resume();
        }
    }

    public void ChangeVolume(float aValue)
    {
        mVolTween?.Kill();
        mVolTween = mBGMusic.Volume == aValue
            ? null
            : Tween.Between(mBGMusic.Volume, aValue, VOLUME_TWEEN_SEC, volume => mBGMusic.Volume = volume);
    }

    public void OnNext(float oValue) => ChangeVolume(mVol = oValue);

    public void Subscribe(AudioSys audio) => mObserver.Subscribe(audio.BGMusicOB, OnNext);

    public void Unsubscribe() => mObserver.Unsubscribe();

    protected override void Awake()
    {
        Object.SetParent(AudioSys.Inst.Object);
        mBGMusic = Object.Add(new AudioSource { Loop = true });
        mVol = GPlayerPrefs.BGMVol;
        Subscribe(AudioSys.Inst);
    }

    protected override void Update()
    {
        if (mBGMusic is { Clip: not null, IsPlaying: false } && !mIsPause)
        {
            mBGMusic.Play();
        }
    }

    private IEnumerator LocalLoadBGMusic(string fileName)
    {
        yield return FadeStop(CHANGE_VOLUME);
        if (RMS.IsAssetMode)
        {
            yield return Stream(RMSGlobal.GetDataUrl($"{RMSGlobal.MUSIC_PATH}/{fileName}"), fileName);
        }
        else
        {
            RMS.Inst.LoadEx(fileName, loaded => Play(loaded as AudioClip));
        }
    }

    private IEnumerator WebLoadBGMusic(string urlPath, string fileName)
    {
        yield return FadeStop(SILENT_VOLUME);
        mBGMusic.Volume = mVol;
        yield return Stream(urlPath + fileName, fileName);
    }

    private IEnumerator Stream(string url, string name) =>
        RMSGlobal.Fetch(url, request => Play(new AudioClip(name, request.Bytes)));

    private IEnumerator FadeStop(float quietVolume)
    {
        while (mBGMusic.Volume > quietVolume)
        {
            mBGMusic.Volume *= 1 - Time.Delta;
            yield return null;
        }

        StopMusic();
    }

    private void Play(AudioClip? clip)
    {
        mBGMusic.Clip = clip;
        mBGMusic.Play();
        ChangeVolume(mVol);
    }
}
