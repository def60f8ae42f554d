/*
 * Numbers story events from 0 by position; EndAvg alone is set apart, at the highest value a
 * ushort effID holds.
 */
namespace Kestrune.Data;

/// <summary>The kinds of story event.</summary>
public enum EAvgEffType
{
    None,
    Talk,
    ShowActor,
    Emotion,
    ParticleEffect,
    Select,
    GoToEvent,
    ChangeAvg,
    SpecialPic,
    ChangeBgPic,
    ChangeBgm,
    SoundEffect,
    CameraEff,
    Movement,
    StoryFlag,
    TimeWait,
    ShowCG,
    EndAvg = 65535,
}
