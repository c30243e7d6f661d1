namespace Disembark.Engine;

/// <summary>
/// Changes something over time. A tween runs from the moment it is made, takes its starting value when it
/// first moves, and ends silently if its owner is removed.
/// </summary>
public abstract partial class Tween
{
    public const int Endless = -1;

    /// <summary>Thirty frames of 1/60 s must count as 0.5 s however they round.</summary>
    private const double Margin = 1e-5;

    private readonly SceneObject owner;
    private Ease ease = Eases.QuadraticOut;
    private Action? onUpdate;
    private Action? onComplete;
    private double elapsed;
    private float? duration;
    private int loops = 1;
    private long loop;
    private bool yoyo;
    private bool stopped;

    private protected Tween(SceneObject owner)
    {
        this.owner = owner;
        Runner.Add(this);
    }

    public bool IsRunning => !stopped && !owner.IsRemoved;

    private static TweenRunner Runner => Runtime.Current.Tweens;

    /// <summary>Stops, where they are, all the tweens that change an object, a material or a graphic.</summary>
    public static void StopAll(object target) => Runner.StopAll(target);

    public Tween Eased(Ease newEase)
    {
        ease = newEase;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Plays several times, each from the beginning.</summary>
    public Tween Repeated(int times)
    {
        loops = times;
        return this;
    }

    /// <summary>Plays several times, there and back: two loops end where they began.</summary>
    public Tween Yoyo(int times)
    {
        yoyo = true;
        return Repeated(times);
    }

    public Tween EachUpdate(Action action)
    {
        onUpdate = action;
        return this;
    }

    public Tween Then(Action action)
    {
        onComplete = action;
        return this;
    }

    /// <summary>Ends the tween where it is, without its completion step.</summary>
    public void Stop() => stopped = true;

    /// <summary>Ends the tween at its end value, with its completion step.</summary>
    public void Finish()
    {
        if (IsRunning)
        {
            duration ??= Begin();
            Complete();
        }
    }

    internal abstract bool Changes(object target);

    internal void Advance(float seconds)
    {
        elapsed += seconds;
        if (elapsed < 0)
        {
            return;
        }

        float length = duration ??= Begin();
        double overrun = elapsed - (double)length * loops;
        if (length <= 0 || (loops != Endless && overrun > -Margin))
        {
            Runner.CarryOver((float)Math.Max(overrun, 0));
            Complete();
            return;
        }

        long currentLoop = (long)(elapsed / length);
        Show(currentLoop, (float)(elapsed / length - currentLoop));
    }

    /// <summary>Takes the starting value, and says how many seconds one loop lasts.</summary>
    private protected abstract float Begin();

    private protected abstract void Apply(float progress);

    private protected virtual void OnNextLoop()
    {
    }

    private void Show(long currentLoop, float time)
    {
        if (currentLoop != loop)
        {
            loop = currentLoop;
            OnNextLoop();
        }

        Apply(ease(yoyo && loop % 2 == 1 ? 1 - time : time));
        onUpdate?.Invoke();
    }

    private void Complete()
    {
        stopped = true;
        Show(loops == Endless ? loop : loops - 1, 1);
        onComplete?.Invoke();
    }
}
