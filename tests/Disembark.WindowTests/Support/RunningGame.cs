using System.Collections.Concurrent;
using System.Diagnostics;
using Disembark.Desktop;

namespace Disembark.WindowTests;

/// <summary>The real executable on a virtual display, played with a real pointer.</summary>
public sealed class RunningGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly VirtualDisplay display;
    private readonly Process process;
    private readonly ConcurrentQueue<string> output = [];
    private readonly ConcurrentQueue<string> errors = [];
    private string window = "";

    /// <param name="folder">Where the executable is, if not beside the tests.</param>
    public RunningGame(VirtualDisplay display, Dictionary<string, string?>? environment = null, string? folder = null)
    {
        this.display = display;
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var launch = new ProcessStartInfo(dotnet, [Path.Combine(folder ?? AppContext.BaseDirectory, "Disembark.Desktop.dll")])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = display.Folder,
            Environment = { ["DISPLAY"] = display.Name, ["WAYLAND_DISPLAY"] = null, ["XDG_DATA_HOME"] = DataHome(display), ["DISEMBARK_DEBUG"] = "1" },
        };
        foreach (var (name, value) in environment ?? [])
        {
            launch.Environment[name] = value;
        }

        process = Process.Start(launch)!;
        process.OutputDataReceived += (_, line) => output.Enqueue(line.Data ?? "");
        process.ErrorDataReceived += (_, line) => errors.Enqueue(line.Data ?? "");
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public Vector2 Size { get; private set; } = new(540, 960);

    public string[] Errors => [.. errors.Where(line => line != "")];

    public static string SavePath(VirtualDisplay display) => Path.Combine(DataHome(display), "Disembark", "progress.json");

    public bool HasLogged(string text) => output.Any(line => line.Contains(text));

    /// <summary>Waits for the first frame, and puts the window in the corner of the screen.</summary>
    public RunningGame Opened()
    {
        WaitFor("the first frame", () => HasLogged(DesktopHost.FirstFrameLine));
        window = display.Xdotool("search --onlyvisible --name ^Disembark$");
        display.Xdotool($"windowmove {window} 0 0");
        return this;
    }

    public void Resize(int width, int height)
    {
        display.Xdotool($"windowsize {window} {width} {height}");
        Size = new Vector2(width, height);
    }

    public Shot Capture() => display.Capture(Size);

    public void WaitToSee(string what, Vector2 point, Color color) => WaitFor(what, () => Capture().Shows(point, color));

    public void WaitFor(string what, Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(30))
        {
            Assert.True(clock.Elapsed < Patience && !process.HasExited, $"Gave up waiting for {what}. {string.Join('\n', Errors)}");
        }
    }

    public void Pointer(Vector2 point, string action = "") => display.Xdotool($"mousemove {(int)point.X} {(int)(Size.Y - point.Y)} {action}");

    public int ExitCode()
    {
        Assert.True(process.WaitForExit(Patience), "The game is still running.");
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Kills the game without warning.</summary>
    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    /// <summary>A folder that does not exist until the game makes it.</summary>
    private static string DataHome(VirtualDisplay display) => Path.Combine(display.Folder, "data");
}
