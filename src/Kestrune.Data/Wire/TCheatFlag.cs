namespace Kestrune.Data;

/// <summary>Per-platform flags of the entry answer.</summary>
public struct TCheatFlag()
{
    public bool ios = true;
    public bool android = true;
}
