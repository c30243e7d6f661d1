using Disembark.Game.Content;

namespace Disembark.Solver;

/// <summary>
/// A set of cells is a ulong with one bit for each, in reading order:
/// <code>
///  0 |  1  2  3  4  5  6 |  7      0 and 7 are the doors of the widest cabin
///  8 |  9 10 11 12 13 14 | 15
/// </code>
/// Below the top row the outer columns never hold a cell, so a sideways shift cannot wrap onto one.
/// </summary>
internal static class Cells
{
    public const int Stride = 8;
    public const int MostColumns = Stride - 2;
    public const int MostRows = 8;

    public static int IndexOf(GridPoint cell) => (LevelPlan.TopRow - cell.Y) * Stride + cell.X;

    public static GridPoint PointOf(int cell) => new(cell % Stride, LevelPlan.TopRow - cell / Stride);

    public static ulong Only(int cell) => 1UL << cell;

    public static ulong Of(IEnumerable<GridPoint> cells) => cells.Aggregate(0UL, (set, cell) => set | Only(IndexOf(cell)));

    public static bool Has(ulong set, int cell) => (set & Only(cell)) != 0;

    public static bool Has(ulong set, GridPoint cell) =>
        cell.X is >= 0 and < Stride && LevelPlan.TopRow - cell.Y is >= 0 and < MostRows && Has(set, IndexOf(cell));

    public static int First(ulong set) => BitOperations.TrailingZeroCount(set);

    public static ulong WithoutFirst(ulong set) => set & (set - 1);

    /// <summary>The set and every cell that shares a side with it.</summary>
    public static ulong Grow(ulong set) => set | set << 1 | set >> 1 | set << Stride | set >> Stride;

    /// <summary>The 3 x 3 cells around one.</summary>
    public static ulong Around(int cell)
    {
        ulong row = Only(cell) | Only(cell) << 1 | Only(cell) >> 1;
        return row | row << Stride | row >> Stride;
    }

    /// <summary><paramref name="start"/> and all that can be reached from it over <paramref name="open"/> cells.</summary>
    public static ulong Flood(ulong start, ulong open)
    {
        ulong reached = start;
        ulong before;
        do
        {
            before = reached;
            reached |= Grow(reached) & open;
        }
        while (reached != before);
        return reached;
    }

    /// <summary>The seats from which one step leads into <paramref name="aisle"/>. Nobody climbs over a backrest.</summary>
    public static ulong SteppingInto(ulong aisle) => aisle << 1 | aisle >> 1 | aisle << Stride;
}
