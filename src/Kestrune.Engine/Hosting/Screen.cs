namespace Kestrune.Engine;

/// <summary>The screen is the same on every host. Screen positions count from its bottom left corner, y up.</summary>
public static class Screen
{
    public const int Width = 720;
    public const int Height = 1280;

    /// <summary>Screen units in one world unit. The world's origin is the middle of the screen.</summary>
    public const float UnitsPerWorldUnit = 100;

    private static readonly Vector2 Middle = new(Width / 2f, Height / 2f);

    /// <summary>The host's pixels in one screen unit; text is rastered to match.</summary>
    public static float PixelsPerUnit { get; set; } = 1;

    public static Vector3 ToWorld(Vector2 screen) => new((screen - Middle) / UnitsPerWorldUnit, 0);

    public static Vector2 FromWorld(Vector3 world) => new Vector2(world.X, world.Y) * UnitsPerWorldUnit + Middle;
}
