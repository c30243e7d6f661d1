using static Disembark.Tests.BoardPlay;

namespace Disembark.Tests;

public sealed class TwoCellSeatTests
{
    [Theory]
    [InlineData(2, 1, 0)]
    [InlineData(3, 1, 0)]
    [InlineData(2, -1, 0)]
    [InlineData(3, -1, -1)]
    public void EitherHalfDragsTheWhole(int pressedX, int byX, int byY)
    {
        using var game = TestGame.On("R g g g >/. B= G . #/. . . . #", "R");
        var (left, right) = (game.SeatAt(2, -1)!, game.SeatAt(3, -1)!);
        game.Slide((pressedX, -1), (pressedX + byX, -1 + byY));

        Assert.Equal(((2 + byX, -1 + byY), (3 + byX, -1 + byY)), (left.Cell(), right.Cell()));
        Assert.Equal(3, game.Host.Vibrations.Count);
        game.AssertSeatsHoldTheirCells();
    }

    [Theory]
    [InlineData(0.45f, 0.45f)]
    [InlineData(-0.45f, 0.45f)]
    [InlineData(0.45f, -0.45f)]
    [InlineData(-0.45f, -0.45f)]
    public void ASloppyDragRoundsTheCornersOfACorridor(float offX, float offZ)
    {
        using var game = TestGame.On("g g g R b >/B= G . . g #/g # . . # #/. . . . g #", "R");
        var seat = game.SeatAt(1, -1)!;
        game.SlideSloppily(new Vector3(offX, 0, offZ), (1, -1), (2, -1), (3, -1), (3, -2), (3, -3), (2, -3), (1, -3));

        Assert.Equal((1, -3), seat.Cell());
        game.AssertSeatsHoldTheirCells();
    }

    [Theory]
    [InlineData("R g >/B= G #/. g #")]
    [InlineData("R g >/B= G #/g . #")]
    [InlineData("R g >/B= G #/. # #")]
    public void BothHalvesGoBackUnlessBothCellsAreFree(string board)
    {
        using var game = TestGame.On(board, "R");
        var (left, right) = (game.SeatAt(1, -1)!, game.SeatAt(2, -1)!);
        game.Press(Over(1, -1));

        // Put there by hand, since no drag gets a half over a taken cell.
        left.Object.Position += GridPoint.Down.ToWorld();
        game.Release();

        Assert.Equal(((1, -1), (2, -1)), (left.Cell(), right.Cell()));
        game.AssertSeatsHoldTheirCells();
    }
}
