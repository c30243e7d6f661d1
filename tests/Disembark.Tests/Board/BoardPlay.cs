/*
 * Lets tests write cells as plain numbers and colours as letters, and turns them into the pointer
 * moves and grid points that TestGame works with. The playing half presses, drags and releases
 * over cells; the looking half reads a seat's cell, its visible place and its passenger's pose.
 * Paint, Over and what builds on them need a running game, as they go through the game manager or
 * the main camera.
 */
using Disembark.Game.Content;
using VORTemplate;

namespace Disembark.Tests;

/// <summary>Short ways to play a board and to look at it.</summary>
public static class BoardPlay
{
    public static TestGame Start(LevelPlan plan, int level = TestGame.PlainLevel) => new(TestGame.Saved(("level", level)), plan);

    /// <summary>
    /// The place in the game's colours: 'K' is 0, 'R' 1, 'A' 3. An unlisted letter gives -1, which
    /// is no valid index for Paint.
    /// </summary>
    public static int Index(char letter) => "KRGAOPVBWY".IndexOf(letter);

    public static Color Paint(char letter) => GameManager.instance.colors[Index(letter)].Color;

    /// <summary>
    /// The top row of a board text has y 0 and lower rows count down, so row 2 is y -1. Column 0
    /// belongs to the second door: without a '&lt;' the first token has x 1.
    /// </summary>
    public static Vector2 Over(int x, int y) => TestGame.ScreenPoint(new GridPoint(x, y));

    public static void Slide(this TestGame game, params (int X, int Y)[] route) => game.Drag([.. route.Select(cell => new GridPoint(cell.X, cell.Y))]);

    /// <summary>Hops from cell to cell, and misses the middle of each by <paramref name="off"/>.</summary>
    public static void SlideSloppily(this TestGame game, Vector3 off, params (int X, int Y)[] route)
    {
        // Subtracting the projected origin leaves a pure screen distance for the world offset. It
        // is added to the hops but not to the press, which must hit the seat.
        var miss = Camera.Main!.ToScreen(off) - Camera.Main.ToScreen(Vector3.Zero);
        game.Press(Over(route[0].X, route[0].Y));
        foreach (var (x, y) in route[1..])
        {
            game.MovePointer(Over(x, y) + miss, frames: 10);
        }

        game.Release();
    }

    public static (int X, int Y) Cell(this Seat seat) => (seat.grid.gridIndex.X, seat.grid.gridIndex.Y);

    public static GridPoint SeenOn(this Seat seat) => seat.Object.SeenOn();

    /// <summary>
    /// Rounds to the nearest cell, so a node in mid-move counts for the cell it is closest to,
    /// whatever the grid has on record.
    /// </summary>
    public static GridPoint SeenOn(this SceneObject node) =>
        new((int)MathF.Round(node.Position.X / GridPoint.SpacingX), (int)MathF.Round(node.Position.Z / GridPoint.SpacingZ));

    public static string? Pose(this Seat seat) => seat.Passenger.Get<AnimationController>().State;

    public static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.001f)
    {
        // Negated rather than written with '>', so that a distance that is NaN fails too.
        if (!(Vector3.Distance(expected, actual) <= within))
        {
            Assert.Fail($"Expected {expected}, found {actual}.");
        }
    }

    /// <summary>Every seat holds exactly one cell, which names it, and stands on it unless it is being dragged.</summary>
    public static void AssertSeatsHoldTheirCells(this TestGame game)
    {
        var level = game.Level;
        // The partner of a dragged seat moves along with it, so it may be off its cell as well.
        // With nothing selected this is null and exempts no seat.
        var carried = level.allSeat.Find(seat => seat.selected)?.secondSeat;
        // Together with the check in the loop this makes the pairing one to one: the loop shows
        // that every seat's cell points back to it, and equal counts leave no cell with a stale
        // seat.
        Assert.Equal(level.allSeat.Count, level.allGrids.Count(cell => cell.seat is not null));
        foreach (var seat in level.allSeat)
        {
            Assert.Same(seat, seat.grid.seat);
            if (!seat.selected && seat != carried)
            {
                AssertNear(seat.grid.gridIndex.ToWorld() + Space.Up * Seat.Height, seat.Object.Position);
            }
        }
    }
}
