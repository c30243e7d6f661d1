/*
 * Enters audio sources with clips of a few samples and compares what Hear returns, sample by
 * sample.
 */
namespace Disembark.Tests;

public sealed class MixerTests : EngineFixture
{
    private static readonly AudioClip Ramp = new("Ramp", [0.25f, 0.5f, 0.75f, 1]);

    /// <summary>
    /// Pitch is the step through the clip: 2 takes every other sample, 0.5 lands halfway between
    /// two and gives their mean, as (0.25 + 0.5) / 2 = 0.375.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, new[] { 0.25f, 0.5f, 0.75f, 1, 0, 0 })]
    [InlineData(0.5f, 1, true, new[] { 0.125f, 0.25f, 0.375f, 0.5f, 0.125f, 0.25f })]
    [InlineData(1, 2, false, new[] { 0.25f, 0.75f, 0, 0, 0, 0 })]
    [InlineData(1, 0.5f, false, new[] { 0.25f, 0.375f, 0.5f, 0.625f, 0.75f, 0.875f })]
    public void ASourceIsHeardWithItsVolumePitchAndLoop(float volume, float pitch, bool loops, float[] heard)
    {
        Enter(new AudioSource { Clip = Ramp, Volume = volume, Pitch = pitch, Loops = loops, PlaysOnCreate = true });

        Assert.Equal(heard, Hear(3).Concat(Hear(3)));
    }

    [Fact]
    public void SourcesAddUpWithinFullScale()
    {
        Enter(new AudioSource { Clip = Ramp, PlaysOnCreate = true }, new AudioSource { Clip = Ramp, PlaysOnCreate = true });

        // The third and fourth sums, 1.5 and 2, are cut to 1.
        Assert.Equal([0.5f, 1, 1, 1], Hear(4));
    }

    [Fact]
    public void ALoopReplacesItselfAndFadesAwayWithItsObject()
    {
        var source = new AudioSource { Clip = new AudioClip("Hum", [0.25f]), Loops = true, PlaysOnCreate = true };
        Enter(source);
        // It already plays since its creation; a second voice would give 0.5.
        source.Play();
        Assert.Equal(0.25f, Hear(480)[^1]);

        source.Object.Remove();
        float[] tail = Hear(480);

        // The tail starts near full level, not at zero.
        Assert.InRange(tail[0], 0.24f, 0.25f);
        Assert.Equal(0, tail[^1]);
    }
}
