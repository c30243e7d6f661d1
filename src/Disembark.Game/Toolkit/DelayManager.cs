namespace VORTemplate;

/// <summary>Holds one action that waits for seconds and one that waits for frames. A new one replaces the old.</summary>
public sealed class DelayManager : Component
{
    public static DelayManager instance = null!;

    private Action? onCompleteWithDuration;
    private Action? onCompleteWithFrameCount;
    private float duration;
    private int frameCount;

    public void Delay(float _duration, Action? _onComplete) => DelayWithDuration(_duration, _onComplete);

    public void Delay(int _frameCount, Action? _onComplete) => DelayWithFrameCount(_frameCount, _onComplete);

    public void DelayWithDuration(float _duration, Action? _onComplete) => (duration, onCompleteWithDuration) = (_duration, _onComplete);

    public void DelayWithFrameCount(int _frameCount, Action? _onComplete) => (frameCount, onCompleteWithFrameCount) = (_frameCount, _onComplete);

    public void CancelDuration() => DelayWithDuration(0, null);

    public void CancelFrameCount() => DelayWithFrameCount(0, null);

    public void CancelAll()
    {
        CancelDuration();
        CancelFrameCount();
    }

    protected override void OnCreate() => SingleInstance.ClaimForGood(ref instance, this);

    protected override void OnFrame()
    {
        if (onCompleteWithDuration is not null && (duration -= Runtime.Clock.FrameSeconds) <= 0)
        {
            OnDurationEnd();
        }

        if (onCompleteWithFrameCount is not null && --frameCount <= 0)
        {
            OnFrameCountEnd();
        }
    }

    // A slot is cleared after its action has run, so an action cannot set a new delay of its own kind.
    private void OnDurationEnd()
    {
        onCompleteWithDuration?.Invoke();
        CancelDuration();
    }

    private void OnFrameCountEnd()
    {
        onCompleteWithFrameCount?.Invoke();
        CancelFrameCount();
    }
}
