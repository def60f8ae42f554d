/*
 * Walks a record by reflection to write or read it field by field. PushTypeData and GetTypeData
 * take the fields in the same order from FieldsOf, and reach nested records by calling themselves
 * through EncodeField and DecodeField. Because no count is stored, a reader must know each array's
 * length beforehand, from the attribute or from the record it is given.
 */
using System.Reflection;

namespace Kestrune.Data;

// A record's bytes are its public fields in the order of their declaration; arrays carry no count.
public sealed partial class PacketData
{
    /// <summary>
    /// GetFields promises no order, so the fields are sorted by metadata token, which follows the
    /// declaration. Moving a field in its class therefore changes the byte layout.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(object record) =>
        record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken);

    private static bool IsValue(Type type) => type.IsPrimitive || type == typeof(string);

    /// <summary>
    /// An array of values without the attribute is read as empty.
    /// </summary>
    private static int GetArraySize(FieldInfo field) =>
        field.GetCustomAttribute<FixedLengthAttribute>()?.SizeConst ?? 0;

    /// <summary>
    /// Fills the given object in place. A struct arrives boxed, so the caller must use the returned
    /// object.
    /// </summary>
    private object GetTypeData(object record, bool isUTF8)
    {
        foreach (var field in FieldsOf(record))
        {
            // The current value matters only for nested records and arrays of records, which are
            // filled rather than created and so must already exist.
            var value = field.GetValue(record);
            if (field.FieldType.GetElementType() is not { } element)
            {
                field.SetValue(record, DecodeField(field.FieldType, value, isUTF8));
            }
            else if ((IsValue(element) ? Array.CreateInstance(element, GetArraySize(field)) : value) is Array array)
            {
                field.SetValue(record, DecodeArray(array, element, isUTF8));
            }
            else
            {
                // A null array of records gives no length, so reading ends here and later fields
                // keep their values.
                break;
            }
        }

        return record;
    }

    private Array DecodeArray(Array array, Type element, bool isUTF8)
    {
        for (var i = 0; i < array.Length; i++)
        {
            // The element is stored back because GetValue hands out a boxed copy of a struct.
            array.SetValue(DecodeField(element, array.GetValue(i), isUTF8), i);
        }

        return array;
    }

    private object DecodeField(Type type, object? prebuilt, bool isUTF8) =>
        IsValue(type) ? GetData<object>(type, isUTF8) : GetTypeData(prebuilt!, isUTF8);

    private void PushTypeData(object record, bool isUTF8)
    {
        foreach (var field in FieldsOf(record))
        {
            var value = field.GetValue(record);
            if (!field.FieldType.IsArray)
            {
                EncodeField(value, isUTF8);
            }
            else if (value is Array array)
            {
                EncodeArray(array, isUTF8);
            }
            else
            {
                // Nothing after a null array is written.
                break;
            }
        }
    }

    private void EncodeArray(Array array, bool isUTF8)
    {
        foreach (var element in array)
        {
            EncodeField(element, isUTF8);
        }
    }

    private void EncodeField<T>(T value, bool isUTF8)
    {
        // The choice goes by the runtime type, since fields arrive here as object.
        switch (value)
        {
            case bool flag: PushBool(flag); break;
            case byte number: PushByte(number); break;
            case short number: PushShort(number); break;
            case ushort number: PushUShort(number); break;
            case int number: PushInt(number); break;
            case uint number: PushUInt(number); break;
            case long number: PushLong(number); break;
            case ulong number: PushULong(number); break;
            case float number: PushFloat(number); break;
            case double number: PushDouble(number); break;
            // Null carries no type and is taken for a string: a zero count, two bytes.
            case string or null when isUTF8: PushUTF8String(value as string ?? ""); break;
            case string or null: PushString(value as string ?? ""); break;
            default: PushTypeData(value, isUTF8); break;
        }
    }
}
