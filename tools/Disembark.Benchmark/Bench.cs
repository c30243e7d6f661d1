/*
 * Measures frame times, first-use hitches, allocation, memory and level loads in the desktop game,
 * and prints them through Report. The constructor saves the chosen level and then builds the host
 * on that save. Run keeps a fixed order, because the first-use figures need code that has not run
 * yet and later steps rely on the state that earlier ones leave. Time is the base of the timings:
 * Frame wraps a drawn frame in it, and Frames, Click and Drag gather the milliseconds into lists.
 */
using System.Diagnostics;
using Disembark.Desktop;
using Disembark.Game.Content;
using VORTemplate;

namespace Disembark.Benchmark;

/// <summary>Plays one level in the real window, as fast as frames can be drawn, and times them.</summary>
internal sealed class Bench : IDisposable
{
    /// <summary>
    /// Game time moves by this fixed step each frame, however long the frame really took.
    /// </summary>
    private const float FrameSeconds = HeadlessHost.FrameSeconds;
    private const int Loads = 500;

    private readonly DesktopHost host;
    private readonly int level;

    public Bench(int level, string savePath)
    {
        this.level = level;
        var log = new Log(TextWriter.Null, Console.Error);
        var storage = new SaveFile(savePath, log);
        // Saved before the host is built, so that the game finds the level in its storage.
        storage.Save(new Dictionary<string, int> { ["level"] = level });
        host = new DesktopHost(storage, log);
    }

    private Runtime Runtime => host.Runtime;

    public void Run()
    {
        // Taken before the content is installed, so this is the cost of a frame with no game in
        // it.
        double empty = Frames(120).Median();
        Console.WriteLine($"Level {level} at {Runtime.Viewport.Pixels.X} x {Runtime.Viewport.Pixels.Y} on {host.Window.GL.GetStringS(Silk.NET.OpenGL.StringName.Renderer)}");
        Report.Line("an empty frame, median", empty, "ms");
        GameContent.Install(Runtime);
        Frames(120);

        // These come first, while the code that they run is still cold.
        var firstDrag = Drag(120, Frame);
        // The click opens a panel, which is closed again before the next drag.
        var firstCard = Click(UIManager.instance.timeButton.Object, 60);
        UIManager.instance.CloseBoosterBuyPanel();
        // The drag is warm by now, so its median is the yardstick for the worst frames: at 4 ms,
        // they are held against 8.
        double whole = Drag(600, Frame).Median();
        Runtime.Input.ReportKey(Key.S, true);
        var firstWin = Frames(180);
        Runtime.Input.ReportKey(Key.S, false);

        Report.Line("a whole frame while dragging, median", whole, "ms", 16.7);
        Report.Line("the first drag, worst frame", firstDrag.Max(), "ms", 2 * whole);
        Report.Line("the first card, worst frame", firstCard.Max(), "ms", 2 * whole);
        Report.Line("the first win, worst frame", firstWin.Max(), "ms", 2 * whole);
        // The click happens here, while the win panel is still up, and only one frame is timed.
        Report.Line("the first continue, to its first frame", Click(UIManager.instance.endPanel.success.continueButton.Object, 1)[0], "ms", 50);

        // Continue has left the measured level, so it is loaded again.
        Load(level);
        // Runs the Runtime directly and not the host, which leaves the drawing out.
        var undrawn = Drag(6000, () => Time(() => Runtime.RunFrame(FrameSeconds)));
        Report.Line("a frame without drawing, dragging, median", undrawn.Median(), "ms", 0.2);
        Report.Line("a frame without drawing, 99th percentile", undrawn.Percentile(99), "ms", 1);
        MeasureAllocation();
        MeasureLoads();
    }

    public void Dispose() => host.Dispose();

    private static double Time(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private void MeasureAllocation()
    {
        const int Count = 600;
        Load(level);
        // Lets the loaded level come to rest before the counter is read.
        Frames(600);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Count; i++)
        {
            host.RunFrame(FrameSeconds);
        }

        Report.Line("allocation in a drawn frame, at rest", (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Count, "bytes", 200);
    }

    private void MeasureLoads()
    {
        var times = new List<double>();
        for (int load = 1; load <= Loads; load++)
        {
            // Every hundredth load is of the same level, so that the figures can be compared.
            bool isCheckpoint = load % 100 == 0;
            // Cycles through the levels from 1: with 20 of them, load 19 gives level 20 and load
            // 21 gives level 2.
            times.Add(Load(isCheckpoint ? level : load % GameContent.LevelCount + 1));
            Frames(3);
            if (isCheckpoint)
            {
                Report.Line($"memory after {load} loads ({host.Renderer.CachedObjects} GL objects)", Environment.WorkingSet / 1e6, "MB", 250);
            }
        }

        Report.Line("a load to its first frame, median", times.Median(), "ms", 50);
        Report.Line("a load to its first frame, worst", times.Max(), "ms", 50);
    }

    private double Load(int number)
    {
        GameManager.instance.level = number;
        GameManager.instance.RestartScene();
        return Frame();
    }

    private double Frame() => Time(() =>
    {
        host.RunFrame(FrameSeconds);
        // Finish waits until the GL commands are done, so the time includes the drawing and not
        // just the queuing of it.
        host.Window.GL.Finish();
    });

    private List<double> Frames(int count) => [.. Enumerable.Range(0, count).Select(_ => Frame())];

    private List<double> Click(SceneObject widget, int frames)
    {
        Runtime.Input.ReportMove(Runtime.Viewport.ToScreen(widget.Position.AsVector2()));
        Runtime.Input.ReportPress();
        // Press and release are both reported before the next frame, so that frame gets the whole
        // click.
        Runtime.Input.ReportRelease();
        return Frames(frames);
    }

    /// <summary>Grinds a seat against its neighbours in circles, and drops it a little before the end.</summary>
    private List<double> Drag(int frames, Func<double> frame)
    {
        const int FramesToACircle = 90;
        const float Radius = 2.5f;
        var seat = LevelManager.instance.level.allSeat.First(seat => !seat.moveless);
        var start = seat.Object.Position;
        Runtime.Input.ReportMove(Camera.Main!.ToScreen(start));
        Runtime.Input.ReportPress();
        // A frame has to run before the press can show in seat.selected.
        List<double> times = [frame()];
        if (!seat.selected)
        {
            throw new InvalidOperationException("The press did not pick the seat up.");
        }

        for (int i = 1; i < frames; i++)
        {
            // One turn takes 90 frames, so i = 45 is half way round.
            var offset = MeshBuilder.OnCircle((float)i / FramesToACircle) * Radius;
            Runtime.Input.ReportMove(Camera.Main.ToScreen(start + new Vector3(offset.X, 0, offset.Y)));
            // With 120 frames the release comes at i = 90, and the last 30 times include the drop.
            // The count must be above 30, or the button stays down.
            if (i == frames - 30)
            {
                Runtime.Input.ReportRelease();
            }

            times.Add(frame());
        }

        return times;
    }
}
