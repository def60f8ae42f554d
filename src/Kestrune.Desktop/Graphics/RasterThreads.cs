using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Kestrune.Desktop;

/// <summary>
/// How many threads Mesa's software rasteriser draws with, where the window is drawn in software. Left to itself it
/// takes one a processor, and past the few that a frame needs each one more costs CPU and draws nothing sooner: every
/// thread fetches the same pictures into caches of its own. On a machine of fifteen processors a busy battle at
/// 720 x 1280 cost 54 ms of CPU a frame with fifteen threads and 43 with four, which draw it in 14 of its 22 ms.
/// A driver that draws on a graphics card reads nothing of this, and a number the player has set is kept.
/// </summary>
internal static unsafe class RasterThreads
{
    private const string Variable = "LP_NUM_THREADS";

    // Four draw a busy battle at 720 x 1280 in time with room to spare.
    private const int PixelsPerThread = 720 * 1280 / 4;

    /// <summary>Enough threads for a window of up to this many pixels, and no more than there are processors.</summary>
    public static int For(long largestPixels, int processors) =>
        (int)Math.Clamp((largestPixels + PixelsPerThread - 1) / PixelsPerThread, 1, Math.Max(1, processors));

    /// <summary>Sets the number for the window's largest size; call it before the window is made.</summary>
    public static void Limit(long largestPixels)
    {
        // The runtime's environment is a copy of its own; the driver reads the C library's.
        if (OperatingSystem.IsLinux()
            && Environment.GetEnvironmentVariable(Variable) is null
            && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "setenv", out var address))
        {
            var setenv = (delegate* unmanaged<byte*, byte*, int, int>)address;
            string threads = For(largestPixels, Environment.ProcessorCount).ToString(CultureInfo.InvariantCulture);
            byte[] name = Encoding.ASCII.GetBytes(Variable + "\0"), value = Encoding.ASCII.GetBytes(threads + "\0");
            fixed (byte* nameBytes = name, valueBytes = value)
            {
                setenv(nameBytes, valueBytes, 0);
            }
        }
    }
}
