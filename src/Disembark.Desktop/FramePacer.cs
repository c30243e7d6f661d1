using System.Diagnostics;
using static SDL.SDL3;

namespace Disembark.Desktop;

/// <summary>Holds the loop to a frame rate, and says how much game time each frame is worth.</summary>
internal sealed class FramePacer
{
    /// <summary>A frame this close to its time counts as on time: waiting for so little could miss the display's refresh.</summary>
    private const double Tolerance = 0.002;

    private readonly Stopwatch clock = Stopwatch.StartNew();

    /// <summary>The instant up to which the game has been run.</summary>
    private double paid;

    /// <summary>Forgets the time since the last frame.</summary>
    public void Restart() => paid = clock.Elapsed.TotalSeconds;

    public float WaitForFrame(int framesPerSecond)
    {
        double period = 1.0 / framesPerSecond;
        double early = paid + period - clock.Elapsed.TotalSeconds;
        if (early > Tolerance)
        {
            SDL_DelayNS((ulong)(early * 1e9));
        }

        // Whole periods only, so that jitter in the timer does not become jitter in the motion.
        double seconds = period * Math.Max(Math.Floor((clock.Elapsed.TotalSeconds - paid) / period), 1);
        paid += seconds;
        return (float)seconds;
    }
}
