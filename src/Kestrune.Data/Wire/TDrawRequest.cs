namespace Kestrune.Data;

/// <summary>Draws from a summoning machine, the given number of times.</summary>
public struct TDrawRequest : IPairBody
{
    public ushort id;
    public int times;

    public readonly void Deconstruct(out ushort id, out int times) => (id, times) = (this.id, this.times);
}
