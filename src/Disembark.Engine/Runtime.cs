namespace Disembark.Engine;

/// <summary>One run of a game: the engine's services, and the order of a frame.</summary>
public sealed class Runtime : IDisposable
{
    /// <summary>A stall counts as no more than this many seconds, so that it cannot eat a countdown.</summary>
    public const float LongestFrame = 0.1f;

    private static Runtime? current;

    private float unsimulated;

    public Runtime(Host host)
    {
        if (current is not null)
        {
            throw new InvalidOperationException("Only one runtime can exist at a time.");
        }

        Host = host;
        Preferences = new Preferences(host.Storage);
        Publisher = new Publisher(host.Log);
        current = this;
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No runtime exists.");

    public Host Host { get; }
    public Preferences Preferences { get; }
    public Publisher Publisher { get; }
    public Clock Clock { get; } = new();
    public Viewport Viewport { get; } = new();
    public PlayerInput Input { get; } = new();
    public Stage Stage { get; } = new();
    public Resources Resources { get; } = new();
    public PhysicsWorld Physics { get; } = new();

    internal TweenRunner Tweens { get; } = new();
    internal RoutineRunner Routines { get; } = new();

    public void RunFrame(float seconds)
    {
        Step(Math.Clamp(seconds, 0, LongestFrame));

        // A new scene gets a frame of no length, so that it is never drawn before it has set itself up.
        while (Stage.LoadPendingScene())
        {
            Step(0);
        }
    }

    public void Dispose()
    {
        Stage.RemoveEverything();
        Preferences.RetryFailedSave();
        Physics.Dispose();
        current = null;
    }

    private void Step(float seconds)
    {
        Clock.Advance(seconds);
        Input.Dispatch(this);
        Stage.StartNewComponents();

        // The margin keeps rounding from giving even frames an uneven number of steps.
        const float Margin = 1e-5f;
        for (unsimulated += seconds; unsimulated > PhysicsWorld.StepSeconds - Margin; unsimulated -= PhysicsWorld.StepSeconds)
        {
            Stage.RunPhysicsSteps();
            Physics.Step();
        }

        Stage.RunFrameSteps();
        Tweens.Advance(seconds);
        Routines.ResumeDue();
        Routines.ResumeAtEndOfFrame();
        Stage.FinishRemovals();
    }
}
