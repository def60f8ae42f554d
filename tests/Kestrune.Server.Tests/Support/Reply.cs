namespace Kestrune.Server.Tests;

internal sealed record Reply(int Status, string Text)
{
    /// <summary>The code of an answer that tells how it went, and of every refusal.</summary>
    public int Code => Read<TCodeReply>().code ?? throw new InvalidDataException($"No code in {Text}");

    public bool IsRefusal => Status is >= 400 and < 500;

    /// <summary>The reply as the record that the call answers with.</summary>
    public T As<T>()
    {
        Assert.True(Status == 200, Text);
        return Read<T>();
    }

    /// <summary>The reply as a record, whatever its status: a login refused with a code is not one.</summary>
    public T Read<T>()
    {
        Assert.True(WireJson.TryDecode(Text, out T? record), Text);
        return record;
    }
}
