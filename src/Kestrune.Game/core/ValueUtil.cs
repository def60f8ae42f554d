namespace Kestrune.Game;

public static class ValueUtil
{
    private const float DegreesPerRadian = 57.29578f;

    /// <summary>Rolls a chance given in percent.</summary>
    public static bool GetResFromRate(int inVal) => Rng.Range(0, GConst.RATE_BASE) < inVal * 100L;

    /// <summary>The rotation that turns an upward-pointing sprite from one point towards another.</summary>
    public static Vector3 GetEulerAnglesFromTwoPoint(Vector3 startPoint, Vector3 endPoint) =>
        new(0, 0, MathF.Atan2(endPoint.Y - startPoint.Y, endPoint.X - startPoint.X) * DegreesPerRadian - 90);
}
