/*
 * Couples the running game to the solver, one drag at a time. Settle waits for the board to come
 * to rest and reads it as a Position, the solver plans the drags from there, one is carried out
 * with the pointer, and the board is read again. Describe and Queue translate seats and belts into
 * the plan records that a Position is made of.
 */
using Disembark.Game.Content;
using Disembark.Solver;
using VORTemplate;

namespace Disembark.Tests;

/// <summary>Wins every shipped level in the real game with the pointer alone, against its own clock.</summary>
public sealed class PlaythroughTests
{
    public static TheoryData<int> Levels => [.. Enumerable.Range(1, GameContent.LevelCount)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void LevelIsWonInTime(int number)
    {
        var plan = GameContent.ReadLevel(number);
        var storage = TestGame.Saved(("level", number));
        using var game = new TestGame(storage);
        StartPlay(game, number);

        var drags = new Queue<Drag>();
        // Nothing is expected at first, so the first round always solves.
        Position? expected = null;
        while (Settle(game, plan) is { IsWon: false } position)
        {
            Assert.False(game.IsLost, "The time ran out.");

            // Timing now and then sends another passenger than the solver thought.
            if (!position.Equals(expected))
            {
                drags = new Queue<Drag>(LevelSolver.Solve(position)!.Drags);
            }

            var drag = drags.Dequeue();
            var seat = game.SeatAt(drag.From.X, drag.From.Y);
            // Compared with the board after the drag: as long as they agree, the rest of the queue
            // stays valid and no new search is needed.
            expected = position.After(drag);
            game.Drag(drag.Route);
            // The very seat that was picked up must have arrived, not just some seat.
            Assert.Same(seat, game.SeatAt(drag.To.X, drag.To.Y));
        }

        // The position is won as soon as nobody is left to seat out; the game itself ends the
        // level later.
        game.RunUntil(() => LevelManager.instance.isEnded);
        Assert.True(game.IsWon);
        Assert.Equal(number + 1, storage.Saved["level"]);
    }

    [Fact]
    public void TheLevelAfterTheLastIsTheFirstOfTheLoop()
    {
        using var game = new TestGame(TestGame.Saved(("level", 41)));

        // There are 40 levels and the loop begins at 21, while the display goes on counting.
        Assert.Equal(
            GameContent.ReadLevel(21).Seats.Select(seat => (seat.Cell, seat.Color)),
            game.Level.allSeat.Select(seat => (seat.grid.gridIndex, seat.index)));
        Assert.Equal("LEVEL 41", game.Hud.gamePanel.levelText.Text);
    }

    private static void StartPlay(TestGame game, int number)
    {
        // Gives the level a second to come up before its card or prompt is clicked.
        game.Run(1);
        if (LevelContainer.WaitsForFeatureCard(number))
        {
            game.Click("PLAY");
        }
        else if (LevelContainer.WaitsForTap(number))
        {
            game.Click("Close");
            game.Click("Start prompt");
        }
    }

    /// <summary>Waits until all who can leave have arrived, and reads the board.</summary>
    private static Position Settle(TestGame game, LevelPlan plan)
    {
        var level = game.Level;
        LuggageContainer[] belts = level.doubleConveyor ? [level.luggageContainer, level.luggageContainerSecond] : [level.luggageContainer];
        // At rest means that the position's count of suitcases left agrees with what still lies on
        // the belts.
        game.RunUntil(() => Read().SuitcasesLeft == belts.Sum(belt => belt.allLuggage.Count), mostSeconds: 60);
        return Read();

        Position Read() => Position.InPlay(plan, [.. level.allSeat.Select(Describe)], Queue(belts[0]), belts.Length > 1 ? Queue(belts[1]) : []);
    }

    private static SuitcasePlan[] Queue(LuggageContainer belt) => [.. belt.totalLuggage.Select(color => new SuitcasePlan(color, false))];

    /// <summary>
    /// Uses the cells where the seat and its roped partner are now, not those of the level file;
    /// RopedTo is null without a partner.
    /// </summary>
    private static SeatPlan Describe(Seat seat) => new(seat.grid.gridIndex, seat.index)
    {
        Empty = seat.isMoved,
        Fixed = seat.moveless,
        Leads = seat.doubleSeat,
        RopedTo = seat.chainedSeat?.grid.gridIndex,
    };
}
