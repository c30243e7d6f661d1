/*
 * Checks the level files themselves, without running the game. Plan reads a level from the assets
 * folder each time it is asked, and Position and LevelSolver work out how it plays. Drags is the
 * costly part, so it keeps its counts in a static dictionary that all the tests share. Limits on
 * length and time are built from those counts and the constants at the top, so a change to either
 * can fail levels nobody touched.
 */
using Disembark.Game.Content;
using Disembark.Solver;

namespace Disembark.Tests;

/// <summary>The rules that the levels are written to, so that an edit to one cannot quietly break them.</summary>
public class ShippedLevelRulesTests
{
    /// <summary>
    /// Fixed here and compared with the number of files below, so a level that is added or lost
    /// shows up.
    /// </summary>
    private const int LevelCount = 40;
    private const int Black = 0;
    private const int Grey = 3;

    private const int SecondsPerDrag = 4;
    private const int SecondsPerPassenger = 1;
    private const int SecondsToSpare = 30;

    /// <summary>Room for a person, who needs two to three times the drags of a solver that sees the whole level ahead.</summary>
    private const float MostSlackWhenHard = 1.85f;

    /// <summary>As a share of the drags of the hard level before it.</summary>
    private const float LongestBreather = 2f / 3;

    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "assets", "levels");
    private static readonly int[] Numbers = [.. Enumerable.Range(1, LevelCount)];
    /// <summary>
    /// A plain dictionary will do because xUnit runs the tests of one class one after another.
    /// </summary>
    private static readonly Dictionary<int, int> DragCounts = [];

    public static TheoryData<int> Levels => new(Numbers);

    [Theory]
    [MemberData(nameof(Levels))]
    public void NoPlayLeadsToADeadEnd(int level)
    {
        var plan = Plan(level);

        var passengers = plan.Seats.Where(seat => !seat.Empty).Select(seat => seat.Color);
        // Sorting both sides compares how often each colour occurs: every passenger needs one
        // suitcase of the same colour, wherever it lies.
        Assert.Equal(passengers.Order(), Suitcases(plan).Select(suitcase => suitcase.Color).Order());
        // No colour may lie on both queues.
        Assert.Empty(plan.Queue.IntersectBy(plan.SecondQueue.Select(suitcase => suitcase.Color), suitcase => suitcase.Color));
        // Asking for the count also proves that a solution exists, as Drags fails without one.
        Assert.True(Drags(level) > 0, "The level wins itself.");
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void LengthAndTimeSuitItsPlace(int level)
    {
        var plan = Plan(level);
        var (fewest, most) = level switch
        {
            <= 5 => (1, 8),
            <= 20 => (5, 22),
            _ => (12, 35),
        };
        // For example, 10 drags and 20 suitcases need 10 × 4 + 20 × 1 + 30 = 90 seconds; a hard
        // level may then give 166.5 at most.
        int needed = Drags(level) * SecondsPerDrag + Suitcases(plan).Count() * SecondsPerPassenger + SecondsToSpare;

        // A hard level keeps the lower limit of its range but may go up to 45 drags.
        Assert.InRange(Drags(level), fewest, plan.Hard ? 45 : most);
        Assert.InRange(plan.StartTime, needed, plan.Hard ? needed * MostSlackWhenHard : float.MaxValue);
    }

    [Fact]
    public void EveryFifthLevelFromTheTenthIsAPeakWithABreatherAfterIt()
    {
        int[] hard = [.. Numbers.Where(level => Plan(level).Hard)];

        Assert.Equal([10, 15, 20, 25, 30, 35, 40], hard);
        Assert.All(hard, level => Assert.True(Drags(level) > Drags(level - 1)));
        // After a peak of 31 drags the next level may take 20 at most. The last peak is left out
        // because no level follows it.
        Assert.All(hard[..^1], level => Assert.True(Drags(level + 1) <= Drags(level) * LongestBreather));
    }

    [Fact]
    public void EachFeatureFirstAppearsOnItsLevel()
    {
        Assert.Equal(4, FirstWith(plan => plan.Seats.Any(seat => seat.Leads)));
        Assert.Equal(6, FirstWith(plan => plan.Seats.Any(seat => seat.Fixed)));
        Assert.Equal(11, FirstWith(plan => plan.Seats.Any(seat => seat.Hidden)));
        Assert.Equal(12, FirstWith(plan => Suitcases(plan).Any(suitcase => suitcase.Hidden)));
        Assert.Equal(14, FirstWith(plan => plan.SecondDoor is not null));
        Assert.Equal(16, FirstWith(plan => plan.Seats.Any(seat => seat.RopedTo is not null)));

        // Numbers ascend, so the first match is the earliest level; it throws if no level has the
        // feature.
        static int FirstWith(Func<LevelPlan, bool> feature) => Numbers.First(level => feature(Plan(level)));
    }

    [Fact]
    public void HintsStayUpLongEnoughToRead()
    {
        var hinted = Numbers.Where(level => Plan(level).Hint is not null).ToList();

        Assert.Equal([(1, Hint.Drag), (14, Hint.SecondExit), (17, Hint.Rope)], hinted.Select(level => (level, Plan(level).Hint!.Value)));
        Assert.All(hinted.Select(Plan), plan =>
        {
            // A hint closes as soon as anybody is ready.
            var start = Position.AtStart(plan);
            // Nobody may have left yet at the start, and nobody may be about to, or the hint would
            // vanish at once.
            Assert.Equal(Suitcases(plan).Count(), start.SuitcasesLeft);
            Assert.False(start.AnyoneReady);
        });
        // Ropes come in on level 16 but their hint on 17, so that level must have one to show.
        Assert.Contains(Plan(17).Seats, seat => seat.RopedTo is not null);
    }

    [Fact]
    public void TheHandsOwnMoveWinsTheFirstLevel()
    {
        var plan = Plan(1);
        // Starts one cell to the left of the door; each step is added to the last cell, so the
        // route goes on two to the left and three down.
        List<GridPoint> route = [plan.MainDoor + GridPoint.Left];
        foreach (var step in new[] { GridPoint.Left, GridPoint.Left, GridPoint.Down, GridPoint.Down, GridPoint.Down })
        {
            route.Add(route[^1] + step);
        }

        // What is dragged must be an empty seat, and one drag has to win the level.
        Assert.Contains(plan.Seats, seat => seat.Cell == route[0] && seat.Empty);
        Assert.True(Position.AtStart(plan).After(new Drag(route)).IsWon);
    }

    [Fact]
    public void NoSeatIsBlackOrGrey() =>
        Assert.All(Numbers, level => Assert.DoesNotContain(Plan(level).Seats, seat => seat.Color is Black or Grey));

    [Fact]
    public void EveryLevelHasAnOutlineOfItsOwnThatFitsTheScreen()
    {
        Assert.Equal(LevelCount, Directory.GetFiles(Folder, "*.json").Length);
        // Two levels with the same cells in the same order give the same text and fail here,
        // whatever their seats and colours.
        Assert.Distinct(Numbers.Select(level => string.Join(' ', Plan(level).Cells)));
        Assert.All(Numbers, level => Assert.True(Plan(level) is { Columns: <= 6, Rows: <= 7 }));
    }

    private static LevelPlan Plan(int level) => LevelFile.Read(Path.Combine(Folder, $"{level}.json"));

    private static IEnumerable<SuitcasePlan> Suitcases(LevelPlan plan) => plan.Queue.Concat(plan.SecondQueue);

    /// <summary>Solves a level the first time it is asked for, and plays the solution through.</summary>
    private static int Drags(int level)
    {
        if (!DragCounts.TryGetValue(level, out int count))
        {
            var start = Position.AtStart(Plan(level));
            var solution = LevelSolver.Solve(start);
            Assert.NotNull(solution);
            // Replays the drags from the start, so a count is stored only for a solution that
            // truly wins.
            Assert.True(solution.Drags.Aggregate(start, (position, drag) => position.After(drag)).IsWon);
            DragCounts[level] = count = solution.Drags.Count;
        }

        return count;
    }
}
