using System.Text.Json;
using Disembark.Game.Content;
using VORTemplate;

namespace Disembark.Tests;

/// <summary>The real game without a window, and a player who has nothing but the pointer and the keys.</summary>
public sealed class TestGame : IDisposable
{
    /// <summary>A level number with no card, no gift and no hint.</summary>
    public const int PlainLevel = 25;

    /// <summary>Boots the game and runs its first frame, after which the level is set up.</summary>
    /// <param name="plan">Played whatever the level number is; the shipped levels if there is none.</param>
    public TestGame(IStorage storage, LevelPlan? plan = null, int seed = 1)
    {
        Host = new HeadlessHost(storage, seed);
        try
        {
            GameContent.Install(Runtime, plan is null ? null : _ => plan);
            Host.Step();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public HeadlessHost Host { get; }
    public Runtime Runtime => Host.Runtime;
    public LevelContainer Level => LevelManager.instance.level;
    public UIManager Hud => UIManager.instance;
    public bool IsWon => LevelManager.instance.isEnded && Hud.endPanel.success.self.Object.Active;
    public bool IsLost => LevelManager.instance.isEnded && !IsWon;

    public static MemoryStorage Saved(params (string Key, int Value)[] values)
    {
        var storage = new MemoryStorage();
        storage.Save(values.ToDictionary());
        return storage;
    }

    /// <param name="board">The rows of a level file, parted by '/'.</param>
    public static LevelPlan Plan(string board, string queue, string? secondQueue = null)
    {
        var file = new Dictionary<string, object> { ["board"] = board.Split('/'), ["queue"] = queue };
        if (secondQueue is not null)
        {
            file["secondQueue"] = secondQueue;
        }

        return LevelFile.Parse(JsonSerializer.Serialize(file), "test level");
    }

    /// <inheritdoc cref="Plan"/>
    public static TestGame On(string board, string queue, string? secondQueue = null) =>
        new(Saved(("level", PlainLevel)), Plan(board, queue, secondQueue));

    /// <summary>Where a seat on that cell is seen, in screen pixels.</summary>
    public static Vector2 ScreenPoint(GridPoint cell) => Camera.Main!.ToScreen(cell.ToWorld() + Space.Up * Layout.SolidBox.Y);

    public Vector2 ScreenPoint(SceneObject widget) => Runtime.Viewport.ToScreen(widget.Position.AsVector2());

    /// <summary>The top row is y = 0 and the rows below it are negative; the cabin's first column is x = 1.</summary>
    public Seat? SeatAt(int x, int y) => Level.allGrids.Single(cell => cell.gridIndex == new GridPoint(x, y)).seat;

    /// <summary>The front-most widget of that name that is showing.</summary>
    public SceneObject Widget(string name) => Hud.Object.Tree().Last(node => node.IsLive && node.Name == name);

    public void Step(int frames = 1) => Host.Step(frames);

    public void Run(float seconds) => Host.Run(seconds);

    public void RunUntil(Func<bool> condition, float mostSeconds = 20)
    {
        for (double end = Runtime.Clock.Now + mostSeconds; !condition(); Step())
        {
            Assert.True(Runtime.Clock.Now < end, $"Still waiting after {mostSeconds} s.");
        }
    }

    public void Press(Vector2 screenPoint)
    {
        Runtime.Input.ReportMove(screenPoint);
        Runtime.Input.ReportPress();
        Step();
    }

    public void MovePointer(Vector2 screenPoint, int frames = 1)
    {
        Runtime.Input.ReportMove(screenPoint);
        Step(frames);
    }

    public void Release()
    {
        Runtime.Input.ReportRelease();
        Step();
    }

    public void Click(Vector2 screenPoint)
    {
        Press(screenPoint);
        Release();
    }

    public void Click(SceneObject widget) => Click(ScreenPoint(widget));

    public void Click(string widgetName) => Click(Widget(widgetName));

    public void Tap(Key key)
    {
        Runtime.Input.ReportKey(key, true);
        Runtime.Input.ReportKey(key, false);
        Step();
    }

    /// <summary>Presses on the first cell, moves from each to the next at a person's pace, and lets go.</summary>
    public void Drag(params IReadOnlyList<GridPoint> route)
    {
        const int FramesToACell = 10;
        Press(ScreenPoint(route[0]));
        foreach (var (from, to) in route.Zip(route.Skip(1)))
        {
            int frames = FramesToACell * (Math.Abs(to.X - from.X) + Math.Abs(to.Y - from.Y));
            for (int frame = 1; frame <= frames; frame++)
            {
                MovePointer(Vector2.Lerp(ScreenPoint(from), ScreenPoint(to), (float)frame / frames));
            }
        }

        Step(FramesToACell);
        Release();
    }

    public void Dispose() => Host.Dispose();
}
