using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kestrune.Data;

/// <summary>Turns wire records into JSON and back, by field name. A key that a text lacks keeps its default.</summary>
public static class WireJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public static string Encode<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>False for anything that is not JSON of the record's shape; never throws.</summary>
    public static bool TryDecode<T>(string? text, [NotNullWhen(true)] out T? record)
    {
        try
        {
            record = JsonSerializer.Deserialize<T>(text ?? "", Options);
            return record is not null;
        }
        catch (JsonException)
        {
            record = default;
            return false;
        }
    }
}
