namespace Disembark.Solver;

/// <summary>One press, slide and release.</summary>
/// <param name="route">The cells that the seat, or the left half of a two-cell seat, passes through, both ends included.</param>
public sealed class Drag(IReadOnlyList<GridPoint> route)
{
    public IReadOnlyList<GridPoint> Route => route;

    public GridPoint From => route[0];

    public GridPoint To => route[^1];

    public override string ToString() => string.Join(" ", route.Select(cell => $"({cell.X},{cell.Y})"));
}
