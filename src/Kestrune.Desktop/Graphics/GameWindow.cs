using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Kestrune.Desktop;

/// <summary>The native window. It passes its mouse to the engine as one finger, and its keys and typing.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfMonitor = 0.9f;

    private static readonly string[] WaylandVariables = ["XDG_RUNTIME_DIR", "WAYLAND_DISPLAY", "WAYLAND_SOCKET"];

    private readonly SDL_Window* _window;
    private (Rect? Entry, Rect Screen) _textEntry;

    /// <param name="offscreenHeight">Above 0 draws at this height into memory, with no display.</param>
    public GameWindow(int offscreenHeight = 0)
    {
        // Names the window's class after the game rather than the runtime that hosts it.
        SDL_SetAppMetadata("Kestrune", null, "kestrune");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Under a window manager that grabs clicks and replays them, XInput2 reports a quick click twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        if (offscreenHeight > 0)
        {
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        }
        else if (OperatingSystem.IsLinux() && !MayHaveWayland)
        {
            // Merely looking for Wayland where it cannot be prints an error.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,kmsdrm");
        }

        // With no display SDL falls back to a window that nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"
                && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER))))
        {
            throw new StartupException("There is no display to open a window on.");
        }

        int height = offscreenHeight > 0 ? offscreenHeight : FittingHeight();
        RasterThreads.Limit(PixelsAtHeight(offscreenHeight > 0 ? offscreenHeight : LargestHeight()));
        _window = SDL_CreateWindow("Kestrune", height * Screen.Width / Screen.Height, height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                | (offscreenHeight > 0 ? 0 : SDL_WindowFlags.SDL_WINDOW_HIDDEN));
        if (_window is null)
        {
            throw new StartupException($"Cannot open a window: {SDL_GetError()}");
        }

        SDL_SetWindowMinimumSize(_window, Screen.Width / 4, Screen.Height / 4);

        // Where the window manager keeps it, a resized window stays 9:16; elsewhere the screen is letterboxed.
        float shape = (float)Screen.Width / Screen.Height;
        SDL_SetWindowAspectRatio(_window, shape, shape);
        Renderer = new Renderer(_window);
    }

    public Renderer Renderer { get; }

    public bool IsMinimized { get; private set; }

    public bool IsFocused { get; private set; }

    /// <summary>Unmapped, or wholly behind other windows where the window system tells.</summary>
    public bool IsOccluded { get; private set; }

    /// <summary>Shown, focused and not hidden: the player is looking at the game.</summary>
    public bool IsInFront => IsFocused && !IsMinimized && !IsOccluded;

    public bool IsCloseRequested { get; private set; }

    private static bool MayHaveWayland =>
        WaylandVariables.Any(name => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name)));

    /// <summary>A desktop message box; where there is no display it shows nothing.</summary>
    public static void ShowRefusal(string reason) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Kestrune", Wrap(reason), null);

    /// <summary>The window opens unseen, so that a game that cannot start shows none.</summary>
    public void Show()
    {
        SDL_ShowWindow(_window);
        IsFocused = (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0;
    }

    /// <summary>Tells the window that it gained or lost the focus, as the window system would.</summary>
    public void SendFocus(bool isFocused)
    {
        var focus = new SDL_Event
        {
            window = new SDL_WindowEvent
            {
                type = isFocused
                    ? SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED
                    : SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST,
                windowID = SDL_GetWindowID(_window),
            },
        };
        SDL_PushEvent(&focus);
    }

    public void SetIcon(byte[] encoded)
    {
        using var icon = SKBitmap.Decode(encoded, SKBitmap.DecodeBounds(encoded)
            .WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul));
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Hands the engine what happened since the last call.</summary>
    public void PumpEvents()
    {
        FollowTextEntry();
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }

        // As on a phone, the game keeps the screen awake only while it is in front of the player.
        bool keepsAwake = App.KeepScreenAwake && IsInFront;
        if (keepsAwake == SDL_ScreenSaverEnabled())
        {
            _ = keepsAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
            if (!keepsAwake)
            {
                X11ScreenSaver.Release(_window);
            }
        }
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_DestroyWindow(_window);
    }

    // Some message boxes break lines only where the text does.
    private static string Wrap(string text)
    {
        const int Width = 72;
        var lines = new List<string> { "" };
        foreach (var word in text.Split(' '))
        {
            if (lines[^1].Length > 0 && lines[^1].Length + 1 + word.Length > Width)
            {
                lines.Add("");
            }

            lines[^1] += (lines[^1].Length > 0 ? " " : "") + word;
        }

        return string.Join('\n', lines);
    }

    private static long PixelsAtHeight(float height) => (long)(height * height * Screen.Width / Screen.Height);

    /// <summary>The height in pixels of the window at its largest, filling the display from top to bottom.</summary>
    private static float LargestHeight()
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect bounds;
        return SDL_GetDisplayBounds(display, &bounds)
            ? bounds.h * Math.Max(1, SDL_GetDisplayContentScale(display))
            : Screen.Height;
    }

    private static int FittingHeight()
    {
        SDL_Rect bounds;
        float room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &bounds) ? bounds.h * ShareOfMonitor : 960;

        // A multiple of 16 gives a whole width.
        return (int)room / 16 * 16;
    }

    private static void PressKey(in SDL_KeyboardEvent key)
    {
        switch (key.key)
        {
            case SDL_Keycode.SDLK_ESCAPE when !key.repeat:
                Input.PressKey(Key.Back);
                break;
            case SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                Input.PressKey(Key.Enter);
                break;
            case SDL_Keycode.SDLK_BACKSPACE:
                Input.PressKey(Key.Backspace);
                break;
            case SDL_Keycode.SDLK_V when (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0:
                Input.Type(SDL_GetClipboardText() ?? "");
                break;
        }
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                IsCloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                IsMinimized = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimized = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                IsFocused = next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_OCCLUDED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                IsOccluded = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                IsOccluded = false;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.MoveTo(ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Press(ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Release(ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.TurnWheel(next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                PressKey(next.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Input.Composition = next.edit.GetText() ?? "";
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Composition = "";
                Input.Type(next.text.GetText() ?? "");
                break;
        }
    }

    private Rect ScreenInWindow()
    {
        int width, height;
        SDL_GetWindowSize(_window, &width, &height);
        return Renderer.Letterbox(width, height);
    }

    private Vector2 ToScreen(float x, float y)
    {
        var area = ScreenInWindow();
        return new Vector2(x - area.X, area.Max.Y - y) * Screen.Width / area.Width;
    }

    /// <summary>Keeps the input method beside the field, also when the window is resized under it.</summary>
    private void FollowTextEntry()
    {
        (Rect? Entry, Rect Screen) now = (Input.TextEntryArea, ScreenInWindow());
        if (now == _textEntry)
        {
            return;
        }

        _textEntry = now;
        if (now.Entry is not { } entry)
        {
            SDL_StopTextInput(_window);
            return;
        }

        var area = entry.Transform(
            Matrix3x2.CreateScale(now.Screen.Width / Screen.Width) * Matrix3x2.CreateTranslation(now.Screen.Min));
        var rect = new SDL_Rect { x = (int)area.X, y = (int)area.Y, w = (int)area.Width, h = (int)area.Height };
        SDL_SetTextInputArea(_window, &rect, 0);
        SDL_StartTextInput(_window);
    }
}
