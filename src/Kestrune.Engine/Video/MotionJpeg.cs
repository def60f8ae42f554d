/*
 * Reads an MP4 by walking its nested boxes to the track's tables, then slices the file into one
 * texture per picture. Reads past the data surface as InvalidDataException.
 */
using System.Buffers.Binary;
using System.Text;

namespace Kestrune.Engine;

/// <summary>An MP4 file whose one track is a run of JPEG pictures.</summary>
internal sealed record MotionJpeg(Texture[] Frames, float Seconds)
{
    /// <exception cref="InvalidDataException">It is some other file, or is cut short.</exception>
    public static MotionJpeg Read(byte[] file)
    {
        try
        {
            var track = Box(file, "moov/trak");
            var timing = Box(track, "mdia/mdhd");
            var sizes = Box(track, "mdia/minf/stbl/stsz");
            var header = Box(track, "tkhd");
            // The header ends in width and height as 16.16 fixed point; the shift keeps whole
            // pixels.
            var (width, height) = (Number(header[^8..]) >> 16, Number(header[^4..]) >> 16);
            // Only the first chunk's offset is read, so the pictures must lie back to back from
            // there.
            int offset = Number(Box(track, "mdia/minf/stbl/stco")[8..]);
            var frames = new List<Texture>();
            for (int i = 0; i < Number(sizes[8..]); i++)
            {
                var jpeg = file.AsMemory(offset, Number(sizes[(12 + 4 * i)..]));
                // ToArray is passed uncalled: a picture's bytes are copied only when the delegate
                // runs, and it keeps the file's array alive.
                frames.Add(Texture.FromEncoded(width, height, jpeg.ToArray, width / (float)Screen.Width));
                offset += jpeg.Length;
            }

            // Duration over ticks per second: 3000 / 600 is 5 seconds.
            return new MotionJpeg([.. frames], Number(timing[16..]) / (float)Math.Max(1, Number(timing[12..])));
        }
        catch (ArgumentOutOfRangeException exception)
        {
            throw new InvalidDataException("The video is damaged.", exception);
        }
    }

    private static int Number(ReadOnlySpan<byte> bytes) => BinaryPrimitives.ReadInt32BigEndian(bytes);

    private static ReadOnlySpan<byte> Box(ReadOnlySpan<byte> boxes, string path)
    {
        foreach (string name in path.Split('/'))
        {
            while (Encoding.ASCII.GetString(boxes[4..8]) != name)
            {
                // A box's size counts its 8-byte header; stepping at least 8 ends the search even
                // on a size of 0.
                boxes = boxes[Math.Max(8, Number(boxes))..];
            }

            boxes = boxes[8..Number(boxes)];
        }

        return boxes;
    }
}
