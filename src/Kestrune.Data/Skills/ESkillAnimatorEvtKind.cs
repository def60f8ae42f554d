/*
 * Numbers the event kinds as the timeline bytes store them, so a changed value would misread
 * existing timelines.
 */
namespace Kestrune.Data;

/// <summary>What a timeline event does.</summary>
public enum ESkillAnimatorEvtKind
{
    None = 0,
    SetAni = 1,
    AddAni = 2,
    ParticleEff = 3,
    MovingEff = 4,
    MovingEffEX = 5,
    HitMonster = 6,
    ParticleEffEX = 7,
    Sound = 8,
    SetExtraAni = 9,
    Transform = 10,
    SkillParticle = 11,
}
