/*
 * Checks who is sent off, in what order and how soon after the one before. The tests run the game
 * until isMoved turns true on a seat, which marks that its passenger has set off, and compare this
 * with the queue and with distances to the exit.
 */
using static Disembark.Tests.BoardPlay;

namespace Disembark.Tests;

public sealed class DispatchTests
{
    [Fact]
    public void PassengersLeaveInTheQueuesOrderAndTheNearestOfAColourFirst()
    {
        using var game = TestGame.On(". . . . >/R B R G #", "B R G R");
        var order = new List<Seat>();
        game.RunUntil(() =>
        {
            // Runs after each step and adds just the seats not yet listed, so the list keeps the
            // order of departure.
            order.AddRange(game.Level.allSeat.Where(seat => seat.isMoved).Except(order));
            return game.IsWon;
        });

        // The queue is "B R G R". Of the two reds, the one at x 3 is nearer the door than the one
        // at x 1 and goes first.
        Assert.Equal([2, 3, 4, 1], order.Select(seat => seat.Cell().X));
    }

    [Fact]
    public void NobodyLeavesWhileTheHeadOfTheQueueIsShutIn()
    {
        // Blue heads the queue but is walled in by empty seats. Red has a free way and is the one
        // ready seat, yet it must wait behind blue.
        using var game = TestGame.On("B g . >/g g R #", "B R");
        game.Run(2);

        Assert.False(Assert.Single(game.Level.correctSeats).isMoved);
        Assert.Equal(2, game.Level.luggageContainer.totalLuggage.Count);
    }

    /// <summary>
    /// With "R B" the first passenger has to run past the second before there is room. With "B R"
    /// the first starts four columns nearer the door, so there is room from the start.
    /// </summary>
    [Theory]
    [InlineData("R G", 1, 2)]
    [InlineData("R B", 1, 5)]
    [InlineData("B R", 5, 1)]
    public void TheNextSetsOffOnceTheLastIsTwoUnitsNearerTheExit(string queue, int firstX, int nextX)
    {
        using var game = TestGame.On(". . . . . . . >/R G g g B g g #", queue);
        var (first, next) = (game.SeatAt(firstX, -1)!, game.SeatAt(nextX, -1)!);
        var exit = game.Level.exitPoints[0].Position;
        game.RunUntil(() => first.isMoved);
        double? hadRoom = null;
        game.RunUntil(() =>
        {
            if (Vector3.Distance(next.Object.Position, exit) > Vector3.Distance(first.Passenger.Position, exit) + 2)
            {
                // Keeps the first moment at which there was room; later passes leave it alone.
                hadRoom ??= game.Runtime.Clock.Now;
            }

            return next.isMoved;
        });

        Assert.NotNull(hadRoom);
        // The next may lag by about a tenth of a second but must not set off before there is room.
        Assert.InRange(game.Runtime.Clock.Now - hadRoom.Value, 0, 0.11);
    }

    [Fact]
    public void AReadySeatIsSentInMidDrag()
    {
        using var game = TestGame.On(". . . . . . >/R g g g g G #", "R G");
        var green = game.SeatAt(6, -1)!;
        game.Run(0.4f);
        game.Press(Over(6, -1));
        // Green is ready but waits for red to gain ground, so the press comes before its departure
        // and the drag is still on when it is sent.
        Assert.False(green.isMoved);

        game.RunUntil(() => green.isMoved);
        Assert.True(green.selected);
    }
}
