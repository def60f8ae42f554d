namespace Kestrune.Playtest;

/// <summary>
/// An audio device that plays nothing and keeps the looping voices until they are stopped, so that a run can count
/// the sounds alive. A voice that does not loop ends at once, as without a device.
/// </summary>
public sealed class HeldSounds : IAudioDevice
{
    private readonly List<Voice> _voices = [];

    /// <summary>The clips of the voices that are still playing.</summary>
    public string[] Alive
    {
        get
        {
            // A voice no longer looping ends with its clip.
            _voices.RemoveAll(voice => voice.IsFinished || !voice.Loop);
            return [.. _voices.Select(voice => voice.Clip.Name).Order(StringComparer.Ordinal)];
        }
    }

    public void Play(Voice voice)
    {
        if (voice.Loop)
        {
            _voices.Add(voice);
        }
        else
        {
            voice.IsFinished = true;
        }
    }
}
