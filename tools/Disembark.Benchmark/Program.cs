/*
 * Benchmarks the level with the most filled seats in this process, then times the start of the
 * desktop executable beside it and of each one named as an argument. They share a temporary
 * folder, which is deleted even after a failure.
 */
using Disembark.Benchmark;
using Disembark.Game.Content;

// Usage: Disembark.Benchmark [the executable of a native publish]
int busiest = Enumerable.Range(1, GameContent.LevelCount).MaxBy(number => GameContent.ReadLevel(number).Seats.Count(seat => !seat.Empty));
var folder = Directory.CreateTempSubdirectory("disembark-benchmark");
try
{
    // Disposed before the start-up timings, so that its window does not compete with them.
    using (var bench = new Bench(busiest, Path.Combine(folder.FullName, "bench.json")))
    {
        bench.Run();
    }

    string executable = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Disembark.Desktop.exe" : "Disembark.Desktop");
    StartUp.Measure("start to first frame", executable, busiest, folder.FullName, goal: 1000);
    foreach (string native in args)
    {
        StartUp.Measure("start to first frame, native", native, busiest, folder.FullName, goal: 600);
    }
}
finally
{
    folder.Delete(recursive: true);
}
