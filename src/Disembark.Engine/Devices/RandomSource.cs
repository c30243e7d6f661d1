namespace Disembark.Engine;

public sealed class RandomSource(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>From 0 up to, but not including, <paramref name="count"/>.</summary>
    public int Index(int count) => random.Next(count);

    public float Between(float lowest, float highest) => float.Lerp(lowest, highest, (float)random.NextDouble());
}
