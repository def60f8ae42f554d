namespace Kestrune.Engine;

/// <summary>
/// Shows and animates a <see cref="Figure"/>. It starts on "Idle_01". Each bone is also a slot that can be faded, and
/// each anchor is a child object at its resting place.
/// </summary>
public sealed class Skeleton(Figure figure, Texture[] pages) : Visual
{
    private const string Idle = "Idle_01";
    private const float BlendSeconds = 0.08f;
    private const float FlashSeconds = 0.14f;

    private readonly float[] _slotAlphas = [.. figure.Bones.Select(bone => bone.Face > 1 ? 0f : 1f)];
    private readonly List<(string Name, bool Loops)> _queue = [];
    private Playing _current = new(figure.Animations.GetValueOrDefault(Idle), 0, true);
    private Playing _previous;
    private float _clock;
    private float _flash;

    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    /// <summary>-1 faces the other way.</summary>
    public float ScaleX { get; set; } = 1;

    public string Animation { get; private set; } = Idle;

    public bool IsLooping => _current.Loops;

    public bool Has(string animation) => figure.Animations.ContainsKey(animation);

    /// <summary>
    /// Replaces what plays and what is queued. False, and no change, when the figure lacks the animation.
    /// </summary>
    public bool Play(string animation, bool loop)
    {
        if (Has(animation))
        {
            _queue.Clear();
            Switch(animation, loop);
        }

        return Has(animation);
    }

    /// <summary>Plays after the current pass of the animation before it.</summary>
    public bool Queue(string animation, bool loop)
    {
        if (Has(animation))
        {
            _queue.Add((animation, loop));
        }

        return Has(animation);
    }

    /// <summary>-1 when there is none.</summary>
    public int FindSlot(string name) => Array.FindIndex(figure.Bones, bone => bone.Name == name);

    public float GetSlotAlpha(int slot) => _slotAlphas[slot];

    public void SetSlotAlpha(int slot, float alpha) => _slotAlphas[slot] = alpha;

    /// <summary>Lights the whole figure up for a moment.</summary>
    public void Flash() => _flash = FlashSeconds;

    public override void Draw(DrawList list)
    {
        if (Alpha <= 0)
        {
            return;
        }

        Span<BonePose> pose = stackalloc BonePose[figure.Bones.Length];
        Span<Matrix3x2> placed = stackalloc Matrix3x2[pose.Length];
        Sample(pose);
        figure.Place(
            pose, _clock, Matrix3x2.CreateScale(figure.Scale * ScaleX, -figure.Scale) * list.Transform, placed);
        foreach (var piece in figure.Pieces)
        {
            // The drawing has y down, so its rectangles are upside down to the list.
            var uv = piece.Uv with { Y = piece.Uv.Max.Y, Height = -piece.Uv.Height };
            var color = Color with { A = Alpha * pose[piece.Bone].Alpha };
            list.Transform = placed[piece.Bone];
            list.Add(pages[piece.Page], piece.Area, uv, color, piece.Glows);
            if (_flash > 0)
            {
                var flash = color with { A = color.A * _flash / FlashSeconds };
                list.Add(pages[piece.Page], piece.Area, uv, flash, additive: true);
            }
        }
    }

    internal static SceneObject CreatePrototype(string name, Figure figure, Texture[] pages)
    {
        var prototype = SceneObject.CreatePrototype(name);
        prototype.Add(new Skeleton(figure, pages));
        prototype.Add<SortingGroup>();
        foreach (var bone in figure.Bones.Where(bone => bone.IsAnchor))
        {
            new SceneObject(bone.Name, prototype).LocalPosition =
                new Vector3(bone.Joint.X, -bone.Joint.Y, 0) * figure.Scale;
        }

        return prototype;
    }

    protected override void Update()
    {
        _clock += Time.Delta;
        _flash -= Time.Delta;
        _current.Time += Time.Delta;
        if (_queue is [var (name, loops), ..] && _current.Time >= (_current.Animation?.Length ?? 0))
        {
            _queue.RemoveAt(0);
            Switch(name, loops);
        }
    }

    private void Switch(string animation, bool loop) =>
        (Animation, _previous, _current) = (animation, _current, new Playing(figure.Animations[animation], 0, loop));

    private void Sample(Span<BonePose> pose)
    {
        Span<BonePose> before = stackalloc BonePose[pose.Length];
        Figure.Sample(_current.Animation, _current.Moment, pose);

        // A quick strike or an entrance must start from its own first pose.
        float blend = _current.Loops && _previous.Animation != null ? _current.Time / BlendSeconds : 1;
        Figure.Sample(blend < 1 ? _previous.Animation : null, _previous.Moment, before);
        for (int i = 0; i < pose.Length; i++)
        {
            pose[i] = blend < 1 ? BonePose.Lerp(before[i], pose[i], blend) : pose[i];
            pose[i].Alpha *= _slotAlphas[i];
        }
    }

    private record struct Playing(FigureAnimation? Animation, float Time, bool Loops)
    {
        public readonly float Moment => Loops && Animation is { Length: > 0 } ? Time % Animation.Length : Time;
    }
}
