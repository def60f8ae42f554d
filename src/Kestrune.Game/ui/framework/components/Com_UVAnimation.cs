namespace Kestrune.Game;

/// <summary>Scrolls the picture of its object.</summary>
public sealed class Com_UVAnimation : Behaviour
{
    /// <summary>Whole pictures a second.</summary>
    public Vector2 animRate = Vector2.UnitX;

    private Picture? mUITex;

    protected override void Start() => mUITex = Object.Get<Picture>();

    protected override void Update()
    {
        // The picture repeats, so dropping whole turns changes nothing and keeps the precision.
        var moved = (mUITex?.Uv.Min ?? Vector2.Zero) + animRate * Time.Delta;
        mUITex?.Uv = mUITex.Uv with { X = moved.X % 1, Y = moved.Y % 1 };
    }
}
