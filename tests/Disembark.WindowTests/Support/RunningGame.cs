using System.Collections.Concurrent;
using System.Diagnostics;
using Disembark.Desktop;

namespace Disembark.WindowTests;

/// <summary>The real executable on a virtual display, played with a real pointer.</summary>
public sealed class RunningGame : IDisposable
{
    /// <summary>SDL has no driver of this name, so it loads no sound library and the game finds no sound card.</summary>
    public const string NoSoundDriver = "none";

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
            Environment =
            {
                ["DISPLAY"] = display.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_SESSION_TYPE"] = null,
                ["SDL_VIDEO_DRIVER"] = null,
                ["SDL_AUDIO_DRIVER"] = NoSoundDriver,
                ["XDG_DATA_HOME"] = DataHome(display),
                ["DISEMBARK_DEBUG"] = "1",

                // Where SDL finds zenity, it shows that program's message box in place of its own.
                ["PATH"] = display.Folder,
            },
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

    /// <summary>A folder that does not exist until the game makes it.</summary>
    public static string DataHome(VirtualDisplay display) => Path.Combine(display.Folder, "data");

    public static Dictionary<string, int> Stored(VirtualDisplay display) => new SaveFile(SavePath(display), new Log(TextWriter.Null, TextWriter.Null)).Load();

    public static void WriteSave(VirtualDisplay display, string content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(SavePath(display))!);
        File.WriteAllText(SavePath(display), content);
    }

    public bool HasLogged(string text) => output.Any(line => line.Contains(text));

    /// <summary>Waits for the first frame, and puts the window in the corner of the screen.</summary>
    public RunningGame Opened()
    {
        WaitFor("the first frame", () => HasLogged(DesktopHost.FirstFrameLine));
        window = display.Xdotool("search --onlyvisible --name ^Disembark$");
        display.Xdotool($"windowmove {window} 0 0");
        return this;
    }

    /// <summary>Waits for the message box and dismisses it.</summary>
    /// <returns>The one line on standard error.</returns>
    public string Refusal()
    {
        WaitFor("a refusal", () => Errors.Length > 0);

        // A search cannot read the box's title. Only the box and the root have no class, and the root is listed first.
        WaitFor("the message box", () =>
        {
            window = display.Xdotool("search --onlyvisible --class ^$").Split('\n')[^1];
            return display.Xdotool($"getwindowname {window}") == "Disembark";
        });
        int width = int.Parse(display.Xdotool($"getwindowgeometry --shell {window}").Split('\n').Single(line => line.StartsWith("WIDTH="))["WIDTH=".Length..]);
        Assert.InRange(width, 1, VirtualDisplay.Width);

        // Again and again, because the box drops what is typed while it opens.
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < Patience && !process.WaitForExit(TimeSpan.FromMilliseconds(200));)
        {
            display.Xdotool($"windowfocus {window} key Return", mayFail: true);
        }

        Assert.Equal(1, ExitCode());
        return Assert.Single(Errors);
    }

    public void Keys(string action) => display.Xdotool($"windowfocus --sync {window} {action}");

    public void Minimise() => display.Xdotool($"windowunmap --sync {window}");

    public void Signal(string name) => process.Signal(name);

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
}
