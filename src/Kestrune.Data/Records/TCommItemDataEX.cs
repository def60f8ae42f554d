/*
 * Holds a reward with its amount as a double, and takes in the plain reward through an implicit
 * conversion, which Copy and mixed comparisons with == also rely on.
 */
namespace Kestrune.Data;

/// <summary>A reward whose amount may exceed 32 bits.</summary>
public struct TCommItemDataEX
{
    public byte kind;
    public byte rarity;
    public int pra1;
    public double pra2;

    public static implicit operator TCommItemDataEX(TCommItemData item) =>
        new() { kind = item.kind, rarity = item.rarity, pra1 = item.pra1, pra2 = item.pra2 };

    public static bool operator ==(TCommItemDataEX left, TCommItemDataEX right) => left.Equals(right);

    public static bool operator !=(TCommItemDataEX left, TCommItemDataEX right) => !left.Equals(right);

    public void Copy(TCommItemDataEX itemSource) => this = itemSource;

    public void Copy(TCommItemData itemSource) => this = itemSource;

    public readonly TCommItemDataEX Clone() => this;

    /// <summary>
    /// A boxed TCommItemData is not equal here even with the same values, because the type test
    /// applies no conversion; == converts it first.
    /// </summary>
    public override readonly bool Equals(object? compareObj) => compareObj is TCommItemDataEX other
        && (kind, rarity, pra1, pra2).Equals((other.kind, other.rarity, other.pra1, other.pra2));

    public override readonly int GetHashCode() => HashCode.Combine(kind, rarity, pra1, pra2);
}
