/*
 * Checks the column that ExpandGrid adds on the left of the board. It takes x 0, or the second
 * door's old place if there is one, and the door moves one column further out with its belt. After
 * the expansion the tests wait a moment for the movement to finish, then use the new cells as a
 * way out, as a parking place or as a wall.
 */
using static Disembark.Tests.BoardPlay;

namespace Disembark.Tests;

public sealed class ExpansionTests
{
    [Fact]
    public void TheNewColumnIsAWayOutAndAPlaceForSeats()
    {
        // The seats marked '!' cannot be moved and close both ways up, so red and blue get out
        // through the new column or not at all.
        using var game = TestGame.On(". . >/g! g! #/R g! #/B g! #", "R B");
        game.Step();
        var camera = Camera.Main!;
        var (size, position) = (camera.Size, camera.Object.Position);
        game.Level.ExpandGrid();
        game.Run(0.35f);

        Assert.Equal(size + 1.25f, camera.Size, 0.001f);
        // The board grows by one column of 1.4 on the left, so its middle, and the camera with it,
        // shifts by half of that.
        AssertNear(position - Space.Right * 0.7f, camera.Object.Position);
        // The new cells come first in the list, from the top row down.
        Assert.Equal([0, -1, -2, -3], game.Level.allGrids[..4].Select(cell => cell.gridIndex.Y));
        Assert.All(game.Level.allGrids, cell =>
        {
            AssertNear(cell.gridIndex.ToWorld(), cell.Object.Position);
            // The floor is a chequerboard that has to carry on into the new column. Cell (2, -2)
            // has an even sum and serves as the sample for the even cells.
            Assert.Equal((cell.gridIndex.X + cell.gridIndex.Y) % 2 == 0, Floor(cell) == Floor(game.SeatAt(2, -2)!.grid));
        });

        game.RunUntil(() => game.Level.luggageContainer.totalLuggage.Count == 0);
        // The pointer goes far outside the board, but the seat stops in the new corner at (0, -3).
        game.Slide((1, -3), (-3, -3), (-3, -6));
        Assert.NotNull(game.SeatAt(0, -3));
        game.RunUntil(() => game.IsWon);

        static Material Floor(Grid cell) => cell.Object.Get<Renderer>().SharedMaterial;
    }

    [Fact]
    public void TheSecondDoorMovesOutWithItsBeltAndLeavesAParkedSeatBehind()
    {
        using var game = TestGame.On("< b g R >/# . g g #/# G g g #/# g g g #", "R", "G");
        var (parked, green) = (game.SeatAt(1, 0)!, game.SeatAt(1, -2)!);
        float beltX = game.Level.luggageContainerSecond.Object.Position.X;
        // Parks the empty seat on the second door. When the door moves out, the seat keeps its
        // cell, which is then an ordinary one.
        game.Slide((1, 0), (0, 0));
        game.Level.ExpandGrid();
        game.Run(1);

        Assert.Equal(beltX - 1.4f, game.Level.luggageContainerSecond.Object.Position.X, 0.001f);
        Assert.Same(parked, game.SeatAt(0, 0));
        game.AssertSeatsHoldTheirCells();

        // The parked seat stands between green and the door, so it is moved down the new column to
        // let green through.
        game.Slide((0, 0), (0, -3));
        game.RunUntil(() => green.Pose() == Triggers.Idle);
        // The stopping point is 0.75 beyond the door, as on a board without expansion, moved by
        // one column to -1.4.
        AssertNear(new Vector3(-1.4f - 0.75f, 0, 0), green.Passenger.Position);
        game.RunUntil(() => game.IsWon);
    }

    /// <summary>
    /// The old column has '#' in its third row, so the new one is closed there too. The seat enters
    /// the new column and is then pulled at that wall from above, from below, or where it is the
    /// last row, and has to stay in the row it came from.
    /// </summary>
    [Theory]
    [InlineData("R g >/b g #/# g #/. g #", -1, -3)]
    [InlineData("R g >/. g #/# g #/b g #", -3, -1)]
    [InlineData("R g >/b g #/# g #", -1, -4)]
    public void WhereTheOldColumnHasNoCellTheNewOneHasAWall(string board, int fromY, int towardY)
    {
        using var game = TestGame.On(board, "R");
        var seat = game.SeatAt(1, fromY)!;
        game.Step();
        game.Level.ExpandGrid();
        game.Run(0.35f);
        game.Slide((1, fromY), (0, fromY), (0, towardY));

        Assert.Equal((0, fromY), seat.Cell());
    }
}
