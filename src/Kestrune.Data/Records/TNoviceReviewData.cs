namespace Kestrune.Data;

/// <summary>An entry of the list of tutorials to replay.</summary>
public struct TNoviceReviewData
{
    public ushort missionID;
    public ushort noviceID;
    public int textID;

    public const int DataSize = 8;
}
