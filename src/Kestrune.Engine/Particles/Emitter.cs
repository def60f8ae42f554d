namespace Kestrune.Engine;

/// <summary>
/// One kind of particle of an effect. Lengths are screen units; a pair of numbers is a range to draw from.
/// </summary>
public sealed class Emitter
{
    /// <summary>Each particle takes one at random, unless <see cref="Particles.Frame"/> chooses.</summary>
    public string[] Sprites { get; set; } = [];

    public float Delay { get; set; }

    /// <summary>Particles at the start, and again at each pass of a looping effect.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public Vector2 Life { get; set; } = new(0.5f);

    public Vector2 At { get; set; }

    /// <summary>The width and height of the area that they start in.</summary>
    public Vector2 Spread { get; set; }

    /// <summary>Their direction, in degrees anticlockwise from the right.</summary>
    public Vector2 Angle { get; set; } = new(0, 360);

    /// <summary>How far along their direction they start.</summary>
    public Vector2 Radius { get; set; }

    public Vector2 Speed { get; set; }

    /// <summary>The share of speed lost in a second, compounded.</summary>
    public float Drag { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>Degrees a second around the emitter.</summary>
    public float Orbit { get; set; }

    /// <summary>The width.</summary>
    public Vector2 Size { get; set; } = new(32);

    /// <summary>Multiplies the height that the sprite's proportions give.</summary>
    public float Aspect { get; set; } = 1;

    /// <summary>Flattens the whole emitter, to lay a ring on the ground.</summary>
    public float Squash { get; set; } = 1;

    public Vector2 Rotation { get; set; }

    public Vector2 Spin { get; set; }

    /// <summary>Adds their direction to their rotation.</summary>
    public bool Aligns { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Clear keeps <see cref="Color"/> throughout.</summary>
    public Color EndColor { get; set; }

    /// <summary>Over a life from 0 to 1.</summary>
    public Curve Scale { get; set; } = new(new Vector2(0, 1));

    /// <summary>Over a life from 0 to 1.</summary>
    public Curve Alpha { get; set; } = new(new(0, 1), new(0.5f, 1), new(1, 0));

    public bool Additive { get; set; } = true;

    /// <summary>They stay where they started when the effect moves on.</summary>
    public bool Trails { get; set; }

    /// <summary>They vanish when the effect is stopped, as a projectile's head must.</summary>
    public bool EndsOnStop { get; set; }
}
