/*
 * Holds one step's numbers, texts and paths; new() gives two empty paths, whereas a default value
 * leaves the array and waitUIName null.
 */
namespace Kestrune.Data;

/// <summary>One step of a tutorial.</summary>
public struct TNoviceStep()
{
    public byte maskKind;
    public byte nextStepKind;
    public short arrowX;
    public short arrowY;
    public short arrowAngles;
    public int textID;
    public short textX;
    public short textY;
    [FixedLength(2)] public string[] clickObjPathAy = ["", ""];
    public string waitUIName = "";
}
