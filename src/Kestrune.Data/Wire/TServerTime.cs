namespace Kestrune.Data;

/// <summary>The server's clock, in Unix seconds with their fraction.</summary>
public struct TServerTime
{
    public double? timestamp;
}
