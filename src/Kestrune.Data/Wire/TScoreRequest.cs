namespace Kestrune.Data;

/// <summary>The player's score in the running ranking event: the highest chapter reached.</summary>
public struct TScoreRequest : IPairBody
{
    public ushort score;
}
