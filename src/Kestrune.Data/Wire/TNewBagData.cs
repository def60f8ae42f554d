namespace Kestrune.Data;

/// <summary>How often the player has taken a pack.</summary>
public struct TNewBagData
{
    public long id;
    public byte buy_times;
}
