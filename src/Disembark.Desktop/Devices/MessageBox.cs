using System.Text.RegularExpressions;
using SDL;
using static SDL.SDL3;

namespace Disembark.Desktop;

/// <summary>For whoever started the game by its icon, and has no console to read.</summary>
internal static partial class MessageBox
{
    /// <summary>A shader's log can run to pages, and would push the button off the screen.</summary>
    private const int MostLines = 16;

    /// <summary>Waits until the box is dismissed. With no display it returns at once.</summary>
    public static unsafe void ShowError(string title, string text)
    {
        // SDL would still try zenity, whose complaints would bury the game's own line.
        if (OperatingSystem.IsLinux() && IsUnset("DISPLAY") && IsUnset("WAYLAND_DISPLAY"))
        {
            return;
        }

        // Any display will do: the driver that was asked for may be the very thing that is missing.
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, ""u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        string wrapped = string.Join('\n', Line().Matches(text).Take(MostLines));
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, wrapped, null);
    }

    private static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    /// <summary>Whole words up to 80 characters, or that much of a longer one. On X11 the box wraps nothing itself.</summary>
    [GeneratedRegex(@"\S.{0,79}(?=\s|$)|\S{80}")]
    private static partial Regex Line();
}
