namespace Kestrune.Engine;

/// <summary>MPEG audio, which the device decodes when it plays it.</summary>
public sealed class AudioClip(string name, byte[] encoded)
{
    public string Name { get; set; } = name;

    public byte[] Encoded { get; } = encoded;
}
