/*
 * Plays the built game from outside, on a virtual X display, and judges it by its log, its pixels,
 * its save file and its exit code. A test makes a VirtualDisplay, starts a RunningGame on it and
 * calls Opened first, because that finds the window which later commands name. Places runs the
 * same level without a window to work out where things will appear, so the tests hold no pixel
 * positions of their own. Some tests win with the pointer, through WaitForPassengers and then
 * WinLevelOne; others press S to win or F to lose. The game is declared after its display, so it
 * is disposed first.
 */
using System.Runtime.InteropServices;
using Disembark.Game.Content;
using Disembark.Tests;

namespace Disembark.WindowTests;

public sealed class PlayTests
{
    /// <summary>The move that the hand shows on level 1.</summary>
    private static readonly GridPoint[] HandsMove = [new(4, 0), new(2, 0), new(2, -3)];

    /// <summary>
    /// Leaving the first using block kills the process, so the second run can know only what had
    /// already reached the disk.
    /// </summary>
    [WindowFact]
    public void LevelOneIsWonAndItsRewardOutlivesAKill()
    {
        using var display = new VirtualDisplay();
        string recording = Path.Combine(display.Folder, "sound.raw");
        var places = new Places(level: 1, new Vector2(540, 960));
        var nextPlaces = new Places(level: 2, places.Window);
        Shot beforeKill;
        // SDL's disk driver writes the sound to a file, which is measured at the end. The second
        // run goes without it and so leaves the recording alone.
        using (var game = new RunningGame(display, new() { ["SDL_AUDIO_DRIVER"] = "disk", ["SDL_AUDIO_DISK_OUTPUT_FILE"] = recording }).Opened())
        {
            Assert.True(game.HasLogged("publisher: level 1 started"));
            WaitForPassengers(game, places);
            var atStart = game.Capture();

            WinLevelOne(game, places, dropAt: places.Cell(HandsMove[^1]));
            game.WaitToSee("the continue button", places.ContinueFace, Palette.Colors[2].Color);
            game.Pointer(places.ContinueFace, "click 1");
            game.WaitFor("level 2", () => game.HasLogged("publisher: level 2 started"));
            WaitForPassengers(game, nextPlaces);
            beforeKill = game.Capture();
            // More than a twentieth of the label's pixels must have changed, which shows that the
            // reward was on screen before the kill.
            Assert.True(beforeKill.Difference(atStart, places.CoinLabel) > 0.05f);
        }

        using (var game = new RunningGame(display).Opened())
        {
            Assert.True(game.HasLogged("publisher: level 2 started"));
            WaitForPassengers(game, nextPlaces);
            // Zero means that no pixel of the label differs visibly, so the restarted game shows
            // the same coins.
            Assert.Equal(0, game.Capture().Difference(beforeKill, places.CoinLabel));
            Assert.Empty(game.Errors);
        }

        var saved = RunningGame.Stored(display);
        Assert.Equal((2, 100), (saved["level"], saved["money"]));

        // Something was heard, and nothing reached the limit.
        Assert.InRange(MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray().Max(MathF.Abs), 0.1f, 0.99f);
    }

    [WindowFact]
    public void AWideWindowKeepsPointerAndPictureInLineAndAReleaseOutsideItCounts()
    {
        using var display = new VirtualDisplay();
        using var game = new RunningGame(display).Opened();
        game.Resize(1100, 640);
        // Worked out after Resize, because that is what updates Size.
        var places = new Places(level: 1, game.Size);

        WaitForPassengers(game, places);
        // Pointer turns Y = -100 into row 640 + 100 = 740, which is below the window but still on
        // the screen of 1100 rows. X stays that of the last cell.
        WinLevelOne(game, places, dropAt: places.Cell(HandsMove[^1]) with { Y = -100 });

        game.WaitToSee("the continue button", places.ContinueFace, Palette.Colors[2].Color);
    }

    [WindowTheory]
    [InlineData("TERM", false)]
    [InlineData("TERM", true)]
    [InlineData("HUP", false)]
    public void ASignalJustAfterAWinLeavesTheWholeReward(string signal, bool isMinimised)
    {
        using var display = new VirtualDisplay();
        using var game = new RunningGame(display).Opened();
        game.Keys("key s");
        // The folder is new, so the save file can only come from this win. The signal follows as
        // soon as the file exists.
        game.WaitFor("the win", () => File.Exists(RunningGame.SavePath(display)));
        if (isMinimised)
        {
            game.Minimise();
        }

        game.Signal(signal);

        // Zero means that the game closed itself down. A process ended by an unhandled TERM would
        // report 143.
        Assert.Equal(0, game.ExitCode());
        Assert.Equal(new Dictionary<string, int> { ["level"] = 2, ["money"] = 100 }, RunningGame.Stored(display));
    }

    [WindowFact]
    public void AShortcutDoesNotReachTheGame()
    {
        using var display = new VirtualDisplay();
        using var game = new RunningGame(display).Opened();

        // The last is held until it repeats, with Ctrl let go first. Had any of them won, F would do nothing.
        game.Keys("key ctrl+s alt+s super+s keydown ctrl+s sleep 0.1 keyup ctrl sleep 1 keyup s key f");

        game.WaitFor("the loss", () => game.HasLogged("level 1 failed"));
    }

    [WindowFact]
    public void TheWorldIsDrawnByADriverWithoutMultisampling()
    {
        using var display = new VirtualDisplay();
        // Mesa is made to draw in software, with its softpipe driver.
        using var game = new RunningGame(display, new() { ["LIBGL_ALWAYS_SOFTWARE"] = "1", ["GALLIUM_DRIVER"] = "softpipe" }).Opened();

        WaitForPassengers(game, new Places(level: 1, game.Size));
    }

    [WindowFact]
    public void ADataFolderThatCannotBeMadeStillPlays()
    {
        // A file in the way stops even a user whom permissions do not.
        using var display = new VirtualDisplay();
        File.WriteAllText(RunningGame.DataHome(display), "");
        using var game = new RunningGame(display).Opened();

        game.Keys("key s");

        game.WaitToSee("the continue button", new Places(level: 1, game.Size).ContinueFace, Palette.Colors[2].Color);
        // The win still shows its button, and the failure to save is reported just once.
        Assert.Contains("cannot be saved", Assert.Single(game.Errors));
    }

    /// <summary>
    /// Each poll takes one picture and looks for all the heads in it, so they must be visible at
    /// the same moment.
    /// </summary>
    private static void WaitForPassengers(RunningGame game, Places places) =>
        game.WaitFor("every passenger", () => game.Capture() is var shot && places.Heads.All(head => shot.Shows(head.Point, head.Color)));

    /// <summary>
    /// Call this once the passengers are in view. The drop point is separate from the last cell, so
    /// that a test can let go somewhere else.
    /// </summary>
    private static void WinLevelOne(RunningGame game, Places places, Vector2 dropAt)
    {
        // The seat is yellow: warmer than any cell, and than the white hand that passes over them.
        game.Pointer(places.Cell(HandsMove[0]), "mousedown 1");
        // The seat must arrive at each corner before the pointer goes on, or the pointer could run
        // ahead of it.
        foreach (var cell in HandsMove[1..])
        {
            game.Pointer(places.Cell(cell));
            // Red less blue is near 0 for white and high for yellow. One warm point of the line is
            // enough, since the hand may hide others.
            game.WaitFor($"the seat to reach {cell}", () => game.Capture() is var shot && places.Across(cell).Any(point => shot.At(point).X - shot.At(point).Z > 0.3f));
        }

        // The button stays down for 0.3 seconds at the drop point, so the move and the release do
        // not arrive together.
        game.Pointer(dropAt, "sleep 0.3 mouseup 1");
    }

    /// <summary>Where things are in the window, worked out by the same game without one.</summary>
    private sealed class Places
    {
        private readonly Dictionary<GridPoint, Vector2> cells;

        public Places(int level, Vector2 window)
        {
            // This game is gone when the constructor ends, so everything needed from it is copied
            // out here as plain values.
            using var game = new TestGame(TestGame.Saved(("level", level)));
            // Set before any point is worked out, because the projections depend on the window's
            // size.
            Window = game.Runtime.Viewport.Pixels = window;
            cells = game.Level.allGrids.ToDictionary(cell => cell.gridIndex, cell => TestGame.ScreenPoint(cell.gridIndex));
            // Seats already moved are left out. Single throws unless a passenger has exactly one
            // node called Skull.
            Heads =
            [
                .. from seat in game.Level.allSeat
                   where !seat.isMoved
                   let skull = seat.Passenger.Tree().Single(node => node.Name == "Skull")
                   select (Camera.Main!.ToScreen(skull.Position + Space.Forward * 0.15f), Palette.Colors[seat.index].Color),
            ];
            float scale = game.Runtime.Viewport.PixelsPerUnit;
            // The offset is in the game's units and scaled to pixels, so it meets the same part of
            // the button at any window size.
            ContinueFace = game.ScreenPoint(game.Hud.endPanel.success.continueButton.Object) + new Vector2(225, 0) * scale;
            var label = game.Hud.gamePanel.moneyText;
            // Halving both the corner's offset and the size shrinks the box towards the label's
            // own point, to half its width and height.
            CoinLabel = new Box(game.ScreenPoint(label.Object) + label.Rect.Bounds.Corner * scale / 2, label.Rect.Size * scale / 2);
        }

        public Vector2 Window { get; }
        public (Vector2 Point, Color Color)[] Heads { get; }

        /// <summary>A point of the continue button that its caption does not cover.</summary>
        public Vector2 ContinueFace { get; }
        public Box CoinLabel { get; }

        public Vector2 Cell(GridPoint cell) => cells[cell];

        /// <summary>A line of points across a cell, where the backrest of a seat on it is seen.</summary>
        public IEnumerable<Vector2> Across(GridPoint cell)
        {
            // The distance between two neighbouring cells, so the level must have both (1, 0) and
            // (2, 0).
            float width = Cell(new GridPoint(2, 0)).X - Cell(new GridPoint(1, 0)).X;
            // Thirteen points from -0.3 to 0.3 of a cell's width, and 0.2 below its centre. For a
            // width of 100 pixels they run from 30 left to 30 right, 20 down.
            return Enumerable.Range(-6, 13).Select(step => Cell(cell) + width * new Vector2(step / 20f, -0.2f));
        }
    }
}
