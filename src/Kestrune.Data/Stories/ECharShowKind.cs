namespace Kestrune.Data;

/// <summary>How an actor enters or leaves.</summary>
public enum ECharShowKind
{
    None,
    Show,
    Hide,
    RtoLShow,
    LtoRShow,
    HideToR,
    HideToL,
    FadeIn,
    FadeOut,
    HideToD,
}
