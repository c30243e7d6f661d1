/*
 * Plays whole boards and checks when the level counts as won. A win needs the suitcases of both
 * conveyors gone and no slot of the match area taken, so the tests empty these one at a time and
 * look at isEnded in between.
 */
using VORTemplate;

namespace Disembark.Tests;

public sealed class BoardWinTests
{
    [Fact]
    public void ABoardOfFixedHiddenAndTwoCellSeatsIsWonByDragging()
    {
        using var game = TestGame.On(". B= B >/R!? . . #/G . . #/# . . #", "R B? G B?");
        game.Run(2);
        // After two seconds all four suitcases are still there, so the win below is owed to the
        // drag.
        Assert.Equal(4, game.Level.luggageContainer.totalLuggage.Count);

        // Down to the back row by its right half, which opens the way for all.
        game.Slide((3, 0), (3, -3));
        game.RunUntil(() => LevelManager.instance.isEnded);

        Assert.True(game.IsWon);
        // A seat's holder ends with one suitcase, named after the seat's own index, which shows
        // that passenger and suitcase were matched by colour.
        Assert.All(game.Level.allSeat, seat => Assert.Equal($"{seat.index}", Assert.Single(seat.luggageHolder.Children).Name));
        game.AssertSeatsHoldTheirCells();
    }

    [Fact]
    public void TwoConveyorsMustBothBeEmptied()
    {
        using var game = TestGame.On("< p~1 G R >/# . P~1 . #", "R", "G P");
        var (green, red) = (game.SeatAt(2, 0)!, game.SeatAt(3, 0)!);
        game.Run(5);
        Assert.Empty(game.Level.luggageContainer.allLuggage);
        Assert.False(LevelManager.instance.isEnded);

        // Clears the way from 'G' to the second door. 'P' stays shut in by the seats of green and
        // red, which remain on the board after their passengers have gone, so the second belt is
        // not empty yet.
        game.Slide((1, 0), (1, -1));
        game.Run(5);
        Assert.False(LevelManager.instance.isEnded);

        game.Slide((3, 0), (3, -1));
        // Red's seat has made room below, so green's can step aside and open (2, 0) for 'P'.
        game.Slide((2, 0), (3, 0));
        game.RunUntil(() => LevelManager.instance.isEnded);

        Assert.True(game.IsWon);
        Assert.True(green.Passenger.Position.X < -10 && red.Passenger.Position.X > 10, "Each leaves by the side of its own door.");
    }

    [Fact]
    public void ATakenSlotHoldsTheWinBack()
    {
        using var game = TestGame.On("R . >", "R");
        game.Level.matchArea.slots[2].taken = true;
        game.Run(4);

        // The belt is empty, which would otherwise end the level, so the taken slot is what holds
        // it open.
        Assert.Empty(game.Level.luggageContainer.allLuggage);
        Assert.False(LevelManager.instance.isEnded);
    }
}
