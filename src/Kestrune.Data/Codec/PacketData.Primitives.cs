/*
 * Turns single values into little-endian bytes and back. Each reader takes the width of its type
 * from the read position and each writer reserves it with Append at the end, so values must be
 * read in the order and with the types they were pushed. Strings go through PushCounted, which
 * puts a ushort count before the bytes.
 */
using System.Text;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Kestrune.Data;

// The encoding of each kind of value. A string follows its length: in code units, or in bytes for UTF-8.
public sealed partial class PacketData
{
    /// <summary>
    /// Eight bytes, the width of the widest number read here; a wider type would need a longer
    /// span.
    /// </summary>
    private static ReadOnlySpan<byte> Zeros => [0, 0, 0, 0, 0, 0, 0, 0];

    /// <summary>
    /// Only 1 is true; a byte of 2 reads as false.
    /// </summary>
    private bool GetBool() => GetByte() == 1;

    private byte GetByte() => TakeOrZeros(sizeof(byte))[0];

    private short GetShort() => ReadInt16LittleEndian(TakeOrZeros(sizeof(short)));

    private ushort GetUShort() => ReadUInt16LittleEndian(TakeOrZeros(sizeof(ushort)));

    private int GetInt() => ReadInt32LittleEndian(TakeOrZeros(sizeof(int)));

    private uint GetUInt() => ReadUInt32LittleEndian(TakeOrZeros(sizeof(uint)));

    private long GetLong() => ReadInt64LittleEndian(TakeOrZeros(sizeof(long)));

    private ulong GetULong() => ReadUInt64LittleEndian(TakeOrZeros(sizeof(ulong)));

    private float GetFloat() => ReadSingleLittleEndian(TakeOrZeros(sizeof(float)));

    private double GetDouble() => ReadDoubleLittleEndian(TakeOrZeros(sizeof(double)));

    /// <summary>
    /// A count of 3 stands for six bytes. If fewer are left than the count asks for, Take consumes
    /// none of them and the result is empty, though the count itself has been read.
    /// </summary>
    private string GetString() => Encoding.Unicode.GetString(Take(GetUShort() * sizeof(char)));

    private string GetUTF8String() => Encoding.UTF8.GetString(Take(GetUShort()));

    private void PushBool(bool value) => PushByte(value ? (byte)1 : (byte)0);

    private void PushByte(byte value) => Append(sizeof(byte))[0] = value;

    private void PushShort(short value) => WriteInt16LittleEndian(Append(sizeof(short)), value);

    private void PushUShort(ushort value) => WriteUInt16LittleEndian(Append(sizeof(ushort)), value);

    private void PushInt(int value) => WriteInt32LittleEndian(Append(sizeof(int)), value);

    private void PushUInt(uint value) => WriteUInt32LittleEndian(Append(sizeof(uint)), value);

    private void PushLong(long value) => WriteInt64LittleEndian(Append(sizeof(long)), value);

    private void PushULong(ulong value) => WriteUInt64LittleEndian(Append(sizeof(ulong)), value);

    private void PushFloat(float value) => WriteSingleLittleEndian(Append(sizeof(float)), value);

    private void PushDouble(double value) => WriteDoubleLittleEndian(Append(sizeof(double)), value);

    private void PushString(string text) => PushCounted(Encoding.Unicode.GetBytes(text), sizeof(char));

    private void PushUTF8String(string text) => PushCounted(Encoding.UTF8.GetBytes(text), sizeof(byte));

    /// <summary>An overlong string loses the characters that do not fit whole, so that its prefix is true.</summary>
    private void PushCounted(byte[] bytes, int unit)
    {
        // The prefix is a ushort, so 70000 units are cut to 65535.
        var length = Math.Min(bytes.Length / unit, ushort.MaxValue);
        // The unit at length is the first one left out. If a three-byte character starts at byte
        // 65533, the cut steps back from 65535 to 65533 and drops it whole. When everything fits,
        // the first test fails and nothing past the end is looked at.
        while (length < bytes.Length / unit && IsInsideCharacter(bytes, length * unit, unit))
        {
            length--;
        }

        PushUShort((ushort)length);
        PushBytes(bytes, 0, length * unit);
    }

    /// <summary>The code unit at this offset continues a character: a UTF-8 trail byte, or a low surrogate.</summary>
    private static bool IsInsideCharacter(byte[] bytes, int offset, int unit) => unit == sizeof(byte)
        ? (bytes[offset] & 0b1100_0000) == 0b1000_0000
        : char.IsLowSurrogate((char)ReadUInt16LittleEndian(bytes.AsSpan(offset)));

    /// <summary>
    /// A number cut off by the end consumes nothing: with three bytes left GetInt gives 0, and the
    /// three stay for narrower reads. Zeros may be longer than count, as the readers use only its
    /// front.
    /// </summary>
    private ReadOnlySpan<byte> TakeOrZeros(int count) => count <= Remaining ? Take(count) : Zeros;
}
