namespace Disembark.Tests;

public sealed class PathSearchTests
{
    /// <param name="map">Rows from the top, down to y = 0: the seat S, the exit E, another seat o, and X for one on the exit.</param>
    [Theory]
    [InlineData(".E./.../.../.S.", "1,1 1,2 1,3")]
    [InlineData(".S./.E.", "0,1 0,0 1,0")]
    [InlineData("./S/E", null)]
    [InlineData("..S/.../E..", "1,2 1,1 1,0 0,0")]
    [InlineData(".E./.o./.S.", "0,0 0,1 0,2 1,2")]
    [InlineData(".X./.../.S.", null)]
    public void TheSearchFindsExactlyThisWay(string map, string? expected)
    {
        using var game = TestGame.On("R g >", "R");
        var (level, seat, other) = (game.Level, game.SeatAt(1, 0)!, game.SeatAt(2, 0)!);
        var cells = map.Split('/').Reverse().SelectMany((row, y) => row.Select((mark, x) => (Mark: mark, Point: new GridPoint(x, y)))).ToList();
        level.allGrids = [.. cells.OrderBy(cell => cell.Mark is 'E' or 'X')
            .Select(cell => new Grid { gridIndex = cell.Point, seat = cell.Mark switch { 'S' => seat, 'o' or 'X' => other, _ => null } })];

        // A fresh search, which has never seen the cells that the level was built with.
        seat.Object.Get<Pathfinding>().Remove();
        seat.Object.Add(new Pathfinding { startPoint = cells.Single(cell => cell.Mark == 'S').Point });
        seat.PathCalculate();

        Assert.Equal(expected is not null, level.correctSeats.Contains(seat));
        Assert.Equal(expected?.Split(' ').Select(WorldPoint) ?? [], seat.path);

        static Vector3 WorldPoint(string cell) => new((cell[0] - '0') * 1.4f, 0, (cell[2] - '0') * 1.45f);
    }

    [Theory]
    [InlineData("< . R . >/# G g B #", "B R", "G", true, false)]
    [InlineData("< . R . >/# G R B #", "B R", "G R", true, false)]
    [InlineData("< . R . >/# G g B #", "B", "G R", false, true)]
    [InlineData("< . R g >/# G R B #", "B R", "G R", false, true)]
    [InlineData("< . R . >/# G g B #", "B", "G", false, false)]
    public void TheMainExitComesFirstIfItsQueueHoldsTheColourAnywhere(string board, string queue, string secondQueue, bool main, bool second)
    {
        using var game = TestGame.On(board, queue, secondQueue);
        var seat = game.SeatAt(2, 0)!;
        seat.PathCalculate();

        Assert.Equal((main, second, second), (game.Level.correctSeats.Contains(seat), game.Level.correctSeatsLeft.Contains(seat), seat.leftLeaver));
    }

    [Theory]
    [InlineData(3, 4, "R", "G")]
    [InlineData(1, 0, "G", "R")]
    public void ASeatParkedOnADoorShutsIt(int from, int door, string queue, string secondQueue)
    {
        using var game = TestGame.On("< b R b >/# # b # #/# # G # #", queue, secondQueue);
        var red = game.SeatAt(2, 0)!;
        game.Slide((from, 0), (door, 0));
        game.Run(1);

        Assert.NotNull(game.SeatAt(door, 0));
        Assert.Empty(game.Level.correctSeats.Concat(game.Level.correctSeatsLeft));
        Assert.False(red.isMoved);
    }
}
