/// <summary>The coordinate of a cell: x grows to the right, y up the screen.</summary>
public readonly record struct GridPoint(int X, int Y)
{
    public const float SpacingX = 1.4f;
    public const float SpacingZ = 1.45f;

    public static readonly GridPoint Up = new(0, 1);
    public static readonly GridPoint Down = new(0, -1);
    public static readonly GridPoint Left = new(-1, 0);
    public static readonly GridPoint Right = new(1, 0);

    /// <summary>The order decides which of two equally short ways a passenger takes.</summary>
    public static readonly IReadOnlyList<GridPoint> Directions = [Up, Down, Left, Right];

    public static GridPoint operator +(GridPoint a, GridPoint b) => new(a.X + b.X, a.Y + b.Y);

    /// <summary>The middle of the cell, on the floor.</summary>
    public Vector3 ToWorld() => new(X * SpacingX, 0, Y * SpacingZ);
}
