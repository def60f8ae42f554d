namespace Kestrune.Data;

public sealed partial class PacketData
{
    /// <summary>Reads a number, a string, an item in its short form, or a record.</summary>
    public T Get<T>(bool isUTF8 = false) => Get(IsValue(typeof(T)) ? default! : Activator.CreateInstance<T>(), isUTF8);

    /// <summary>The same, filling a record whose arrays of records are already sized.</summary>
    public T Get<T>(T dataObj, bool isUTF8)
    {
        mOldGetIndex = mGetIndex;
        return IsValue(typeof(T))
            ? GetData<T>(typeof(T), isUTF8)
            : (T)(dataObj is TCommItemData item ? GetCommItem(item) : GetTypeData(dataObj!, isUTF8));
    }

    public void Push<T>(T pushData, bool isUTF8 = false)
    {
        if (pushData is TCommItemData item)
        {
            PushCommItem(item);
        }
        else
        {
            EncodeField(pushData, isUTF8);
        }
    }

    // Each arm has its own cast, which the compiler removes when T is that type: a number is then never boxed.
    private T GetData<T>(Type type, bool isUTF8) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => (T)(object)GetBool(),
        TypeCode.Byte => (T)(object)GetByte(),
        TypeCode.Int16 => (T)(object)GetShort(),
        TypeCode.UInt16 => (T)(object)GetUShort(),
        TypeCode.Int32 => (T)(object)GetInt(),
        TypeCode.UInt32 => (T)(object)GetUInt(),
        TypeCode.Int64 => (T)(object)GetLong(),
        TypeCode.UInt64 => (T)(object)GetULong(),
        TypeCode.Single => (T)(object)GetFloat(),
        TypeCode.Double => (T)(object)GetDouble(),
        TypeCode.String => (T)(object)(isUTF8 ? GetUTF8String() : GetString()),
        _ => default!,
    };

    // On its own, an empty item is one byte. Inside a record every item takes ten.
    private TCommItemData GetCommItem(TCommItemData item)
    {
        item.kind = GetByte();
        if (item.kind != 0)
        {
            (item.rarity, item.pra1, item.pra2) = (GetByte(), GetInt(), GetInt());
        }

        return item;
    }

    private void PushCommItem(TCommItemData item)
    {
        if (item.kind == 0)
        {
            PushByte(item.kind);
        }
        else
        {
            PushTypeData(item, isUTF8: false);
        }
    }
}
