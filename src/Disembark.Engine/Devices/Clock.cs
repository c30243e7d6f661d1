namespace Disembark.Engine;

/// <summary>Game time. It moves only between frames.</summary>
public sealed class Clock
{
    public double Now { get; private set; }

    /// <summary>How long the current frame lasts.</summary>
    public float FrameSeconds { get; private set; }

    /// <summary>The frames per second that the game asks of its host.</summary>
    public int TargetFrameRate { get; set; } = 60;

    internal void Advance(float seconds)
    {
        FrameSeconds = seconds;
        Now += seconds;
    }
}
