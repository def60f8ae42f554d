namespace Kestrune.Engine;

public sealed partial class SceneObject
{
    /// <summary>In the parent's space, y up. The z is carried along but plays no part in drawing.</summary>
    public Vector3 LocalPosition { get; set; }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float LocalRotation { get; set; }

    /// <summary>In world units.</summary>
    public Vector3 Position
    {
        get => new(WorldMatrix.Translation, LocalPosition.Z);
        set => LocalPosition = _parent is null ? value : new Vector3(_parent.ToLocal(value), value.Z);
    }

    public Vector3 WorldScale => _parent is null ? LocalScale : LocalScale * _parent.WorldScale;

    public Matrix3x2 LocalMatrix
    {
        get
        {
            // Quarter turns exactly, so that what they turn stays upright.
            (float Sin, float Cos) turn = ((LocalRotation % 360 + 360) % 360) switch
            {
                0 => (0, 1),
                90 => (1, 0),
                180 => (0, -1),
                270 => (-1, 0),
                _ => MathF.SinCos(float.DegreesToRadians(LocalRotation)),
            };
            var (sin, cos) = turn;
            var (scale, at) = (LocalScale, LocalPosition);
            return new Matrix3x2(scale.X * cos, scale.X * sin, -scale.Y * sin, scale.Y * cos, at.X, at.Y);
        }
    }

    public Matrix3x2 WorldMatrix => _parent is null ? LocalMatrix : LocalMatrix * _parent.WorldMatrix;

    /// <summary>A world point in this object's own space.</summary>
    public Vector2 ToLocal(Vector3 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world.AsVector2(), inverse) : default;
}
