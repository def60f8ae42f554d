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

    /// <summary>Reads a JSON object as a map from key to text, numbers as their decimal text.</summary>
    public static bool TryDecodeFlat(string? text, out Dictionary<string, string> values)
    {
        values = [];
        if (!TryDecode(text, out Dictionary<string, JsonElement>? members))
        {
            return false;
        }

        try
        {
            values = members.ToDictionary(member => member.Key, member => member.Value.ToString());
            return true;
        }
        catch (InvalidOperationException)
        {
            // An escaped lone surrogate is valid JSON but no text.
            return false;
        }
    }
}
