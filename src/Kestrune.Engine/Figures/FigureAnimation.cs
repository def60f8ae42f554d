/*
 * Groups tracks with the Length at which loops wrap and queued animations take over.
 */
namespace Kestrune.Engine;

public sealed record FigureAnimation(float Length, BoneTrack[] Tracks);
