namespace Disembark.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(float? duration) => Duration = duration;

    public static Wait EndOfFrame => new(null);

    internal float? Duration { get; }

    public static Wait Seconds(float seconds) => new(seconds);
}
