namespace Kestrune.Game;

/// <summary>The screen transitions. The out kinds cover the screen and the in kinds uncover it.</summary>
public enum ENewCamEffect
{
    None,
    FadeOut,
    FadeIn,
    VenetianBlindOut,
    VenetianBlindIn,
    SimpleBlackOut,
    SimpleBlackIn,
    SquareOut,
    SquareIn,
}
