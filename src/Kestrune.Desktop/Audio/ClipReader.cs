/*
 * Turns an encoded clip into interleaved left and right samples. Read picks its path by encoded
 * size: a small clip is copied from a decoded array that readers share, a larger one is decoded
 * from a stream opened on first use. Each reader keeps its own place.
 */
using System.Runtime.CompilerServices;
using NLayer;

namespace Kestrune.Desktop;

/// <summary>
/// Reads a clip as stereo samples. Short clips are decoded once and kept; music is decoded as it plays.
/// </summary>
internal sealed class ClipReader(AudioClip clip)
{
    private const int LongestKeptBytes = 64 << 10;

    /// <summary>
    /// Weak keys let the samples go once their clip is unreachable.
    /// </summary>
    private static readonly ConditionalWeakTable<AudioClip, float[]> Decoded = [];

    private MpegFile? _stream;
    private int _position;

    /// <summary>
    /// Without a stream, the next Read of a long clip opens it anew.
    /// </summary>
    public void Rewind() => (_stream, _position) = (null, 0);

    /// <summary>Returns how many samples it filled in; 0 at the end.</summary>
    public int Read(Span<float> stereo)
    {
        if (clip.Encoded.Length > LongestKeptBytes)
        {
            return ReadStereo(_stream ??= Open(clip), stereo);
        }

        var rest = Decoded.GetValue(clip, DecodeWhole).AsSpan(_position);
        int count = Math.Min(rest.Length, stereo.Length);
        rest[..count].CopyTo(stereo);
        _position += count;
        return count;
    }

    private static MpegFile Open(AudioClip clip) => new(new MemoryStream(clip.Encoded));

    private static float[] DecodeWhole(AudioClip clip)
    {
        using var file = Open(clip);
        var samples = new List<float>();
        Span<float> block = stackalloc float[4096];
        for (int count; (count = ReadStereo(file, block)) > 0;)
        {
            samples.AddRange(block[..count]);
        }

        return [.. samples];
    }

    private static int ReadStereo(MpegFile file, Span<float> stereo)
    {
        if (file.Channels == 2)
        {
            return file.ReadSamples(stereo);
        }

        int count = file.ReadSamples(stereo[..(stereo.Length / 2)]);
        // Backwards, as the mono samples fill the first half of this same buffer: going forwards,
        // i = 0 would overwrite sample 1 before it was read.
        for (int i = count - 1; i >= 0; i--)
        {
            stereo[2 * i] = stereo[2 * i + 1] = stereo[i];
        }

        return 2 * count;
    }
}
