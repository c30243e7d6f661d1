/*
 * Pins down the order of work inside a frame: start steps, physics, frame callbacks, tweens,
 * routines, end of frame, scene load. Scripted components, tweens and routines write notes to the
 * fixture's Trace, the tests then run frames through Host or Runtime, and the list of notes is
 * compared as a whole, so a missing, extra or misplaced step fails. Note only makes the action;
 * nothing is noted until the engine calls it.
 */
namespace Disembark.Tests;

public sealed class FrameOrderTests : EngineFixture
{
    [Fact]
    public void AFrameRunsItsStepsInOrder()
    {
        var script = new Scripted { Pressed = Note("press"), Started = Note("start"), PhysicsStep = Note("physics"), Frame = Note("frame") };
        var root = Enter(new ScreenRect(Viewport.Canvas), new Image(), script);
        // Started before the timed routine yet expected after it, so the order of starting cannot
        // explain the result.
        script.StartRoutine(After(Wait.EndOfFrame, Note("end of frame")));
        script.StartRoutine(After(Wait.Seconds(0.01f), Note("routine")));
        Tween.Scale(root, 2, 0.01f).Then(Note("tween"));
        // Asked for before the frame runs, yet every later note of this object must still come: it
        // lives until the frame is over.
        root.RemoveAtEndOfFrame();
        Runtime.Input.ReportPress();
        var next = new SceneObject("Next");
        next.Add(new Scripted { Created = Note("load"), Frame = () => Trace.Add($"frame of {Runtime.Clock.FrameSeconds} s") });

        LoadScene(next);

        // Physics is noted twice because it runs at 120 steps a second, and the new scene's first
        // frame has no length.
        Assert.Equal(["press", "start", "physics", "physics", "frame", "tween", "routine", "end of frame", "load", "frame of 0 s"], Trace);
    }

    [Fact]
    public void StartStepsRunFirstComeFirstServedUntilNoneIsLeft()
    {
        var asleep = Enter(new Scripted { Started = Note("woken") });
        asleep.Active = false;
        Enter(new Scripted { Started = Note("never") }).Active = false;
        Enter(new Scripted { Started = () => Enter(new Scripted { Started = Note("spawned") }), Frame = Note("frame") });
        // Waking the first object here puts it behind the one that was spawned meanwhile, hence
        // "second", "spawned", "woken".
        Enter(new Scripted { Started = Note("second") + (() => asleep.Active = true) });

        Host.Step(2);

        Assert.Equal(["second", "spawned", "woken", "frame", "frame"], Trace);
    }

    [Fact]
    public void AComponentMadeDuringAFrameIsStartedBeforeItIsStepped()
    {
        Enter(new Scripted { Frame = () => Enter(new Scripted { Started = Note("start"), Frame = Note("frame") }) });

        Host.Step();
        Assert.Empty(Trace);
        // Starts and steps the component made in the first frame. This frame makes another one,
        // which leaves no notes yet.
        Host.Step();
        Assert.Equal(["start", "frame"], Trace);
    }

    /// <summary>
    /// A second of frames gives 120 steps at either rate, but a single frame of 30 s is cut to 12
    /// steps, and the clock too moves on by only 0.1 s.
    /// </summary>
    [Theory]
    [InlineData(1f / 60, 60, 120)]
    [InlineData(1f / 144, 144, 120)]
    [InlineData(30, 1, 12)]
    public void PhysicsKeepsItsOwnRateAndAStallIsCutShort(float frameSeconds, int frames, int steps)
    {
        Enter(new Scripted { PhysicsStep = Note("step") });

        for (int i = 0; i < frames; i++)
        {
            Runtime.RunFrame(frameSeconds);
        }

        Assert.Equal(steps, Trace.Count);
        Assert.Equal(steps / 120.0, Runtime.Clock.Now, 1e-4);
    }

    [Fact]
    public void ARoutineRunsAtOnceUpToItsFirstWaitAndGoesOnWhenItIsDue()
    {
        var owner = Enter(new Scripted()).Get<Scripted>();

        owner.StartRoutine(Steps());
        Assert.Equal(["begun"], Trace);
        Host.Step(5);
        Assert.Equal(["begun"], Trace);
        Host.Step();
        Assert.Equal(["begun", "due"], Trace);

        IEnumerator<Wait> Steps()
        {
            Trace.Add("begun");
            yield return Wait.Seconds(0.1f);
            Trace.Add("due");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RoutinesAndTweensEndWithTheirOwner(bool byLoad)
    {
        var (doomed, kept) = (Busy("doomed"), Busy("kept"));
        kept.OutliveScene();

        if (byLoad)
        {
            LoadScene();
        }
        else
        {
            doomed.Remove();
        }

        Host.Run(1);

        Assert.Equal(["kept tween", "kept routine"], Trace);
        Assert.Equal([kept], Runtime.Stage.Roots);

        SceneObject Busy(string name)
        {
            var root = Enter();
            var child = root.AddChild("Child");
            // Both hang on the child while only the root is removed or kept, so the ending has to
            // reach down the tree.
            child.Add(new Scripted()).StartRoutine(After(Wait.Seconds(0.5f), Note($"{name} routine")));
            Tween.Scale(child, 2, 0.5f).Then(Note($"{name} tween"));
            return root;
        }
    }

    /// <summary>
    /// Does nothing until a routine advances it; the action is lost if the routine is dropped
    /// during the wait.
    /// </summary>
    private static IEnumerator<Wait> After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
