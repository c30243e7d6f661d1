namespace Disembark.Game.Content;

/// <summary>Shrinks a button while it is held.</summary>
public sealed class ButtonDip : Component
{
    public const float HeldScale = 0.91f;

    private const float RecoveryPerSecond = 0.8f;

    private bool wasPressed;

    // Caught here as well, or a click that is over within one frame would not show.
    protected override void OnPress(PointerEvent pointer) => wasPressed = Object.Get<Button>().Interactable;

    protected override void OnFrame()
    {
        if (wasPressed || Object.Get<Button>().IsHeld)
        {
            Object.LocalScale = new Vector3(HeldScale);
        }
        else if (Object.LocalScale.X < 1)
        {
            Object.LocalScale = new Vector3(MathF.Min(Object.LocalScale.X + RecoveryPerSecond * Runtime.Clock.FrameSeconds, 1));
        }

        wasPressed = false;
    }
}
