namespace Disembark.Solver;

/// <summary>A rough guess at the drags that the next few passengers will take. It is good for ranking and no more.</summary>
internal static class Estimate
{
    private const float PerSeatInTheWay = 0.9f;
    private const float PerUnitFromDoor = 0.1f;
    private const int MostSeatsInTheWay = 10;
    private const int SuitcasesAhead = 8;

    /// <summary>Each suitcase counts this much of the one before it, since the board will have changed by its turn.</summary>
    private const float Fade = 0.7f;

    public static float DragsAhead(Cabin cabin, in Seating seating) =>
        DragsAhead(cabin, seating, cabin.Main, seating.MainLeft) + DragsAhead(cabin, seating, cabin.Second, seating.SecondLeft);

    private static float DragsAhead(Cabin cabin, in Seating seating, Belt belt, int left)
    {
        if (left == 0)
        {
            return 0;
        }

        Span<ulong> wayOut = stackalloc ulong[MostSeatsInTheWay + 1];
        MapWaysOut(cabin, cabin.Free(seating), belt.Door, wayOut);

        float drags = 0;
        float weight = 1;
        ulong counted = 0;
        foreach (int color in belt.Queue(left)[..Math.Min(left, SuitcasesAhead)])
        {
            ulong waiting = seating.PassengersOf(color) & ~counted;
            if (waiting == 0)
            {
                break;
            }

            int inTheWay = 0;
            while ((wayOut[inTheWay] & waiting) == 0)
            {
                inTheWay++;
            }

            int passenger = belt.Nearest(wayOut[inTheWay] & waiting);
            counted |= Cells.Only(passenger);
            drags += weight * (PerSeatInTheWay * inTheWay + PerUnitFromDoor * belt.DistanceTo(passenger));
            weight *= Fade;
        }

        return drags;
    }

    /// <summary>Entry n becomes the cells from which the door is at most n seats away. The last takes in all the rest.</summary>
    private static void MapWaysOut(Cabin cabin, ulong free, ulong door, Span<ulong> wayOut)
    {
        wayOut.Fill(ulong.MaxValue);
        ulong aisle = Cells.Flood(door & free, free);
        for (int seats = 0; seats < wayOut.Length - 1 && aisle != cabin.Clearable; seats++)
        {
            wayOut[seats] = door | aisle | Cells.SteppingInto(aisle);
            aisle = Cells.Flood((door | Cells.Grow(aisle)) & cabin.Clearable, free);
        }
    }
}
