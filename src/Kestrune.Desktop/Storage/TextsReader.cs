using System.Text.Json;

namespace Kestrune.Desktop;

/// <summary>Reads what it can of a damaged JSON object of texts.</summary>
internal static class TextsReader
{
    /// <summary>
    /// Every entry up to the first fault. A number or a truth in place of a text is taken as its text, the way the
    /// preferences store them; an entry of any other kind is passed over.
    /// </summary>
    public static Dictionary<string, string> Salvage(byte[] json)
    {
        Dictionary<string, string> values = [];
        var reader = new Utf8JsonReader(json, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip });
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                return values;
            }

            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                string key = reader.GetString()!;
                reader.Read();
                if (TextOf(ref reader) is { } text)
                {
                    values[key] = text;
                }
                else
                {
                    reader.Skip();
                }
            }
        }
        catch (JsonException)
        {
            // What was read before the fault stands.
        }
        catch (InvalidOperationException)
        {
            // A text that is not valid UTF-8.
        }

        return values;
    }

    private static string? TextOf(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.String => reader.GetString(),
        JsonTokenType.Number => System.Text.Encoding.UTF8.GetString(reader.ValueSpan),
        JsonTokenType.True => "1",
        JsonTokenType.False => "0",
        _ => null,
    };
}
