/*
 * Boards and queues written as short strings become level plans, which are put to LevelSolver and
 * to the rules behind Position. Plan sends the strings through LevelFile.Parse, and
 * Position.AtStart or Position.InPlay then gives the state to check. In the expected coordinates x
 * counts from 1 at the left, the top row is y = 0 and the rows below it are negative.
 */
using System.Text.Json;
using Disembark.Game.Content;
using Disembark.Solver;

namespace Disembark.Tests;

/// <summary>Boards are written as in a level file, with '/' between rows. The answers were worked out by hand.</summary>
public class SolverTests
{
    /// <summary>
    /// In "R g b &gt; / # . # # / # . # #" the g has to go down two cells to (2,-2), because b then
    /// needs (2,-1) to get out of the row. That makes two drags.
    /// </summary>
    [Theory]
    [InlineData("a clear way", "R . >", "R", 0)]
    [InlineData("a seat in the way", "R g > / # . #", "R", 1)]
    [InlineData("an emptied seat still blocks", "R G > / # . #", "G R", 1)]
    [InlineData("nobody steps out backwards", "R # . > / . . . #", "R", 1)]
    [InlineData("a bolted seat's passenger walks", "R! g > / # . #", "R", 1)]
    [InlineData("a pocket is filled from the back", "R g b > / # . # # / # . # #", "R", 2)]
    [InlineData("a two-cell seat moves as one", "R G= G > / # . . #", "R G G", 1)]
    [InlineData("a two-cell seat needs both cells", "R g= g > / # . b # / # # . #", "R", 2)]
    [InlineData("no rope", "R . g . > / . y # . #", "R", 1)]
    [InlineData("roped seats take turns", "R . g~1 . > / . y~1 # . #", "R", 3)]
    [InlineData("each door in turn is the parking place", "< g . > / # R G #", "R | G", 2)]
    [InlineData("one belt does not wait for the other", "< G . > / # R! # #", "R | G", 1)]
    public void FindsTheFewestDrags(string idea, string board, string queues, int drags)
    {
        var start = Position.AtStart(Plan(board, queues));

        var solution = LevelSolver.Solve(start);

        Assert.True(solution is { IsShortest: true }, idea);
        Assert.Equal(drags, solution.Drags.Count);
        // Replaying the drags proves them legal as well as few, since After throws on a drag
        // against the rules.
        Assert.True(solution.Drags.Aggregate(start, (position, drag) => position.After(drag)).IsWon);
    }

    [Theory]
    [InlineData("a seat on the door blocks it", "R g . >")]
    [InlineData("a bolted seat stays", "R g! > / # . #")]
    [InlineData("a bolted passenger faces a wall", "R! # . > / . . . #")]
    [InlineData("no diagonal moves", "R! g > / . # #")]
    [InlineData("a two-cell seat fits no one-cell pocket", "R g= g > / # . # #")]
    [InlineData("the rope is too short", "R g~1 . > / y!~1 # . #")]
    public void FindsNoWinWhereThereIsNone(string reason, string board) =>
        Assert.True(LevelSolver.Solve(Position.AtStart(Plan(board, "R"))) is null, reason);

    [Fact]
    public void ARouteGoesRoundWhatIsInTheWay()
    {
        var plan = Plan("R! . . g > / # . # # # / # . # # #", "R");

        var drag = Assert.Single(LevelSolver.Solve(Position.AtStart(plan))!.Drags);

        // The route begins with the seat's own cell. It ends at (2,-1), the first cell that is
        // clear of the bolted passenger's way.
        Assert.Equal([new(4, 0), new(3, 0), new(2, 0), new GridPoint(2, -1)], drag.Route);
    }

    /// <summary>
    /// Here g stands at (2,0), roped to y at (2,-1), so the last case would leave them two columns
    /// and one row apart.
    /// </summary>
    [Theory]
    [InlineData("a free cell", new[] { 3, 0, 4, 0 })]
    [InlineData("a bolted seat", new[] { 4, -1, 4, 0 })]
    [InlineData("through a seat", new[] { 1, 0, 2, 0, 3, 0 })]
    [InlineData("a leap", new[] { 1, 0, 3, 0 })]
    [InlineData("off the board", new[] { 1, 0, 1, 1 })]
    [InlineData("beyond the rope", new[] { 2, 0, 3, 0, 4, 0 })]
    public void RefusesADragAgainstTheRules(string fault, int[] coordinates)
    {
        var position = Position.AtStart(Plan("R g~1 . . > / # y~1 # b! #", "R"));
        var drag = new Drag([.. coordinates.Chunk(2).Select(pair => new GridPoint(pair[0], pair[1]))]);

        Assert.True(Record.Exception(() => position.After(drag)) is ArgumentException, fault);
    }

    [Fact]
    public void ExpectsTheNearestOfTwoPassengersToGo()
    {
        var plan = Plan(". . . > / R R # # / G # # #", "R G R");
        var afterFirst = plan.Queue.Skip(1).ToList();

        // The R at (2,-1) is three steps from the door at (4,0), the one at (1,-1) four. G is
        // wanted next but is shut in behind the seat at (1,-1), so nobody else leaves.
        Assert.Equal(Emptied(new GridPoint(2, -1)), Position.AtStart(plan));
        Assert.NotEqual(Emptied(new GridPoint(1, -1)), Position.AtStart(plan));

        // The seats are reversed so that equality has to ignore their order.
        Position Emptied(GridPoint cell) =>
            Position.InPlay(plan, [.. plan.Seats.Select(seat => seat with { Empty = seat.Cell == cell }).Reverse()], afterFirst, []);
    }

    [Fact]
    public void APassengerParkedOnTheirDoorLeaves()
    {
        var plan = Plan("R g >", "R");
        var onTheDoor = plan.Seats[0] with { Cell = plan.MainDoor };

        Assert.True(Position.InPlay(plan, [onTheDoor, plan.Seats[1]], plan.Queue, []).IsWon);
    }

    [Fact]
    public void TheSecondDoorIsStillAParkingPlaceOnceItsBeltIsEmpty()
    {
        var plan = Plan("< G . > / # R! # #", "R | G");
        var live = Position.InPlay(plan, [plan.Seats[0] with { Empty = true }, plan.Seats[1]], plan.Queue, []);

        // The emptied seat at (2,0) blocks R and would still do so at (3,0), so a single drag has
        // to end on the second door's cell, (1,0).
        Assert.Equal(plan.SecondDoor, Assert.Single(LevelSolver.Solve(live)!.Drags).To);
    }

    /// <summary>
    /// Being ready does not depend on whose turn it is: in the first case G counts, though R heads
    /// the queue. In the last case both have a way to a door, but to the one that wants the other
    /// color.
    /// </summary>
    [Theory]
    [InlineData("R g . > / # # G #", "R G", true)]
    [InlineData("R G g >", "R G", false)]
    [InlineData("< R G >", "R | G", false)]
    public void ReadyMeansAWayToTheDoorThatWantsTheColor(string board, string queues, bool ready) =>
        Assert.Equal(ready, Position.AtStart(Plan(board, queues)).AnyoneReady);

    /// <param name="queues">The main queue, then '|' and the second if there is one.</param>
    private static LevelPlan Plan(string board, string queues)
    {
        string[] belts = queues.Split('|');
        var file = new Dictionary<string, object> { ["board"] = board.Split('/'), ["queue"] = belts[0] };
        if (belts.Length > 1)
        {
            file["secondQueue"] = belts[1];
        }

        return LevelFile.Parse(JsonSerializer.Serialize(file), board);
    }
}
