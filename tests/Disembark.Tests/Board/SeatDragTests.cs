using Disembark.Game.Content;
using static Disembark.Tests.BoardPlay;

namespace Disembark.Tests;

public sealed class SeatDragTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.45f, 0.45f)]
    [InlineData(-0.45f, 0.45f)]
    [InlineData(0.45f, -0.45f)]
    [InlineData(-0.45f, -0.45f)]
    public void ASloppyDragRoundsTheCornersOfACorridor(float offX, float offZ)
    {
        using var game = TestGame.On("g g g R b >/b . . . g #/g # g . # #/. . . . g #", "R");
        var seat = game.SeatAt(1, -1)!;
        game.SlideSloppily(new Vector3(offX, 0, offZ), (1, -1), (2, -1), (3, -1), (4, -1), (4, -2), (4, -3), (3, -3), (2, -3), (1, -3));

        Assert.Equal((1, -3), seat.Cell());
        game.AssertSeatsHoldTheirCells();
    }

    [Theory]
    [InlineData("R g >/b g #/g . #", 1, -1, 2, -2)]
    [InlineData("R g >/b # #/# . #", 1, -1, 2, -2)]
    [InlineData("R g >/g . #/b # #", 1, -2, 2, -1)]
    [InlineData("R g g >/b g . #", 1, -1, 3, -1)]
    [InlineData("R g g >/b= b g #/g . . #", 1, -1, 2, -2)]
    [InlineData("R g >/b g #", 1, -1, -9, -9)]
    public void NoPullTakesASeatThroughADiagonalGapASeatOrAWall(string board, int x, int y, int toX, int toY)
    {
        using var game = TestGame.On(board, "R");
        var seat = game.SeatAt(x, y)!;
        game.Press(Over(x, y));
        Assert.True(seat.selected);

        // From near and far, because the pull grows with the distance.
        foreach (float reach in new[] { 1f, 4f, 1f })
        {
            game.MovePointer(Vector2.Lerp(Over(x, y), Over(toX, toY), reach), frames: 30);
            Assert.Equal(new GridPoint(x, y), seat.SeenOn());
        }

        game.Release();
        Assert.Equal((x, y), seat.Cell());
    }

    [Theory]
    [InlineData(0.25f, 0)]
    [InlineData(1.2f, 10)]
    [InlineData(3, 30)]
    public void ASeatFollowsAFarPointerFaster(float away, float speed)
    {
        using var game = TestGame.On("R g g g >/b . . . #", "R");
        var seat = game.SeatAt(1, -1)!;
        var start = seat.Object.Position;
        game.Press(Over(1, -1));
        game.MovePointer(Vector2.Lerp(Over(1, -1), Over(2, -1), away / GridPoint.SpacingX));

        AssertNear(start + Space.Right * speed * HeadlessHost.FrameSeconds, seat.Object.Position);
    }

    [Fact]
    public void APressPicksTheSeatThatIsSeenAndDoesNotShiftIt()
    {
        using var game = TestGame.On("R G B b >/G B R b #/B R G b #", "R");
        game.Run(0.5f);
        foreach (var seat in game.Level.allSeat.Where(seat => !seat.isMoved))
        {
            var head = seat.Passenger.Tree().Single(node => node.Name == $"{Joint.Head}").ToWorld(Space.Up * 0.25f);
            var floor = seat.grid.Object.Position;
            Vector3[] parts = [head, head + Camera.Main!.Object.Up * 0.28f, floor + new Vector3(-0.5f, 0.5f, 0), floor + new Vector3(0.5f, 0.5f, 0), floor + new Vector3(0, 0.3f, -0.59f)];
            foreach (var part in parts)
            {
                game.Press(Camera.Main.ToScreen(part));
                Assert.Same(seat, game.Level.allSeat.SingleOrDefault(each => each.selected));
                game.Release();
            }

            game.Press(TestGame.ScreenPoint(seat.grid.gridIndex));
            game.Step(10);
            AssertNear(floor + Space.Up * Seat.Height, seat.Object.Position);
            game.Release();
        }
    }

    [Fact]
    public void ADragShowsItsMarksUntilTheDrop()
    {
        using var game = TestGame.On("R g >/b . #", "R");
        var seat = game.SeatAt(1, -1)!;
        game.Press(Over(1, -1));
        game.MovePointer(Over(2, -1), frames: 20);

        var holder = Assert.Single(game.Runtime.Stage.Roots, root => root.Name == Seat.HolderPath);
        AssertNear(new Vector3(1.4f, Seat.Height, -1.45f), holder.Position);
        Assert.True(seat.Object.Child(1).Child(0).Active);
        Assert.Equal((1, -1), seat.Cell());

        game.Release();
        Assert.True(holder.IsRemoved);
        Assert.False(seat.Object.Child(1).Child(0).Active);
        Assert.Equal((2, -1), seat.Cell());
        Assert.Equal([25, 25], game.Host.Vibrations);
    }

    [Fact]
    public void AFixedSeatOnlyShowsThatItCannotMove()
    {
        using var game = TestGame.On("R g >/B! . #", "R");
        var mark = game.SeatAt(1, -1)!.Object.Child(1).Child(1);
        game.Press(Over(1, -1));
        game.MovePointer(Over(2, -1), frames: 20);
        Assert.True(mark.Active);
        game.AssertSeatsHoldTheirCells();

        game.Release();
        Assert.False(mark.Active);
        Assert.Null(game.SeatAt(2, -1));
    }
}
