using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Kestrune.Data;

public sealed partial class PacketData
{
    /// <summary>Reads a number, a string, an item in its short form, or a record.</summary>
    public T Get<T>(bool isUTF8 = false) =>
        Get(typeof(T) == typeof(string) || typeof(T).IsPrimitive ? default! : Activator.CreateInstance<T>(), isUTF8);

    /// <summary>The same, filling a record whose arrays of records are already sized.</summary>
    public T Get<T>(T dataObj, bool isUTF8)
    {
        mOldGetIndex = mGetIndex;
        if (typeof(T) == typeof(bool))
        {
            return (T)(object)(GetNumber<byte>() == 1);
        }

        if (typeof(T).IsPrimitive)
        {
            return GetNumber<T>();
        }

        if (typeof(T) == typeof(string))
        {
            return (T)(object)GetString(isUTF8);
        }

        return (T)(dataObj is TCommItemData item ? GetCommItem(item) : GetTypeData(dataObj!, isUTF8));
    }

    public void Push<T>(T pushData, bool isUTF8 = false)
    {
        if (typeof(T).IsPrimitive)
        {
            PushNumber(pushData);
        }
        else if (typeof(T) == typeof(string))
        {
            PushString(pushData as string ?? "", isUTF8);
        }
        else if (pushData is TCommItemData item)
        {
            PushCommItem(item);
        }
        else
        {
            PushTypeData(pushData!, isUTF8);
        }
    }

    // Every processor that .NET runs the game on is little-endian, as the formats are.
    private T GetNumber<T>() => Take(Unsafe.SizeOf<T>()) is { IsEmpty: false } bytes
        ? Unsafe.ReadUnaligned<T>(in bytes[0])
        : default!;

    private void PushNumber<T>(T value) =>
        Unsafe.WriteUnaligned(ref MemoryMarshal.GetReference(Append(Unsafe.SizeOf<T>())), value);

    private string GetString(bool isUTF8)
    {
        var length = GetNumber<ushort>();
        return isUTF8 ? Encoding.UTF8.GetString(Take(length)) : Encoding.Unicode.GetString(Take(length * 2));
    }

    /// <summary>An overlong string is cut, so that its prefix stays true.</summary>
    private void PushString(string text, bool isUTF8)
    {
        var (encoding, unit) = isUTF8 ? (Encoding.UTF8, 1) : (Encoding.Unicode, 2);
        var bytes = encoding.GetBytes(text);
        var length = ushort.CreateSaturating(bytes.Length / unit);
        PushNumber(length);
        PushBytes(bytes, 0, length * unit);
    }

    // On its own, an empty item is one byte. Inside a record every item takes ten.
    private TCommItemData GetCommItem(TCommItemData item)
    {
        item.kind = GetNumber<byte>();
        if (item.kind != 0)
        {
            (item.rarity, item.pra1, item.pra2) = (GetNumber<byte>(), GetNumber<int>(), GetNumber<int>());
        }

        return item;
    }

    private void PushCommItem(TCommItemData item)
    {
        if (item.kind == 0)
        {
            PushNumber(item.kind);
        }
        else
        {
            PushTypeData(item, isUTF8: false);
        }
    }
}
