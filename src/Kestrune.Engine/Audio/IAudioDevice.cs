namespace Kestrune.Engine;

public interface IAudioDevice
{
    /// <summary>Mixes a voice in until it is finished; the device sets that itself at the end of the clip.</summary>
    void Play(Voice voice);
}
