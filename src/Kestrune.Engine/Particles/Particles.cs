using System.Runtime.InteropServices;

namespace Kestrune.Engine;

/// <summary>
/// A particle effect. It is as large under a battle actor as in a window: of all scales only its own object's counts.
/// A particle's path follows from its birth and age, so nothing is simulated in a frame that is not drawn.
/// </summary>
public sealed class Particles : Visual
{
    private static readonly Stack<List<Particle>> Spare = new();

    // Drawn on the frame's one thread, an effect at a time.
    private static SpriteFrame?[] _frames = new SpriteFrame?[4];

    private List<Particle>? _alive;
    private float _clock;
    private float _time;
    private Vector2 _lastPosition;

    public Emitter[] Emitters { get; set; } = [];

    /// <summary>How long it emits, or one pass if it loops.</summary>
    public float Duration { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Plays each time its object is shown.</summary>
    public bool AutoPlay { get; set; } = true;

    /// <summary>From 0 to below 1, picks among each emitter's sprites.</summary>
    public float? Frame { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>It emits, or some of its particles still live.</summary>
    public bool IsPlaying => IsEmitting || _alive is { Count: > 0 };

    public void Play() => (IsEmitting, _time) = (true, 0);

    /// <summary>Ends the emission; what is in the air lives on.</summary>
    public void Stop()
    {
        IsEmitting = false;
        _alive?.RemoveAll(static particle => particle.Emitter.EndsOnStop);
    }

    public override void Draw(DrawList list)
    {
        var (scale, here) = (Object.LocalScale.AsVector2() * new Vector2(1, -1), list.Transform.Translation);
        float turn = Object.LocalRotation == 0 ? 0 : -float.DegreesToRadians(Object.LocalRotation);
        foreach (var emitter in Emitters)
        {
            var shape = Matrix3x2.CreateScale(1, emitter.Squash) * Matrix3x2.CreateTranslation(emitter.At)
                * Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(turn);
            var frames = FramesOf(emitter);
            foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_alive))
            {
                if (particle.Emitter == emitter)
                {
                    var origin = emitter.Trails ? Vector2.Transform(particle.Origin, DrawList.WorldToScreen) : here;
                    Draw(list, particle, frames, shape * Matrix3x2.CreateTranslation(origin));
                }
            }
        }
    }

    protected override void OnEnable() => (IsEmitting, _time) = (AutoPlay, 0);

    protected override void OnDisable()
    {
        if (_alive != null)
        {
            _alive.Clear();
            Spare.Push(_alive);
        }

        (_alive, IsEmitting) = (null, false);
    }

    protected override void OnCopied() => _alive = null;

    protected override void LateUpdate()
    {
        _clock += Time.Delta;

        // In one pass: the oldest die first, and taking each out alone would move all the others each time.
        if (_alive is { } alive)
        {
            int kept = 0;
            for (int i = 0; i < alive.Count; i++)
            {
                if (!(_clock - alive[i].Birth > alive[i].Life))
                {
                    alive[kept++] = alive[i];
                }
            }

            alive.RemoveRange(kept, alive.Count - kept);
        }

        if (IsEmitting && Time.Delta > 0)
        {
            Emit(_time, _time += Time.Delta);
            IsEmitting = Loop || _time < Duration;
        }
    }

    // Looks only: the game's own random numbers must not depend on how many sparks fly.
    private static float Pick(Vector2 range) => float.Lerp(range.X, range.Y, Random.Shared.NextSingle());

    private void Emit(float from, float to)
    {
        var position = Object.Position.AsVector2();
        _lastPosition = from == 0 ? position : _lastPosition;
        foreach (var emitter in Emitters)
        {
            float start = from - emitter.Delay, end = to - emitter.Delay;
            bool bursts = Loop
                ? end > 0 && MathF.Ceiling(end / Duration) > MathF.Ceiling(start / Duration)
                : start <= 0 && end > 0;
            int count = (bursts ? emitter.Burst : 0) + (int)(Math.Max(end, 0) * emitter.Rate)
                - (int)(Math.Max(start, 0) * emitter.Rate);
            for (int i = 1; i <= count; i++)
            {
                (_alive ??= Spare.TryPop(out var spare) ? spare : []).Add(new Particle(
                    emitter, _clock, Pick(emitter.Life), Vector2.Lerp(_lastPosition, position, (float)i / count),
                    new Vector2(Pick(new(-0.5f, 0.5f)), Pick(new(-0.5f, 0.5f))) * emitter.Spread, Pick(emitter.Angle),
                    Pick(emitter.Radius), Pick(emitter.Speed), Pick(emitter.Size), Pick(emitter.Rotation),
                    Pick(emitter.Spin), Random.Shared.NextSingle()));
            }
        }

        _lastPosition = position;
    }

    /// <summary>The emitter's sprites, looked up once a frame rather than once a particle.</summary>
    private static ReadOnlySpan<SpriteFrame?> FramesOf(Emitter emitter)
    {
        if (_frames.Length < emitter.Sprites.Length)
        {
            _frames = new SpriteFrame?[emitter.Sprites.Length];
        }

        for (int i = 0; i < emitter.Sprites.Length; i++)
        {
            _frames[i] = Atlas.Find(emitter.Sprites[i]);
        }

        return _frames.AsSpan(0, emitter.Sprites.Length);
    }

    private void Draw(DrawList list, in Particle particle, ReadOnlySpan<SpriteFrame?> frames, in Matrix3x2 toScreen)
    {
        var emitter = particle.Emitter;
        int index = (int)((Frame ?? particle.Choice) * emitter.Sprites.Length + 1e-4f) % emitter.Sprites.Length;
        if (frames[index] is not { } frame)
        {
            return;
        }

        float age = _clock - particle.Birth, lived = age / particle.Life;
        float angle = particle.Angle + emitter.Orbit * age;
        float travelled = emitter.Drag > 0 ? (1 - MathF.Exp(-emitter.Drag * age)) / emitter.Drag : age;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        var position = particle.Start + new Vector2(cos, sin) * (particle.Radius + particle.Speed * travelled)
            + emitter.Gravity * (age * age / 2);
        float rotation = particle.Rotation + particle.Spin * age + (emitter.Aligns ? angle : 0);
        float width = particle.Size * emitter.Scale.Evaluate(lived);
        var color = emitter.EndColor == Color.Clear
            ? emitter.Color
            : Color.Lerp(emitter.Color, emitter.EndColor, lived);
        list.Transform = Matrix3x2.CreateRotation(float.DegreesToRadians(rotation))
            * Matrix3x2.CreateTranslation(position) * toScreen;
        var size = new Vector2(width, width * emitter.Aspect * frame.Size.Y / frame.Size.X);
        list.Add(frame.Texture, Rect.Around(Vector2.Zero, size),
            frame.Uv, color with { A = color.A * emitter.Alpha.Evaluate(lived) }, emitter.Additive);
    }

    private readonly record struct Particle(
        Emitter Emitter, float Birth, float Life, Vector2 Origin, Vector2 Start, float Angle, float Radius, float Speed,
        float Size, float Rotation, float Spin, float Choice);
}
