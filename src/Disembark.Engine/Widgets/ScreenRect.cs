namespace Disembark.Engine;

/// <summary>Gives an object a rectangle on the canvas. For such objects the world is the canvas.</summary>
public sealed class ScreenRect(Vector2 size) : Component
{
    public static readonly Vector2 Middle = new(0.5f);

    private Vector2 pivot = Middle;

    public Vector2 Size { get; } = size;

    /// <summary>The point of the parent's rectangle from which <see cref="Anchored"/> counts.</summary>
    public Vector2 Anchor { get; init; } = Middle;

    /// <summary>The point of the rectangle that lies on the object. Changing it shifts the rectangle and all in it.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set
        {
            var shift = new Vector3((pivot - value) * Size, 0);
            pivot = value;
            foreach (var child in Object.Children)
            {
                child.LocalPosition += shift;
            }

            Object.Find<Graphic>()?.RequestGeometry();
        }
    }

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 Anchored
    {
        get => Object.LocalPosition.AsVector2() - AnchorPoint;
        set => Object.LocalPosition = new Vector3(AnchorPoint + value, 0);
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Box Bounds => new(-pivot * Size, Size);

    private Vector2 AnchorPoint => Object.Parent?.Find<ScreenRect>()?.Bounds.At(Anchor) ?? Vector2.Zero;

    public bool Contains(Vector2 canvasPoint) =>
        Object.Scale is { X: > 0, Y: > 0 } && Bounds.Contains(Object.ToLocal(new Vector3(canvasPoint, 0)).AsVector2());
}
