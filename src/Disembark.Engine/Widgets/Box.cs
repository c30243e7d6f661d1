namespace Disembark.Engine;

/// <summary>An upright rectangle.</summary>
/// <param name="Corner">Its bottom left.</param>
public readonly record struct Box(Vector2 Corner, Vector2 Size)
{
    public Vector2 Centre => At(new Vector2(0.5f));

    /// <summary>A point of the box, from (0, 0) at its bottom left to (1, 1) at its top right.</summary>
    public Vector2 At(Vector2 share) => Corner + Size * share;

    public bool Contains(Vector2 point) => Vector2.GreaterThanOrEqualAll(point, Corner) && Vector2.LessThanOrEqualAll(point, Corner + Size);
}
