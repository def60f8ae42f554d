/*
 * Drives playback through a Voice shared with the audio device: Play makes a fresh one, the
 * setters push volume and loop into it, and Stop marks it finished and lets go of it.
 */
namespace Kestrune.Engine;

/// <summary>Plays one clip at a time. Without an audio device a clip that does not loop ends at once.</summary>
public sealed class AudioSource : Behaviour
{
    private Voice? _voice;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set { field = Math.Clamp(value, 0, 1); Apply(); } } = 1;

    public bool Loop { get; set { field = value; Apply(); } }

    public bool Mute { get; set { field = value; Apply(); } }

    public bool IsPlaying => _voice is { IsFinished: false, IsPaused: false } && (Loop || Runtime.Host.Audio != null);

    /// <inheritdoc cref="Voice.Level"/>
    public float Level => IsPlaying ? _voice!.Level : 0;

    public void Play(float startSeconds = 0, float pitch = 1)
    {
        Stop();
        if (Clip != null)
        {
            _voice = new Voice(Clip) { StartSeconds = startSeconds, Pitch = pitch };
            // Must come before the device gets the voice, whose Volume would otherwise still be 0.
            Apply();
            Runtime.Host.Audio?.Play(_voice);
        }
    }

    public void Pause() => _voice?.IsPaused = true;

    public void Resume() => _voice?.IsPaused = false;

    public void Stop()
    {
        _voice?.IsFinished = true;
        _voice = null;
    }

    protected override void OnDisable() => Stop();

    /// <summary>
    /// Lets go of the voice without finishing it, so that a playing still held elsewhere goes on.
    /// </summary>
    protected override void OnCopied() => _voice = null;

    private void Apply()
    {
        _voice?.Volume = Mute ? 0 : Volume;
        _voice?.Loop = Loop;
    }
}
