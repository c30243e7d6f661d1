namespace Disembark.Game.Content;

/// <summary>The hints a level can ask for, numbered as <see cref="Tutorial"/> knows them.</summary>
public enum Hint
{
    Drag,
    SecondExit,
    Rope,
}

/// <summary>One seat as the level starts. A two-cell seat is two of these, of which the left one leads.</summary>
public sealed record SeatPlan(GridPoint Cell, int Color)
{
    public bool Empty { get; init; }
    public bool Fixed { get; init; }
    public bool Hidden { get; init; }
    public bool Leads { get; init; }

    /// <summary>Where the seat at the other end of its rope starts.</summary>
    public GridPoint? RopedTo { get; init; }
}

public readonly record struct SuitcasePlan(int Color, bool Hidden);

/// <summary>
/// A level file that has been read and found sound. The top row is y = 0 and the cabin's columns are
/// x = 1 to <see cref="Columns"/>, which leaves x = 0 for the second door.
/// </summary>
public sealed record LevelPlan
{
    public const int TopRow = 0;
    public const int FirstColumn = 1;

    public required int Columns { get; init; }
    public required int Rows { get; init; }

    /// <summary>The cabin's cells in reading order, without the doors.</summary>
    public required IReadOnlyList<GridPoint> Cells { get; init; }

    /// <summary>In reading order.</summary>
    public required IReadOnlyList<SeatPlan> Seats { get; init; }

    public required IReadOnlyList<SuitcasePlan> Queue { get; init; }

    /// <summary>Empty on a level with one door.</summary>
    public required IReadOnlyList<SuitcasePlan> SecondQueue { get; init; }

    public required float StartTime { get; init; }
    public required bool Hard { get; init; }
    public required Hint? Hint { get; init; }

    public GridPoint MainDoor => new(FirstColumn + Columns, TopRow);

    public GridPoint? SecondDoor => SecondQueue.Count > 0 ? new GridPoint(FirstColumn - 1, TopRow) : null;
}
