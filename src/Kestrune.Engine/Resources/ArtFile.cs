/*
 * Packs a JSON description and encoded pictures into one byte array, and reads them back. Write
 * puts the JSON first, as a length-prefixed string, then a small header and the bytes of each
 * picture. Read takes the fields in that same order, so the two must change together. It skips the
 * picture bytes and gives each texture a callback that fetches them through Slice.
 */
using System.Text.Json;

namespace Kestrune.Engine;

/// <summary>The container of all compiled art: a JSON description, then its pictures.</summary>
public static class ArtFile
{
    private static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
    };

    public static byte[] Write<T>(T description, IEnumerable<ArtImage> images)
    {
        var file = new MemoryStream();
        var writer = new BinaryWriter(file);
        writer.Write(JsonSerializer.Serialize(description, Json));
        foreach (var image in images)
        {
            writer.Write(image.Width);
            writer.Write(image.Height);
            writer.Write(image.Density);
            writer.Write(image.Encoded.Length);
            writer.Write(image.Encoded);
        }

        return file.ToArray();
    }

    /// <summary>
    /// The pictures stay where they are until a host asks for them; <paramref name="open"/> is then called again.
    /// </summary>
    public static (T Description, Texture[] Textures) Read<T>(Func<Stream> open)
    {
        using var reader = new BinaryReader(open());
        var description = JsonSerializer.Deserialize<T>(reader.ReadString(), Json)!;
        var textures = new List<Texture>();
        // No count is stored: pictures follow one another until the stream ends, so it must know
        // its length and position.
        for (var file = reader.BaseStream; file.Position < file.Length;)
        {
            var (width, height, density, length) =
                (reader.ReadInt32(), reader.ReadInt32(), reader.ReadSingle(), reader.ReadInt32());
            long start = file.Position;
            textures.Add(Texture.FromEncoded(width, height, () => Slice(open, start, length), density));
            file.Position += length;
        }

        return (description, [.. textures]);
    }

    private static byte[] Slice(Func<Stream> open, long start, int length)
    {
        // Opens a stream of its own, since the one in Read is disposed by the time Read returns.
        using var reader = new BinaryReader(open());
        reader.BaseStream.Position = start;
        return reader.ReadBytes(length);
    }
}
