/*
 * Looks for a connected controller that can rumble, and keeps it open for later vibrations. The
 * search sits in IsSupported, which Vibrate asks each time, so a controller plugged in or pulled
 * out during play is noticed at the next call.
 */
using SDL;
using static SDL.SDL3;

namespace Disembark.Desktop;

/// <summary>Vibrates through a game controller, if one that can rumble is connected.</summary>
internal sealed unsafe class Rumble : IVibrator, IDisposable
{
    private const ushort Strength = 0xA000;

    private readonly bool hasControllers = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    private SDL_Gamepad* controller;

    public bool IsSupported
    {
        get
        {
            if (controller is null || !SDL_GamepadConnected(controller))
            {
                Close();
                controller = hasControllers ? OpenOneThatRumbles() : null;
            }

            return controller is not null;
        }
    }

    public void Vibrate(long milliseconds)
    {
        if (IsSupported)
        {
            // Saturating, so a negative length becomes 0 and one too long for 32 bits becomes the
            // longest that fits.
            SDL_RumbleGamepad(controller, Strength, Strength, uint.CreateSaturating(milliseconds));
        }
    }

    public void Dispose() => Close();

    private static SDL_Gamepad* OpenOneThatRumbles()
    {
        using var connected = SDL_GetGamepads();
        // With no list, the comparison with null is false and the loop is skipped.
        for (int i = 0; i < connected?.Count; i++)
        {
            var candidate = SDL_OpenGamepad(connected[i]);
            if (SDL_GetBooleanProperty(SDL_GetGamepadProperties(candidate), SDL_PROP_GAMEPAD_CAP_RUMBLE_BOOLEAN, false))
            {
                return candidate;
            }

            SDL_CloseGamepad(candidate);
        }

        return null;
    }

    private void Close()
    {
        SDL_CloseGamepad(controller);
        // Or the next check would ask about a closed controller.
        controller = null;
    }
}
