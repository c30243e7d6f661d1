/*
 * Launches the game several times in a row against a prepared save, and reports the median time to
 * the first frame and the highest memory use. Measure writes the save and the launch settings
 * once, and Launch does one run with them. The two sides talk through standard output: the run is
 * timed until the child prints the line that DesktopHost names.
 */
using System.Diagnostics;
using Disembark.Desktop;
using Disembark.Game.Content;

namespace Disembark.Benchmark;

/// <summary>Times the real executable from its launch until it says that it has drawn the level.</summary>
internal static class StartUp
{
    private const int Launches = 7;

    public static void Measure(string figure, string executable, int level, string dataHome, double goal)
    {
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(dataHome, GameContent.Title)).FullName, "progress.json"), $"{{\"level\": {level}}}");
        var launch = new ProcessStartInfo(executable)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISEMBARK_DEBUG"] = "1", ["XDG_DATA_HOME"] = dataHome },
        };
        // ToList matters: without it the median and the maximum would each enumerate the query and
        // launch the game all over again.
        var runs = Enumerable.Range(0, Launches).Select(_ => Launch(launch)).ToList();
        Report.Line(figure, runs.Select(run => run.Milliseconds).Median(), "ms", goal);
        Report.Line("  memory after two seconds of play", runs.Max(run => run.Megabytes), "MB", 250);
    }

    private static (double Milliseconds, double Megabytes) Launch(ProcessStartInfo launch)
    {
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(launch)!;
        // A null line means that the output ended before the first frame, so whatever the game
        // wrote to its error stream becomes the message.
        while ((game.StandardOutput.ReadLine() ?? throw new InvalidOperationException(game.StandardError.ReadToEnd())) != DesktopHost.FirstFrameLine)
        {
        }

        double milliseconds = clock.Elapsed.TotalMilliseconds;
        Thread.Sleep(TimeSpan.FromSeconds(2));
        // Has to be read before the kill, as an exited process has no working set to report.
        double megabytes = game.WorkingSet64 / 1e6;
        game.Kill();
        game.WaitForExit();
        return (milliseconds, megabytes);
    }
}
