using System.Reflection;

namespace Kestrune.Data;

// A record's bytes are its public fields in the order of their declaration; arrays carry no count.
public sealed partial class PacketData
{
    private static IEnumerable<FieldInfo> FieldsOf(object record) =>
        record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken);

    private static bool IsValue(Type type) => type.IsPrimitive || type == typeof(string);

    private static int GetArraySize(FieldInfo field) =>
        field.GetCustomAttribute<FixedLengthAttribute>()?.SizeConst ?? 0;

    private object GetTypeData(object record, bool isUTF8)
    {
        foreach (var field in FieldsOf(record))
        {
            var value = field.GetValue(record);
            if (field.FieldType.GetElementType() is { } element)
            {
                if ((IsValue(element) ? Array.CreateInstance(element, GetArraySize(field)) : value) is not Array array)
                {
                    break;
                }

                for (var i = 0; i < array.Length; i++)
                {
                    array.SetValue(DecodeField(element, array.GetValue(i), isUTF8), i);
                }

                field.SetValue(record, array);
            }
            else
            {
                field.SetValue(record, DecodeField(field.FieldType, value, isUTF8));
            }
        }

        return record;
    }

    private object DecodeField(Type type, object? prebuilt, bool isUTF8) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => GetNumber<byte>() == 1,
        TypeCode.Byte => GetNumber<byte>(),
        TypeCode.Int16 => GetNumber<short>(),
        TypeCode.UInt16 => GetNumber<ushort>(),
        TypeCode.Int32 => GetNumber<int>(),
        TypeCode.UInt32 => GetNumber<uint>(),
        TypeCode.Int64 => GetNumber<long>(),
        TypeCode.UInt64 => GetNumber<ulong>(),
        TypeCode.Single => GetNumber<float>(),
        TypeCode.Double => GetNumber<double>(),
        TypeCode.String => GetString(isUTF8),
        _ => GetTypeData(prebuilt!, isUTF8),
    };

    private void PushTypeData(object record, bool isUTF8)
    {
        foreach (var field in FieldsOf(record))
        {
            var value = field.GetValue(record);
            if (value is null && field.FieldType.IsArray)
            {
                break;
            }

            foreach (var element in value as Array ?? new[] { value })
            {
                EncodeField(element, isUTF8);
            }
        }
    }

    private void EncodeField(object? value, bool isUTF8)
    {
        switch (value)
        {
            case bool flag: PushNumber(flag); break;
            case byte number: PushNumber(number); break;
            case short number: PushNumber(number); break;
            case ushort number: PushNumber(number); break;
            case int number: PushNumber(number); break;
            case uint number: PushNumber(number); break;
            case long number: PushNumber(number); break;
            case ulong number: PushNumber(number); break;
            case float number: PushNumber(number); break;
            case double number: PushNumber(number); break;
            case string or null: PushString(value as string ?? "", isUTF8); break;
            default: PushTypeData(value, isUTF8); break;
        }
    }
}
