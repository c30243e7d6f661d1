namespace VORTemplate;

/// <summary>Pulses for as long as the scene lasts: a label by fading, or any element by growing.</summary>
public sealed class BlinkText : Component
{
    private const float Faintest = 0.3f;
    private const float Largest = 1.2f;
    private const float Seconds = 1;

    public bool fadeOut;

    protected override void OnStart()
    {
        if (!fadeOut)
        {
            Object.Get<ScreenRect>().Pivot = ScreenRect.Middle;
        }

        var pulse = fadeOut ? Tween.Fade(Object.Get<Label>(), Faintest, Seconds) : Tween.Scale(Object, Largest, Seconds);
        pulse.Eased(Eases.Linear).Yoyo(Tween.Endless);
    }
}
