namespace Kestrune.Engine;

/// <summary>
/// A jointed cut-out, shared by every <see cref="Skeleton"/> that shows it. Parents come before their bones.
/// </summary>
/// <param name="Scale">From the drawing's units to its object's.</param>
public sealed record Figure(float Scale, Bone[] Bones, Piece[] Pieces, Dictionary<string, FigureAnimation> Animations)
{
    public static void Sample(FigureAnimation? animation, float time, Span<BonePose> pose)
    {
        pose.Fill(BonePose.Rest);
        foreach (var track in animation?.Tracks ?? [])
        {
            pose[track.Bone] = pose[track.Bone].With(track.Channel, track.Curve.Evaluate(time));
        }
    }

    /// <summary>
    /// Works out where each bone takes the drawing, and hands each bone's alpha down to its children.
    /// </summary>
    /// <param name="clock">The time of the endless sways; null holds them still.</param>
    public void Place(Span<BonePose> pose, float? clock, Matrix3x2 root, Span<Matrix3x2> placed)
    {
        for (int i = 0; i < Bones.Length; i++)
        {
            var bone = Bones[i];
            placed[i] = Matrix3x2.CreateTranslation(-bone.Joint)
                * Matrix3x2.CreateScale(pose[i].Scale * (1 + Wave(bone.Pulse, clock, i)))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(pose[i].Rotation + Wave(bone.Sway, clock, i)))
                * Matrix3x2.CreateTranslation(bone.Joint + pose[i].Offset + new Vector2(0, Wave(bone.Bob, clock, i)))
                * (bone.Parent < 0 ? root : placed[bone.Parent]);
            pose[i].Alpha *= bone.Parent < 0 ? 1 : pose[bone.Parent].Alpha;
        }
    }

    // Each bone lags a little behind the one before, so that a chain ripples.
    private static float Wave(Vector2 wave, float? clock, int bone) =>
        wave.Y > 0 && clock is { } time ? wave.X * MathF.Sin(time / wave.Y * MathF.Tau - bone * 0.6f) : 0;
}
