using static Disembark.Tests.BoardPlay;

namespace Disembark.Tests;

public sealed class RopedSeatTests
{
    [Theory]
    [InlineData("R g >/P~1 B~1 #", 1)]
    [InlineData("R P~1 >/B~1 g #", 1)]
    [InlineData("R~2 g~1 >/P~2 B~1 #", 2)]
    public void APairHasOneRope(string board, int pairs)
    {
        using var game = TestGame.On(board, "R");
        game.Run(0.2f);

        Assert.Equal(pairs, Ropes(game).Count());
        Assert.All(Ropes(game), rope => Assert.Same(rope.rightObject, rope.leftObject.Get<Seat>().chainedSeat!.Object));
    }

    [Theory]
    [InlineData(2, 5, -2, 4, -2)]
    [InlineData(2, 1, -4, 2, -3)]
    [InlineData(3, 5, -2, 3, -2)]
    [InlineData(3, 3, -4, 3, -3)]
    public void EitherEndIsPennedRoundTheOtherAndTheRopeFollows(int fromX, int toX, int toY, int endX, int endY)
    {
        using var game = TestGame.On("R g g g g >/. . . . . #/. P~1 B~1 . . #/. . . . . #/. . . . . #", "R");
        var seat = game.SeatAt(fromX, -2)!;
        game.Slide((fromX, -2), (fromX, -3), (toX, -3), (toX, toY));
        game.Step(2);

        Assert.Equal((endX, endY), seat.Cell());
        var rope = Ropes(game).Single();
        var (left, right) = (rope.leftObject.Position, rope.rightObject.Position);
        AssertNear(left, rope.leftCorner.Position);
        AssertNear(Vector3.Lerp(left, right, 0.25f) + Space.Down * 0.5f, rope.leftMidCorner.Position);
        AssertNear(Vector3.Lerp(left, right, 0.5f) + Space.Down * 0.75f, rope.midCorner.Position);
        AssertNear(Vector3.Lerp(left, right, 0.75f) + Space.Down * 0.5f, rope.rightMidCorner.Position);
        AssertNear(right, rope.rightCorner.Position);

        var picture = new DrawList();
        picture.Gather(game.Runtime.Stage);
        var links = picture.Meshes.FindAll(draw => draw.Material == rope.Object.Get<Renderer>().SharedMaterial);
        Assert.NotEmpty(links);
        Assert.All(links, link => Assert.True(link.Transform.Translation.Y > 0.3f, "The rope is seen above the floor."));
    }

    [Fact]
    public void ThePenIsPaintedOnlyWhereThereAreCells()
    {
        using var game = TestGame.On("R g g >/P~1 B~1 . #", "R");
        game.Press(Over(2, -1));

        var pen = game.Runtime.Stage.Roots.Single(root => root.Name == Seat.WallsPath);
        var painted = pen.Tree().Where(node => node.Name == "Area").Select(node => node.SeenOn()).Select(cell => (cell.X, cell.Y));
        Assert.Equal([(1, -1), (1, 0), (2, -1), (2, 0)], painted.Order());
    }

    [Fact]
    public void ThePenIsGoneForASeatPickedUpInTheSameFrame()
    {
        using var game = TestGame.On("R g g g >/P~1 B~1 . y #", "R");
        var outside = game.SeatAt(4, -1)!;
        game.Press(Over(1, -1));
        game.Runtime.Input.ReportRelease();
        game.Press(Over(4, -1));

        Assert.True(outside.selected);
        AssertNear(new GridPoint(4, -1).ToWorld() + Space.Up * Seat.Height, outside.Object.Position);
    }

    private static IEnumerable<Rope> Ropes(TestGame game) => game.Runtime.Stage.Roots.Select(root => root.Find<Rope>()).OfType<Rope>();
}
