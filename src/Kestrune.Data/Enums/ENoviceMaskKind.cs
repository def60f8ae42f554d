namespace Kestrune.Data;

/// <summary>How a tutorial step covers the screen.</summary>
public enum ENoviceMaskKind
{
    MaskArrow = 0,
    MaskFinger = 1,
    MaskOnly = 2,
    CanClickAtk = 3,
    CanFatal = 4,
    HideMask = 5,
}
