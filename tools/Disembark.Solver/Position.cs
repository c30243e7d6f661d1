using Disembark.Game.Content;

namespace Disembark.Solver;

/// <summary>
/// A board at rest: everyone who can leave has left. Two positions of one level are equal when they play
/// alike, so the colours of empty seats, what is hidden, and which seat is which make no difference.
/// </summary>
public sealed class Position : IEquatable<Position>
{
    private Position(Cabin cabin, Seating seating)
    {
        Cabin = cabin;
        Seating = cabin.Settle(seating);
    }

    public int SuitcasesLeft => Seating.SuitcasesLeft;

    public bool IsWon => SuitcasesLeft == 0;

    /// <summary>Whether a passenger has a way to a door whose queue holds their colour, however far back.</summary>
    public bool AnyoneReady => AnyoneReadyFor(Cabin.Main, Seating.MainLeft) || AnyoneReadyFor(Cabin.Second, Seating.SecondLeft);

    internal Cabin Cabin { get; }

    internal Seating Seating { get; }

    public static Position AtStart(LevelPlan plan) => InPlay(plan, plan.Seats, plan.Queue, plan.SecondQueue);

    /// <param name="plan">The level as it was read. Only its cells and doors are used.</param>
    /// <param name="seats">Every seat as it is now, in any order.</param>
    /// <param name="queue">The suitcases for which nobody has set out yet.</param>
    /// <exception cref="NotSupportedException">The cabin is wider than 6 cells or longer than 8.</exception>
    public static Position InPlay(
        LevelPlan plan,
        IReadOnlyList<SeatPlan> seats,
        IReadOnlyList<SuitcasePlan> queue,
        IReadOnlyList<SuitcasePlan> secondQueue)
    {
        if (plan.Columns > Cells.MostColumns || plan.Rows > Cells.MostRows)
        {
            throw new NotSupportedException(
                $"The solver takes cabins of up to {Cells.MostColumns} x {Cells.MostRows} cells, not {plan.Columns} x {plan.Rows}.");
        }

        ulong bolted = Cells.Of(seats.Where(seat => seat.Fixed).Select(seat => seat.Cell));
        var cabin = new Cabin(Cells.Of(plan.Cells), bolted, new Belt(plan.MainDoor, queue), new Belt(plan.SecondDoor, secondQueue));
        var bare = new Seating { MainLeft = queue.Count, SecondLeft = secondQueue.Count };
        return new Position(cabin, seats.Aggregate(bare, (seating, seat) => seating.With(seat)));
    }

    /// <summary>
    /// What a drag is expected to lead to. Of several able passengers the one nearest the door is taken
    /// to go first; in the game, timing now and then picks another.
    /// </summary>
    /// <exception cref="ArgumentException">The rules do not allow this drag.</exception>
    public Position After(Drag drag) => Allows(drag)
        ? new Position(Cabin, Seating.After(new Slide(Cells.IndexOf(drag.From), Cells.IndexOf(drag.To))))
        : throw new ArgumentException($"No seat can slide along {drag}.", nameof(drag));

    public bool Equals(Position? other) => other is not null && Seating == other.Seating
        && Cabin.Main.Queue(Seating.MainLeft).SequenceEqual(other.Cabin.Main.Queue(Seating.MainLeft))
        && Cabin.Second.Queue(Seating.SecondLeft).SequenceEqual(other.Cabin.Second.Queue(Seating.SecondLeft));

    public override bool Equals(object? obj) => Equals(obj as Position);

    public override int GetHashCode() => Seating.GetHashCode();

    private bool Allows(Drag drag)
    {
        if (drag.Route.Count == 0 || !Cells.Has(Cabin.Handles(Seating), drag.From))
        {
            return false;
        }

        ulong room = Cabin.RoomFor(Seating, Cells.IndexOf(drag.From));
        return drag.Route.All(cell => Cells.Has(room, cell))
            && drag.Route.Zip(drag.Route.Skip(1), (a, b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y)).All(step => step == 1);
    }

    private bool AnyoneReadyFor(Belt belt, int left)
    {
        ulong wanted = 0;
        foreach (int color in belt.Queue(left))
        {
            wanted |= Seating.PassengersOf(color);
        }

        return (wanted & belt.WithAWayOut(Cabin.Free(Seating))) != 0;
    }
}
