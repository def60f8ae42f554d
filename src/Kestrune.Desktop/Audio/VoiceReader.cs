/*
 * Feeds the mixer from a ClipReader, first dropping the samples before the start time, then
 * resampling by picking the nearest earlier frame. The skip happens once, so after Rewind a loop
 * restarts at the clip's beginning.
 */
namespace Kestrune.Desktop;

/// <summary>Reads a voice's clip as stereo samples, from its start time and at its pitch.</summary>
internal sealed class VoiceReader(Voice voice, int sampleRate)
{
    private readonly ClipReader _clip = new(voice.Clip);
    private readonly float _pitch = Math.Clamp(voice.Pitch, 0.125f, 8);
    /// <summary>
    /// Whole frames times 2, so that reading resumes on a left sample.
    /// </summary>
    private int _samplesToSkip = 2 * (int)(voice.StartSeconds * sampleRate);

    public void Rewind() => _clip.Rewind();

    /// <inheritdoc cref="ClipReader.Read"/>
    public int Read(Span<float> stereo)
    {
        while (_samplesToSkip > 0)
        {
            int skipped = _clip.Read(stereo[..Math.Min(_samplesToSkip, stereo.Length)]);
            _samplesToSkip = skipped == 0 ? 0 : _samplesToSkip - skipped;
        }

        if (_pitch == 1)
        {
            return _clip.Read(stereo);
        }

        // For 512 wanted frames, pitch 2 takes 1024 and uses every second one; pitch 0.5 takes 256
        // and repeats each.
        int wanted = stereo.Length / 2, taken = Math.Max(1, (int)(wanted * _pitch));
        Span<float> source = stackalloc float[2 * taken];
        int frames = _clip.Read(source) / 2 * wanted / taken;
        for (int frame = 0; frame < frames; frame++)
        {
            source.Slice(2 * (frame * taken / wanted), 2).CopyTo(stereo[(2 * frame)..]);
        }

        return 2 * frames;
    }
}
