/*
 * Checks where tweens stand at given instants and when their callbacks fire. The constructor
 * enters a fresh object for each test, tweens are started on it, and time is then let pass in
 * frames. Expected values follow from the easing and the time spent, so most positions allow a
 * small error, while the end of a finished tween is often compared exactly.
 */
namespace Disembark.Tests;

public sealed class TweenTests : EngineFixture
{
    private const double Near = 1e-3;

    /// <summary>
    /// Attribute arguments must be constants, so the cases name a style and look up the function
    /// here.
    /// </summary>
    private static readonly Dictionary<string, Func<Tween, Tween>> Styles = new()
    {
        ["plain"] = tween => tween,
        ["back in"] = tween => tween.Eased(Eases.BackIn),
        ["back out"] = tween => tween.Eased(Eases.BackOut),
        ["delayed"] = tween => tween.Eased(Eases.Linear).Delayed(0.5f),
        ["twice"] = tween => tween.Eased(Eases.Linear).Repeated(2),
        ["yoyo"] = tween => tween.Yoyo(2),
        ["endless"] = tween => tween.Eased(Eases.Linear).Yoyo(Tween.Endless),
    };

    private readonly SceneObject thing;

    public TweenTests() => thing = Enter();

    /// <summary>
    /// The default ease slows down: halfway in time it has covered 1 - 0.5² = 0.75 of the way. A
    /// yoyo runs back along the same curve, so 1.75 s stands where 0.25 s did: 1 - 0.75² = 0.4375.
    /// At 101.25 s the endless one is on a way back, with 0.75 of the way left.
    /// </summary>
    [Theory]
    [InlineData("plain", 0.5f, 7.5f, false)]
    [InlineData("plain", 1, 10, true)]
    [InlineData("back in", 0.5f, -0.877f, false)]
    [InlineData("back out", 0.5f, 10.877f, false)]
    [InlineData("delayed", 0.4f, 0, false)]
    [InlineData("delayed", 1.25f, 7.5f, false)]
    [InlineData("twice", 1.25f, 2.5f, false)]
    [InlineData("yoyo", 1.75f, 4.375f, false)]
    [InlineData("yoyo", 3, 0, true)]
    [InlineData("endless", 101.25f, 7.5f, false)]
    public void ATweenStandsWhereItsStyleSays(string style, float instant, float x, bool isOver)
    {
        Styles[style](Tween.MoveX(thing, 10, 1)).Then(Note("over"));

        Pass(instant);

        Assert.Equal(x, thing.Position.X, Near);
        Assert.Equal(isOver ? 1 : 0, Trace.Count);
    }

    [Fact]
    public void TheLaterOfTwoTweensWinsAndTheEarlierStillCompletes()
    {
        Tween.Scale(thing, 9, 1).Then(Note("earlier"));
        Pass(0.2f);
        // Ends at 0.4 s, long before the earlier one, and must keep the upper hand until that one
        // completes at 1 s.
        Tween.Scale(thing, 2, 0.2f);

        Pass(0.8f);

        Assert.Equal(new Vector3(2), thing.LocalScale);
        Assert.Equal(["earlier"], Trace);
    }

    [Fact]
    public void OneAxisTweensRunSideBySideUntilAMoveTakesThemOver()
    {
        Tween.MoveX(thing, 10, 1).Eased(Eases.Linear);
        Tween.MoveZ(thing, 10, Pace.Speed(4)).Eased(Eases.Linear);
        // Set while both tweens run; Y stays at 1 only if each writes nothing but its own axis. Z
        // reaches 2 because it moves 4 units a second for 0.5 s.
        thing.Position = Space.Up;
        Pass(0.5f);
        Assert.Equal(0, Vector3.Distance(new Vector3(5, 1, 2), thing.Position), Near);

        Tween.Move(thing, Space.Down, 0.1f);
        Pass(0.3f);
        Assert.Equal(Space.Down, thing.Position);
    }

    [Theory]
    [InlineData(0.1f, 3)]
    [InlineData(0.01f, 30)]
    public void AChainTakesTheSameTimeAtAnyFrameRate(float frameSeconds, int frames)
    {
        // The first two tweens end at 0.125 s and 0.15 s, both inside one frame of 0.1 s. The rest
        // of that frame must pass to the next tween: at 0.3 s the last has run for 0.15 s, so X is
        // 2 + 1.5.
        Tween.MoveX(thing, 1, 0.125f).Then(() => Tween.MoveX(thing, 2, 0.025f).Then(() => Tween.MoveX(thing, 12, 1).Eased(Eases.Linear)));

        for (int i = 0; i < frames; i++)
        {
            Runtime.RunFrame(frameSeconds);
        }

        Assert.Equal(3.5, thing.Position.X, Near);
    }

    [Fact]
    public void StoppingLeavesATweenWhereItIsAndFinishingCompletesItOnce()
    {
        var other = Enter();
        Tween.MoveX(thing, 10, 1).Then(Note("stopped"));
        var finished = Tween.MoveX(other, 10, 1).Then(Note("finished"));
        Pass(0.5f);

        Tween.StopAll(thing);
        finished.Finish();
        Assert.Equal(10, other.Position.X);
        // Finishing again must not fire the callback twice.
        finished.Finish();
        Pass(1);

        Assert.Equal(7.5, thing.Position.X, Near);
        Assert.Equal(["finished"], Trace);
    }

    [Fact]
    public void EachLoopOfASequencePlaysEveryStepEvenIfOneFrameSpannedTwo()
    {
        // A loop lasts 0.05 + 0.1 + 0.35 = 0.5 s. At 0.1 s the second step is halfway from 10 to
        // 20. At 0.525 s the next loop is halfway through its first step, and 5 shows that it
        // starts from 0 again, not from 20.
        new Tween.Sequence(thing)
            .Play(0.05f, seconds => Tween.MoveX(thing, 10, seconds).Eased(Eases.Linear))
            .Play(0.1f, seconds => Tween.MoveX(thing, 20, seconds).Eased(Eases.Linear))
            .Call(Note("call"))
            .Pause(0.35f)
            .Repeated(Tween.Endless);

        Pass(0.1f);
        Assert.Equal(15, thing.Position.X, Near);
        Pass(0.425f);
        Assert.Equal(5, thing.Position.X, Near);
        Assert.Equal(["call"], Trace);
    }

    [Fact]
    public void AJumpArcsOverTheStraightLine()
    {
        Tween.Jump(thing, new Vector3(4, 0, 0), height: 3, seconds: 1).Eased(Eases.Linear);

        Pass(0.5f);
        Assert.Equal(0, Vector3.Distance(new Vector3(2, 3, 0), thing.Position), Near);
        Pass(0.5f);
        Assert.Equal(new Vector3(4, 0, 0), thing.Position);
    }

    [Fact]
    public void APathIsFollowedAtAnEvenSpeedFacingAlongIt()
    {
        Vector3[] points = [new(0, 0, 2), new(0, 0, 5), new(4, 0, 5)];
        var run = Tween.Follow(thing, points, Pace.Speed(3), resolution: 40, lookAhead: 0.001f).Eased(Eases.Linear);
        var before = thing.Position;

        // The stride is measured only while the tween still runs, since the last frame may cover
        // less than a full one.
        for (Host.Step(); run.IsRunning; Host.Step())
        {
            var stride = thing.Position - before;
            Assert.Equal(3, stride.Length() / HeadlessHost.FrameSeconds, 0.1);
            Assert.True(Vector3.Dot(Vector3.Normalize(stride), thing.Forward) > 0.99f);
            before = thing.Position;
        }

        Assert.Equal(points[^1], thing.Position);
        // The straight legs are 2 + 3 + 4 = 9 units, or 3 s at speed 3; the upper limit leaves
        // room for a curved path and whole frames.
        Assert.InRange(Runtime.Clock.Now, 3, 3.2);
    }
}
