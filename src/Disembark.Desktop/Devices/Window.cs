/*
 * Opens a resizable window with an OpenGL 3.3 core context, and turns SDL's events into the game's
 * input. The constructor sets hints before SDL starts and context attributes before the window is
 * made, as they would come too late afterwards. Each frame, ReportEvents empties the event queue
 * and Present shows what was drawn. Requests to end, whether from the window or a signal, go
 * through that same queue and set IsClosed.
 */
using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Disembark.Desktop;

/// <summary>The native window, its OpenGL context, and the events that reach it.</summary>
public sealed unsafe class Window : IDisposable
{
    private const float UsualHeight = 960;
    private const float MostOfDisplay = 0.92f;
    private const int LeastHeight = 320;
    private const SDL_Keymod ShortcutKeys = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_ALT | SDL_Keymod.SDL_KMOD_GUI;

    private static readonly PosixSignal[] RequestsToEnd = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    /// <summary>
    /// Starts empty because GiveUp can call Dispose before the constructor has registered a signal.
    /// </summary>
    private readonly PosixSignalRegistration[] signals = [];

    public Window(string title)
    {
        SDL_SetAppMetadata(title, (string?)null, (string?)null);
        // The click that brings the window to the front also counts as a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);

        if (OperatingSystem.IsLinux())
        {
            // Left to choose, SDL ends by drawing to no display at all. SDL_VIDEO_DRIVER still overrules this.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "x11,wayland");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw GiveUp($"{title} needs a display to open its window on, and found none");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        // The window needs no depth buffer: the world is drawn into a target of its own and
        // arrives here as a flat picture.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        int height = FittingHeight();
        window = SDL_CreateWindow(title, WidthFor(height), height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            throw GiveUp($"{title} needs OpenGL 3.3, which this display does not offer");
        }

        SDL_SetWindowMinimumSize(window, WidthFor(LeastHeight), LeastHeight);
        SDL_GL_SetSwapInterval(1);
        GL = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        signals = [.. RequestsToEnd.Select(signal => PosixSignalRegistration.Create(signal, AskToClose))];
    }

    public GL GL { get; }

    public bool IsClosed { get; private set; }

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public Vector2 Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            // At least one pixel each way, as the effects divide by this size.
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    /// <summary>
    /// Given null, SDL leaves the event in the queue, where ReportEvents will find it.
    /// </summary>
    public static void WaitForEvent() => SDL_WaitEvent(null);

    public void SetIcon(SKBitmap icon)
    {
        // The surface borrows the bitmap's memory, which must stay alive until the surface is
        // destroyed.
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Passes on every event in order, so that a click within a single frame is not lost.</summary>
    public void ReportEvents(PlayerInput input)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    IsClosed = true;
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    input.ReportMove(ToScreen(e.motion.x, e.motion.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    // The position goes first, so that the press lands where the button went down
                    // even if no motion was reported.
                    input.ReportMove(ToScreen(e.button.x, e.button.y));
                    input.ReportPress();
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    input.ReportMove(ToScreen(e.button.x, e.button.y));
                    input.ReportRelease();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    // A button or key let go while another window has the focus may send no event
                    // here.
                    input.ReportFocusLost();
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.repeat || (e.key.mod & ShortcutKeys) != 0:
                    // Repeats too, or a shortcut would reach the game when Ctrl is let go first.
                    break;
                // Releases come through even with a modifier held, so a key pressed before Ctrl
                // does not stay down.
                case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when ToKey(e.key.key) is { } key:
                    input.ReportKey(key, e.key.down);
                    break;
            }
        }
    }

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        Array.ForEach(signals, signal => signal.Dispose());
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>Left alone, a signal ends the process on the spot. As an event, it also wakes a minimised game.</summary>
    private static void AskToClose(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        // If the event cannot be queued, the signal is not cancelled and ends the process as
        // usual.
        signal.Cancel = SDL_PushEvent(&quit);
    }

    /// <summary>
    /// Scales the usual height by the display's content scale, then cuts it to 92% of the usable
    /// height and to what the usable width allows at the canvas's shape. At scale 1, a usable
    /// height of 1040 gives 956 if the width allows. A scale that cannot be read comes back as 0
    /// and counts as 1.
    /// </summary>
    private static int FittingHeight()
    {
        var display = SDL_GetPrimaryDisplay();
        float wanted = UsualHeight * MathF.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        return (int)(SDL_GetDisplayUsableBounds(display, &room) ? MathF.Min(wanted, MathF.Min(room.h * MostOfDisplay, room.w * Viewport.Canvas.Y / Viewport.Canvas.X)) : wanted);
    }

    private static int WidthFor(int height) => (int)MathF.Round(height * Viewport.Canvas.X / Viewport.Canvas.Y);

    private static Key? ToKey(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_W => Key.W,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_S => Key.S,
        SDL_Keycode.SDLK_D => Key.D,
        SDL_Keycode.SDLK_F => Key.F,
        _ => null,
    };

    /// <summary>
    /// The error text is read before Dispose, whose own SDL calls could replace it. Cleaning up
    /// falls to this method because a constructor that throws leaves its caller nothing to dispose.
    /// </summary>
    private CannotRunException GiveUp(string reason)
    {
        var refusal = new CannotRunException($"{reason}: {SDL_GetError()}");
        Dispose();
        return refusal;
    }

    /// <summary>SDL counts points from the top left; on a dense display a point is several pixels.</summary>
    private Vector2 ToScreen(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(window);
        // Flips Y to count from the bottom: at density 2 in a window 1600 pixels high, a y of 100
        // becomes 1600 - 200 = 1400.
        return new Vector2(x * density, Pixels.Y - y * density);
    }
}
