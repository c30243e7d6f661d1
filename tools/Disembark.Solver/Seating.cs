using Disembark.Game.Content;

namespace Disembark.Solver;

/// <summary>
/// All that changes in play. Seats have no identity, so two boards that play alike are equal.
/// </summary>
internal readonly record struct Seating
{
    private const int Nobody = 0;
    private const int NoRope = 0;

    /// <summary>From a roped seat to its partner. <see cref="Ropes"/> holds indexes into this.</summary>
    private static readonly int[] RopeOffsets =
        [0, -Cells.Stride - 1, -Cells.Stride, -Cells.Stride + 1, -1, 1, Cells.Stride - 1, Cells.Stride, Cells.Stride + 1];

    public ulong Taken { get; private init; }

    /// <summary>The left halves of the two-cell seats.</summary>
    public ulong Leaders { get; private init; }

    public CellValues Ropes { get; private init; }

    /// <summary>How many suitcases are still on the main belt.</summary>
    public int MainLeft { get; init; }

    public int SecondLeft { get; init; }

    public int SuitcasesLeft => MainLeft + SecondLeft;

    /// <summary>Each passenger's colour plus one.</summary>
    private CellValues Passengers { get; init; }

    public ulong PassengersOf(int color) => Passengers.Where(color + 1);

    public int? PartnerOf(int cell) => Cells.Has(Ropes.NonZero, cell) ? cell + RopeOffsets[Ropes[cell]] : null;

    /// <summary>The one or two cells of the seat that is picked up at this cell.</summary>
    public ulong Footprint(int cell) => Cells.Only(cell) | (Leaders & Cells.Only(cell)) << 1;

    public Seating With(SeatPlan seat)
    {
        int cell = Cells.IndexOf(seat.Cell);
        return this with
        {
            Taken = Taken | Cells.Only(cell),
            Leaders = seat.Leads ? Leaders | Cells.Only(cell) : Leaders,
            Passengers = Passengers.With(cell, seat.Empty ? Nobody : seat.Color + 1),
            Ropes = seat.RopedTo is { } partner ? Tie(Ropes, cell, Cells.IndexOf(partner)) : Ropes,
        };
    }

    public Seating WithoutPassenger(int cell) => this with { Passengers = Passengers.With(cell, Nobody) };

    public Seating After(Slide slide)
    {
        var (from, to) = slide;
        if (Cells.Has(Leaders, from))
        {
            return this with
            {
                Taken = (Taken & ~Footprint(from)) | Cells.Only(to) | Cells.Only(to + 1),
                Leaders = Leaders ^ Cells.Only(from) ^ Cells.Only(to),
                Passengers = Passengers.With(from, Nobody).With(from + 1, Nobody)
                    .With(to, Passengers[from]).With(to + 1, Passengers[from + 1]),
            };
        }

        return this with
        {
            Taken = Taken ^ Cells.Only(from) ^ Cells.Only(to),
            Passengers = Passengers.With(from, Nobody).With(to, Passengers[from]),
            Ropes = PartnerOf(from) is { } partner ? Tie(Ropes.With(from, NoRope), to, partner) : Ropes,
        };
    }

    private static CellValues Tie(CellValues ropes, int one, int other) => ropes
        .With(one, Array.IndexOf(RopeOffsets, other - one))
        .With(other, Array.IndexOf(RopeOffsets, one - other));
}
