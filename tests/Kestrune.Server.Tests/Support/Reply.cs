using System.Globalization;

namespace Kestrune.Server.Tests;

internal sealed record Reply(int Status, string Text)
{
    public int Code => int.Parse(this["code"], CultureInfo.InvariantCulture);

    public bool IsRefusal => Status is >= 400 and < 500;

    public string this[string key] => WireJson.TryDecodeFlat(Text, out var values) ? values[key] : "";

    public T As<T>()
    {
        Assert.True(Status == 200, Text);
        Assert.True(WireJson.TryDecode(Text, out T? record), Text);
        return record;
    }
}
