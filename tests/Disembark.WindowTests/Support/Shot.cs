namespace Disembark.WindowTests;

/// <summary>A picture of the window. Like the game's screen points, it counts from the bottom left.</summary>
public sealed class Shot
{
    private readonly Vector3[,] pixels;

    /// <param name="pixelAt">Red, green and blue from 0 to 255.</param>
    public Shot(Vector2 size, Func<int, int, Vector3> pixelAt)
    {
        pixels = new Vector3[(int)size.X, (int)size.Y];
        foreach (var (x, y) in Points(new Box(Vector2.Zero, size)))
        {
            pixels[x, y] = pixelAt(x, y) / 255;
        }
    }

    public Vector3 At(Vector2 point) => pixels[(int)point.X, (int)point.Y];

    /// <summary>Whether the pixel has about that colour, allowing for light and shade.</summary>
    public bool Shows(Vector2 point, Color color) => Vector3.Distance(At(point), color.ToVector().AsVector3()) < 0.25f;

    /// <summary>The share of an area's pixels that differ visibly in another shot.</summary>
    public float Difference(Shot other, Box area) =>
        (float)Points(area).Average(point => Vector3.Distance(pixels[point.X, point.Y], other.pixels[point.X, point.Y]) > 0.1f ? 1 : 0);

    /// <summary>The mean square of the step from each pixel of an area to the next, which blur lowers.</summary>
    public float Sharpness(Box area) => Points(area).Average(point => Vector3.DistanceSquared(pixels[point.X, point.Y], pixels[point.X + 1, point.Y]));

    private static IEnumerable<(int X, int Y)> Points(Box area) =>
        from y in Enumerable.Range((int)area.Corner.Y, (int)area.Size.Y)
        from x in Enumerable.Range((int)area.Corner.X, (int)area.Size.X)
        select (x, y);
}
