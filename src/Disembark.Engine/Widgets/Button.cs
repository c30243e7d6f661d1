namespace Disembark.Engine;

/// <summary>Is clicked by a press and a release that both land on a graphic on or below its object.</summary>
public sealed class Button : Component
{
    private bool tookPress;

    public Signal Clicked { get; private set; } = new();

    public bool Interactable { get; set; } = true;

    public bool IsHeld => tookPress && Interactable;

    protected internal override void OnPress(PointerEvent pointer) => tookPress = Interactable;

    protected internal override void OnRelease(PointerEvent pointer)
    {
        // Tested afresh: a page that has opened over the button since the press takes the click away.
        bool isClick = IsHeld && !pointer.WasCancelled && Graphic.At(Runtime.Viewport.ToCanvas(pointer.Position)) is { } under && under.Object.IsWithin(Object);
        tookPress = false;
        if (isClick)
        {
            Clicked.Raise();
        }
    }

    protected internal override void OnClone(CloneMap map) => Clicked = new Signal();
}
