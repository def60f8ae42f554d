namespace Kestrune.Data;

/// <summary>Where the position of a timeline event is measured from.</summary>
public enum ESkillEffPositionKind
{
    Self = 0,
    Monster = 1,
    Screen = 2,
}
