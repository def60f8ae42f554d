using Kestrune.DesignPattern;

namespace Kestrune.Game;

/// <summary>
/// Plays one sound and then returns to the pool. It keeps the clip, in case the same sound comes next.
/// </summary>
public sealed class SoundBox : Behaviour
{
    private static readonly Dictionary<string, AudioClip> LoadedClips = [];

    private readonly Observer<float> mObserver = new();
    private AudioSource mSound = null!;
    private bool mIsPlaying;
    private bool mIsPause;
    private float mVol = 1;
    private float mFadeFactor = 1;
    private int mSoundID;
    private Action? mOnStop;

    public int SoundID => mSoundID;

    public float FadeFactor
    {
        get => mFadeFactor;
        set
        {
            mFadeFactor = value;
            ApplyVolume();
        }
    }

    public void PlaySound(string url, int soundID, Action? onStop = null) => PlaySound(url, soundID, 0, 1, 1, onStop);

    public void PlaySound(string url, int soundID, float time, float vol, float pitch, Action? onStop = null)
    {
        mOnStop = onStop;
        if (soundID == mSoundID && mSound.Clip != null)
        {
            PlayLoadedSound(mSound.Clip, time, vol, pitch);
            return;
        }

        (mSound.Clip, mSoundID) = (null, soundID);
        string soundName = GFunction.GetSoundFileName(soundID);
        if (url == "")
        {
            LocalLoadSound(soundName, time, vol, pitch);
        }
        else
        {
            StartRoutine(WebLoadSound(url, soundName));
        }
    }

    public void LocalLoadSound(string soundName, float time = 0, float vol = 1, float pitch = 1)
    {
        if ((RMSPreLoadMgr.GetResObj(soundName) ?? LoadedClips.GetValueOrDefault(soundName)) is { } preloaded)
        {
            PlayLoadedSound(preloaded, time, vol, pitch);
        }
        else
        {
            RMS.Inst.LoadEx(
                soundName, loaded => PlayLoadedSound(Keep(soundName, loaded), time, vol, pitch), _ => StopSound());
        }
    }

    /// <summary>
    /// The sound effects are few and small, and the fight plays them at every hit: once loaded, each stays, so that no
    /// hit reads its file again.
    /// </summary>
    private static object Keep(string soundName, object loaded)
    {
        if (loaded is AudioClip clip)
        {
            LoadedClips.TryAdd(soundName, clip);
        }

        return loaded;
    }

    public void PlayLoadedSound(object? resObj, float time = 0, float vol = 1, float pitch = 1)
    {
        if (resObj is not AudioClip clip)
        {
            StopSound();
        }
        else if (!mIsPause)
        {
            (mSound.Clip, mSound.Volume, mIsPlaying) = (clip, mVol * vol, true);
            mSound.Play(time, pitch);
        }
    }

    public void StopSound()
    {
        var onStop = mOnStop;
        (mIsPlaying, mOnStop) = (false, null);
        onStop?.Invoke();
        mSound.Stop();
        Loop(false);
        SoundBoxPool.ReturnSoundBox(this);
    }

    public void Pause()
    {
        mIsPause = true;
        mSound.Pause();
    }

    public void Resume()
    {
        mIsPause = false;
        mSound.Resume();
    }

    public void Mute(bool flag) => mSound.Mute = flag;

    public void Loop(bool flag) => mSound.Loop = flag;

    public void Fade(float endValue, float fTime) => TweenUtil.FadeVolume(this, endValue, fTime);

    public float GetCurrentVolume() => mSound.Level;

    public void OnNext(float oValue)
    {
        mVol = oValue;
        ApplyVolume();
    }

    public void Subscribe(AudioSys audio) => mObserver.Subscribe(audio.SoundOB, OnNext);

    public void Unsubscribe() => mObserver.Unsubscribe();

    protected override void Awake()
    {
        mSound = Object.Add<AudioSource>();
        mVol = GPlayerPrefs.SEVol;
        Subscribe(AudioSys.Inst);
    }

    protected override void Update()
    {
        if (mIsPlaying && !mIsPause && !mSound.Loop && (!mSound.IsPlaying || mVol <= 0))
        {
            StopSound();
        }
    }

    protected override void OnDestroy() => SoundBoxPool.Forget(this);

    private IEnumerator WebLoadSound(string url, string soundName)
    {
        using var request = new WebRequest(url + soundName);
        yield return request;
        PlayLoadedSound(request.Error is null ? new AudioClip(soundName, request.Bytes) : null);
    }

    private void ApplyVolume()
    {
        if (mIsPlaying)
        {
            mSound.Volume = mVol * mFadeFactor;
        }
    }
}
