namespace Disembark.Solver;

/// <summary>What never changes in a level, and the rules by which a <see cref="Seating"/> does.</summary>
/// <param name="floor">The cabin's cells, without the doors.</param>
/// <param name="bolted">The seats that cannot move.</param>
internal sealed class Cabin(ulong floor, ulong bolted, Belt main, Belt second)
{
    public Belt Main => main;

    public Belt Second => second;

    /// <summary>The cells that are free or could become so, doors included.</summary>
    public ulong Clearable { get; } = (floor | main.Door | second.Door) & ~bolted;

    public ulong Free(in Seating seating) => Clearable & ~seating.Taken;

    /// <summary>The cells at which a seat can be picked up: a two-cell seat counts once, by its left half.</summary>
    public ulong Handles(in Seating seating) => seating.Taken & Clearable & ~(seating.Leaders << 1);

    /// <summary>Where the seat at this handle would fit, whether or not it can get there.</summary>
    public ulong RoomFor(in Seating seating, int handle)
    {
        ulong room = Free(seating) | seating.Footprint(handle);
        if (Cells.Has(seating.Leaders, handle))
        {
            return room & room >> 1;
        }

        return seating.PartnerOf(handle) is { } partner ? room & Cells.Around(partner) : room;
    }

    /// <summary>Fills the list with every possible drag. The caller lends it, because a search asks so often.</summary>
    public void ListSlides(in Seating seating, List<Slide> slides)
    {
        slides.Clear();
        for (ulong handles = Handles(seating); handles != 0; handles = Cells.WithoutFirst(handles))
        {
            int from = Cells.First(handles);
            ulong ends = Cells.Flood(Cells.Only(from), RoomFor(seating, from)) & ~Cells.Only(from);
            for (; ends != 0; ends = Cells.WithoutFirst(ends))
            {
                slides.Add(new Slide(from, Cells.First(ends)));
            }
        }
    }

    /// <summary>A shortest route for a possible slide, both ends included.</summary>
    public List<GridPoint> Route(in Seating seating, Slide slide)
    {
        ulong room = RoomFor(seating, slide.From);
        var rings = new Stack<ulong>();
        for (ulong near = Cells.Only(slide.To); !Cells.Has(near, slide.From); near = Cells.Grow(near) & room)
        {
            rings.Push(near);
        }

        int cell = slide.From;
        List<GridPoint> route = [Cells.PointOf(cell)];
        foreach (ulong nearer in rings)
        {
            cell = Cells.First(Cells.Grow(Cells.Only(cell)) & nearer);
            route.Add(Cells.PointOf(cell));
        }

        return route;
    }

    public Seating Play(in Seating seating, Slide slide) => Settle(seating.After(slide));

    /// <summary>Lets out everyone who can go. Their seats stay behind, so neither belt can help the other.</summary>
    public Seating Settle(Seating seating)
    {
        ulong free = Free(seating);
        int mainLeft = main.Serve(ref seating, free, seating.MainLeft);
        int secondLeft = second.Serve(ref seating, free, seating.SecondLeft);
        return seating with { MainLeft = mainLeft, SecondLeft = secondLeft };
    }
}
