namespace Kestrune.Engine;

/// <summary>One playing of a clip, shared with the audio device's thread.</summary>
public sealed class Voice(AudioClip clip)
{
    public AudioClip Clip { get; } = clip;

    public float Volume { get; set; }

    /// <summary>The speed, as a multiple of the recorded one.</summary>
    public float Pitch { get; init; } = 1;

    public float StartSeconds { get; init; }

    public bool Loop { get; set; }

    public bool IsPaused { get; set; }

    public bool IsFinished { get; set; }

    /// <summary>The mean absolute value of the latest samples of the first channel.</summary>
    public float Level { get; set; }
}
