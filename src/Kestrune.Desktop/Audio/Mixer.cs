/*
 * Plays many voices as one stereo stream. Play only queues a voice; the thread running Feed moves
 * it to the playing list, sums a block from each voice's reader and hands the result to SDL. Only
 * that thread touches the playing list, so it needs no lock. Volume, pause, level and end of play
 * pass between threads through the Voice itself.
 */
using System.Collections.Concurrent;
using SDL;
using static SDL.SDL3;

namespace Kestrune.Desktop;

/// <summary>Mixes voices on a thread of its own into the default sound device. All clips are 44.1 kHz.</summary>
public sealed unsafe class Mixer : IAudioDevice, IDisposable
{
    private const int SampleRate = 44100;
    private const int BlockSamples = 1024;
    /// <summary>
    /// A block is 512 stereo frames, so four blocks are about 46 ms: the delay before a new voice
    /// is heard, and the reserve against a late thread.
    /// </summary>
    private const int BlocksAhead = 4;

    private readonly SDL_AudioStream* _stream;
    private readonly ConcurrentQueue<Voice> _started = new();
    private readonly List<(Voice Voice, VoiceReader Reader)> _playing = [];
    private readonly Thread _thread;
    private volatile bool _disposed;

    private Mixer(SDL_AudioStream* stream)
    {
        _stream = stream;
        _thread = new Thread(Feed) { IsBackground = true, Name = "Mixer" };
        _thread.Start();
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Holds every voice where it is.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Null when there is no sound device.</summary>
    public static Mixer? Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        return stream is null ? null : new Mixer(stream);
    }

    public void Play(Voice voice) => _started.Enqueue(voice);

    public void Dispose()
    {
        // The order matters: Feed uses the stream until it sees the flag, so the stream may go
        // only after the thread has ended.
        _disposed = true;
        _thread.Join();
        SDL_DestroyAudioStream(_stream);
    }

    private static void MixIn(Voice voice, VoiceReader reader, Span<float> mix)
    {
        Span<float> samples = stackalloc float[BlockSamples];
        int count = reader.Read(samples);
        // A looping clip that ends inside the block goes on from its start in the same block,
        // which leaves no gap.
        if (count < samples.Length && voice.Loop)
        {
            reader.Rewind();
            count += reader.Read(samples[count..]);
        }

        float level = 0;
        for (int i = 0; i < count; i++)
        {
            mix[i] += samples[i] * voice.Volume;
            level += i % 2 == 0 ? Math.Abs(samples[i]) : 0;
        }

        // The mean magnitude of the left channel: 1024 samples hold 512 left ones, hence times 2 /
        // 1024. Samples missing at the clip's end count as silence.
        voice.Level = level * voice.Volume * 2 / BlockSamples;
        // A short block does not end the voice; the next one, which reads nothing, does.
        if (count == 0)
        {
            voice.IsFinished = true;
        }
    }

    private void Feed()
    {
        float* block = stackalloc float[BlockSamples];
        while (!_disposed)
        {
            if (IsPaused || SDL_GetAudioStreamQueued(_stream) >= BlocksAhead * BlockSamples * sizeof(float))
            {
                Thread.Sleep(IsPaused ? 100 : 5);
                continue;
            }

            Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(_stream, (nint)block, BlockSamples * sizeof(float));
        }
    }

    private void Mix(Span<float> mix)
    {
        while (_started.TryDequeue(out var voice))
        {
            _playing.Add((voice, new VoiceReader(voice, SampleRate)));
        }

        _playing.RemoveAll(static playing => playing.Voice.IsFinished);
        mix.Clear();
        foreach (var (voice, reader) in _playing)
        {
            try
            {
                if (!voice.IsPaused)
                {
                    MixIn(voice, reader, mix);
                }
            }
            catch (Exception exception)
            {
                // A clip that fails to decode ends its own voice only; the others play on.
                voice.IsFinished = true;
                Log.Error($"Cannot play {voice.Clip.Name}: {exception.Message}");
            }
        }

        // Many hits at once are rounded off, not clipped.
        foreach (ref float sample in mix)
        {
            sample = MathF.Tanh(sample);
        }
    }
}
