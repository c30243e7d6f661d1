namespace Disembark.Engine;

/// <summary>How long a tween takes: a plain number of seconds, or whatever its distance needs at a speed.</summary>
public readonly struct Pace
{
    private readonly float value;
    private readonly bool isSpeed;

    private Pace(float value, bool isSpeed) => (this.value, this.isSpeed) = (value, isSpeed);

    public static implicit operator Pace(float seconds) => new(seconds, false);

    public static Pace Speed(float unitsPerSecond) => new(unitsPerSecond, true);

    internal float SecondsFor(float distance) => isSpeed ? distance / value : value;
}
