using Disembark.Game.Content;

namespace Disembark.Solver;

/// <summary>A door and the suitcases that come to it. A place in the queue is given as the number of suitcases left.</summary>
internal sealed class Belt
{
    private readonly int[] colors;
    private readonly float[] distances = new float[Cells.Stride * Cells.MostRows];

    /// <param name="door">Null for the belt that a level with one door lacks.</param>
    public Belt(GridPoint? door, IEnumerable<SuitcasePlan> queue)
    {
        colors = [.. queue.Select(suitcase => suitcase.Color)];
        if (door is not { } point)
        {
            return;
        }

        Door = Cells.Only(Cells.IndexOf(point));
        for (int cell = 0; cell < distances.Length; cell++)
        {
            distances[cell] = Vector3.Distance(Cells.PointOf(cell).ToWorld(), point.ToWorld());
        }
    }

    public ulong Door { get; }

    /// <summary>The colours still to come, head first.</summary>
    public ReadOnlySpan<int> Queue(int left) => colors.AsSpan(colors.Length - left);

    /// <summary>The cells whose passenger, of whatever colour, could walk to this door.</summary>
    public ulong WithAWayOut(ulong free) => Door | Cells.SteppingInto(Cells.Flood(Door & free, free));

    public float DistanceTo(int cell) => distances[cell];

    /// <summary>The one nearest the door in a straight line, which is whom the game calls first.</summary>
    public int Nearest(ulong cells)
    {
        int nearest = Cells.First(cells);
        for (ulong rest = Cells.WithoutFirst(cells); rest != 0; rest = Cells.WithoutFirst(rest))
        {
            if (distances[Cells.First(rest)] < distances[nearest])
            {
                nearest = Cells.First(rest);
            }
        }

        return nearest;
    }

    /// <summary>Sends passengers out for as long as one can take the next suitcase.</summary>
    /// <returns>The number of suitcases left after that.</returns>
    public int Serve(ref Seating seating, ulong free, int left)
    {
        ulong wayOut = left > 0 ? WithAWayOut(free) : 0;
        foreach (int color in Queue(left))
        {
            ulong able = seating.PassengersOf(color) & wayOut;
            if (able == 0)
            {
                break;
            }

            seating = seating.WithoutPassenger(Nearest(able));
            left--;
        }

        return left;
    }
}
