using System.Reflection;

namespace Kestrune.Game;

public static partial class StringUtil
{
    /// <summary>An object of texts from name, value, name, value...; empty for no pairs or an odd count.</summary>
    public static string GetBodyJsonStr(params string?[]? bodyAy) => bodyAy is null || bodyAy.Length % 2 != 0
        ? ""
        : JsonObject(bodyAy.Chunk(2).Select(pair => (pair[0]!, pair[1] is { } text ? JsonString(text) : "null")));

    /// <summary>An object of integers, such as <c>GetBodyJsonStr(("id", 7), ("lv", 2))</c>.</summary>
    public static string GetBodyJsonStr(params (string Name, long Value)[] bodyAy) =>
        JsonObject(bodyAy.Select(member => (member.Name, member.Value.ToString(Fixed))));

    public static string GetBodyJsonStr(TTextData[] bodyAy) =>
        GetBodyJsonStr([.. bodyAy.Select(member => (member.textStr, (long)member.textID))]);

    /// <summary>A record of integers and texts, one member for each of its fields, in their order.</summary>
    public static string GetBodyJsonStr(IPairBody body) =>
        JsonObject(body.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Select(field => (field.Name, PairValue(field.Name, field.GetValue(body)))));

    private static string JsonObject(IEnumerable<(string Name, string Json)> pairs)
    {
        var members =
            new OrderedDictionary<string, string>(pairs.Select(pair => KeyValuePair.Create(pair.Name, pair.Json)));
        var text = string.Join(',', members.Select(member => $"{JsonString(member.Key)}:{member.Value}"));
        return members.Count == 0 ? "" : $"{{{text}}}";
    }

    private static string PairValue(string name, object? value) => value switch
    {
        string text => JsonString(text),
        (sbyte or byte or short or ushort or int or uint or long) and var number =>
            Convert.ToInt64(number, Fixed).ToString(Fixed),
        _ => throw new ArgumentException($"{name} holds {value}, which is neither an integer nor a text."),
    };

    // The framework's writer escapes more characters, and in upper case.
    private static string JsonString(string text) => $"\"{string.Concat(text.Select(Escape))}\"";

    private static string Escape(char character) => character switch
    {
        '"' or '\\' => $"\\{character}",
        '\b' => "\\b",
        '\t' => "\\t",
        '\n' => "\\n",
        '\f' => "\\f",
        '\r' => "\\r",
        < ' ' or > '~' => $"\\u{(int)character:x4}",
        _ => character.ToString(),
    };
}
