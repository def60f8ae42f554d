using System.Runtime.InteropServices;

namespace Kestrune.Desktop;

/// <summary>The C library's heap, in which the decoder and the GL driver keep the pixels of pictures.</summary>
internal static unsafe class NativeHeap
{
    // The settings M_TRIM_THRESHOLD and M_MMAP_THRESHOLD.
    private const int TrimThreshold = -1, MmapThreshold = -3;
    private const int SeparateBytes = 256 << 10;
    private const int KeptAtTopBytes = 4 << 20;

    /// <summary>
    /// Gives every block of a picture's size a mapping of its own, which goes back to the system as soon as it is
    /// freed. Left to itself, the C library raises that bound to the largest block yet freed, so that the pictures the
    /// texture cache drops stay in its heap among blocks still in use, and the memory stays the program's for good.
    /// The free memory at the heap's top end is kept up to a few frames' worth of drawing, which each frame takes and
    /// gives back. Nothing where the C library has no such settings.
    /// </summary>
    public static void SeparateLargeBlocks()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "mallopt", out var address))
        {
            var mallopt = (delegate* unmanaged<int, int, int>)address;
            mallopt(MmapThreshold, SeparateBytes);
            mallopt(TrimThreshold, KeptAtTopBytes);
        }
    }
}
