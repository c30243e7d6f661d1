/*
 * Switches a page through its object's active flag and its CanvasGroup's alpha together. OnAttach
 * adds the group if it is missing, and both ways of switching rely on it.
 */
namespace VORTemplate;

/// <summary>A page of the screen, which shows and hides at once or with a fade.</summary>
public abstract class Panel : Component
{
    public const float FadeSeconds = 0.5f;

    public CanvasGroup group => Object.Get<CanvasGroup>();

    public void Active(bool isActive)
    {
        // An earlier fade-out may have left the alpha at 0, which would keep an active page
        // invisible.
        group.Alpha = isActive ? 1 : 0;
        Object.Active = isActive;
    }

    public void ActiveSmooth(bool isActive, float duration = FadeSeconds, Action? onComplete = null)
    {
        if (isActive)
        {
            Object.Active = true;
        }

        Tween.Fade(group, isActive ? 1 : 0, duration).Then(() =>
        {
            if (!isActive)
            {
                // Done after the fade, since an inactive page would vanish at once.
                Object.Active = false;
            }

            onComplete?.Invoke();
        });
    }

    protected override void OnAttach()
    {
        if (Object.Find<CanvasGroup>() is null)
        {
            Object.Add(new CanvasGroup());
        }
    }
}
