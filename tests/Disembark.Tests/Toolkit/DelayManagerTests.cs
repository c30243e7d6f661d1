/*
 * Checks a delay manager that holds one delay in seconds and one in frames, side by side. The type
 * of the first argument picks the kind: 0.1f counts seconds, 1 counts frames. Each test sets
 * delays, runs six frames of 0.1 s and compares the trace of names and frame numbers.
 */
using VORTemplate;

namespace Disembark.Tests;

public sealed class DelayManagerTests : EngineFixture
{
    private readonly DelayManager delays = new();
    private int frame;

    public DelayManagerTests() => Enter(delays);

    /// <summary>
    /// 0.25 s is first reached in frame 3 (0.3 s). In a shared frame seconds fire before frames.
    /// Zero or negative delays fire in frame 1, and NaN seconds do not fire.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 1, "frames 1,seconds 3")]
    [InlineData(0.25f, 3, "seconds 3,frames 3")]
    [InlineData(0, -5, "seconds 1,frames 1")]
    [InlineData(float.NaN, 0, "frames 1")]
    public void EachKindFiresOnceInItsFrameAndReplacesTheOneBefore(float seconds, int frames, string fired)
    {
        delays.Delay(0.1f, Fire("replaced"));
        delays.Delay(1, Fire("replaced"));
        delays.Delay(seconds, Fire("seconds"));
        delays.Delay(frames, Fire("frames"));

        Assert.Equal(fired, RunFrames());
    }

    [Theory]
    [InlineData("seconds", "frames 2")]
    [InlineData("frames", "seconds 1")]
    [InlineData("all", "")]
    public void CancellingOneKindLeavesTheOther(string kind, string fired)
    {
        delays.Delay(0.05f, Fire("seconds"));
        delays.Delay(2, Fire("frames"));

        Action cancel = kind == "seconds" ? delays.CancelDuration : kind == "frames" ? delays.CancelFrameCount : delays.CancelAll;
        cancel();

        Assert.Equal(fired, RunFrames());
    }

    [Fact]
    public void AnActionCanSetADelayOfTheOtherKindOnly()
    {
        delays.Delay(0.05f, () =>
        {
            delays.Delay(0.05f, Fire("lost"));
            // The frame delay is set while the seconds one fires and still runs in that same
            // frame, 1. A delay of the kind that is firing is dropped.
            delays.Delay(1, Fire("frames") + (() => delays.Delay(1, Fire("lost"))));
        });

        Assert.Equal("frames 1", RunFrames());
    }

    [Fact]
    public void ADelayOutlivesItsScene()
    {
        delays.Delay(0.25f, Fire("seconds"));

        LoadScene();

        Assert.Equal("seconds 3", RunFrames());
    }

    /// <summary>
    /// The frame number is read when the action fires, not when the delay is set.
    /// </summary>
    private Action Fire(string name) => () => Trace.Add($"{name} {frame}");

    private string RunFrames()
    {
        for (frame = 1; frame <= 6; frame++)
        {
            Runtime.RunFrame(0.1f);
        }

        return string.Join(',', Trace);
    }
}
