namespace Kestrune.Data;

/// <summary>The spirits drawn, in order, and the new guarantee counters.</summary>
public struct TGetGacha
{
    public ushort[]? shikigamis;
    public GachaRec[]? rec;
}
