namespace Kestrune.Data;

/// <summary>How an actor moves on the spot.</summary>
public enum EAvgCharPicAct
{
    None,
    UpAndDown,
    LeftAndRight,
    Shake,
    Vibrate,
}
