namespace Kestrune.Data;

/// <summary>A reward: <c>pra1</c> is an id or a sub-kind, <c>pra2</c> an amount. Kind 0 is no item.</summary>
public struct TCommItemData
{
    public byte kind;
    public byte rarity;
    public int pra1;
    public int pra2;

    public static bool operator ==(TCommItemData left, TCommItemData right) => left.Equals(right);

    public static bool operator !=(TCommItemData left, TCommItemData right) => !left.Equals(right);

    public void Copy(TCommItemData itemSource) => this = itemSource;

    public readonly TCommItemData Clone() => this;

    public override readonly bool Equals(object? compareObj) => compareObj is TCommItemData other
        && (kind, rarity, pra1, pra2).Equals((other.kind, other.rarity, other.pra1, other.pra2));

    public override readonly int GetHashCode() => HashCode.Combine(kind, rarity, pra1, pra2);
}
