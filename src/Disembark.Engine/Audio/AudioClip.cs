namespace Disembark.Engine;

/// <param name="Samples">One channel, at <see cref="SampleRate"/>.</param>
public sealed record AudioClip(string Name, float[] Samples)
{
    public const int SampleRate = 48000;
}
