using VORTemplate;

namespace Disembark.Tests;

public sealed class WildPointerTests
{
    private const int Boards = 16;
    private const int FramesToABoard = 1500;

    private static readonly float[] FrameLengths = [0, 0.002f, 1f / 144, 1f / 60, 1f / 60, 1f / 60, 1f / 30, 0.07f, 0.5f];

    [Fact]
    public void NoPointerPutsASeatWhereItCouldNotSlide()
    {
        var moved = Enumerable.Range(1, Boards).SelectMany(Play).ToList();

        // A run in which little moves proves little.
        Assert.True(moved.Count > 10 * Boards, $"Only {moved.Count} drags moved a seat.");
        Assert.Contains(moved, seat => seat.doubleSeat);
        Assert.Contains(moved, seat => seat.chained);
    }

    /// <returns>A seat for each drag that ended on another cell.</returns>
    private static List<Seat> Play(int seed)
    {
        var random = new Random(seed);
        using var game = BoardPlay.Start(WildBoard.Make(random));
        var level = game.Level;
        var cells = level.allSeat.ToDictionary(seat => seat, seat => seat.grid.gridIndex);
        var moved = new List<Seat>();
        Seat? dragged = null;
        HashSet<GridPoint> reach = [];
        for (int frame = 0; frame < FramesToABoard && !LevelManager.instance.isEnded; frame++)
        {
            Flail(game, random, dragged);
            game.Runtime.RunFrame(FrameLengths[random.Next(FrameLengths.Length)]);

            foreach (var seat in level.allSeat.Where(seat => seat.grid.gridIndex != cells[seat]))
            {
                Require(seat == dragged || seat == dragged?.secondSeat, seat, "moved without being dragged");
                cells[seat] = seat.grid.gridIndex;
                if (seat == dragged)
                {
                    Require(!seat.moveless && reach.Contains(cells[seat]), seat, $"landed on {cells[seat]}");
                    moved.Add(seat);
                }
            }

            game.AssertSeatsHoldTheirCells();
            dragged = level.allSeat.SingleOrDefault(seat => seat.selected);
            if (dragged is not null)
            {
                reach = WildBoard.Reach(level, dragged);
                Require(reach.Contains(dragged.SeenOn()), dragged, $"is seen at {dragged.Object.Position}");
            }

            void Require(bool holds, Seat seat, string otherwise) => Assert.True(holds, $"Seed {seed}, frame {frame}: the seat of {cells[seat]} {otherwise}.");
        }

        return moved;
    }

    /// <summary>One frame's input. A slow frame can hold the end of one drag and the start of the next.</summary>
    private static void Flail(TestGame game, Random random, Seat? dragged)
    {
        var input = game.Runtime.Input;
        int dice = random.Next(1000);
        if (dragged is null || dice < 60)
        {
            // With neither of these the press comes while the button is still down.
            if (dice % 3 == 0)
            {
                input.ReportRelease();
            }
            else if (dice % 3 == 1)
            {
                input.ReportFocusLost();
            }

            input.ReportMove(Around(game.Level.allSeat[random.Next(game.Level.allSeat.Count)].grid.Object.Position, 0.6f));
            input.ReportPress();
        }
        else if (dice < 90)
        {
            input.ReportRelease();
        }
        else if (dice < 93)
        {
            input.ReportRelease();
            game.Level.Jumpable();
        }
        else if (dice < 500)
        {
            input.ReportMove(Around(dragged.Object.Position, dice < 300 ? 2 : dice < 480 ? 12 : 400));
        }

        // Once all who can have jumped, the booster would lock every seat.
        if (game.Level.jump && random.Next(10) == 0)
        {
            game.Level.JumpDone();
        }

        Vector2 Around(Vector3 point, float spread) =>
            Camera.Main!.ToScreen(new Vector3(point.X + spread * Signed(), Seat.Height, point.Z + spread * Signed()));

        float Signed() => 2 * random.NextSingle() - 1;
    }
}
