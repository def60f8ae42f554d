using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Kestrune.Desktop;

/// <summary>
/// Lets an X server's screen saver run again. SDL suspends it when it starts and more often than it lets it go, so
/// that after its own release the screen still never blanks.
/// </summary>
internal static unsafe partial class X11ScreenSaver
{
    // The server counts suspensions by each client; a release with none left does nothing.
    private const int Releases = 4;

    private static bool _isMissing;

    public static void Release(SDL_Window* window)
    {
        var display = SDL_GetPointerProperty(
            SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, IntPtr.Zero);
        if (display == IntPtr.Zero || _isMissing)
        {
            return;
        }

        try
        {
            for (int i = 0; i < Releases; i++)
            {
                XScreenSaverSuspend(display, suspend: 0);
            }

            XFlush(display);
        }
        catch (DllNotFoundException)
        {
            _isMissing = true;
        }
    }

    [LibraryImport("libXss.so.1")]
    private static partial void XScreenSaverSuspend(IntPtr display, int suspend);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(IntPtr display);
}
