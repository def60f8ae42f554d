namespace Kestrune.Data;

/// <summary>The protagonist to play, and the 0-based slot that it is created in if the account lacks it.</summary>
public struct TSelectRequest : IPairBody
{
    public ushort char_id;
    public byte bag_idx;

    public readonly void Deconstruct(out ushort char_id, out byte bag_idx) =>
        (char_id, bag_idx) = (this.char_id, this.bag_idx);
}
