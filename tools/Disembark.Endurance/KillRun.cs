/*
 * Tests that a save survives a kill at a random moment. Run starts this same assembly as a child
 * process, which loops in SaveUntilKilled until SaveAndKill ends it, then loads the file and
 * compares it with the last count that the child printed. The file stays in place between kills,
 * so the counts go on rising from one child to the next.
 */
using System.Diagnostics;

namespace Disembark.Endurance;

/// <summary>Kills a process that does nothing but save, over and over, and checks what it leaves.</summary>
public static class KillRun
{
    internal const string VictimFlag = "--save-until-killed";

    private static readonly string[] Keys = ["level", "money", "boosterFreeze", "boosterJump", "boosterGrid"];

    /// <returns>How many of the kills caught a save half written.</returns>
    public static int Run(int seed, int kills)
    {
        var random = new Random(seed);
        var folder = Directory.CreateTempSubdirectory("disembark-kills");
        string path = Path.Combine(folder.FullName, "progress.json");
        int halfWritten = 0;
        try
        {
            for (int kill = 0; kill < kills; kill++)
            {
                int confirmed = SaveAndKill(path, TimeSpan.FromMilliseconds(random.Next(20)));
                halfWritten += File.Exists(path + ".tmp") ? 1 : 0;
                var warnings = new StringWriter();
                var loaded = new SaveFile(path, new Log(TextWriter.Null, warnings)).Load();
                Rule.Holds(warnings.ToString() == "", "the save loads without complaint");
                Rule.Holds(loaded.Count == Keys.Length && loaded.Values.Distinct().Count() == 1, "all values come from one save");
                // If 41 was printed last, the file may hold 42, because the kill can fall between
                // the save and the print. A lower number would be a confirmed save that got lost.
                Rule.Holds(loaded[Keys[0]] - confirmed is 0 or 1, "the save is the last confirmed, or the one after it");
            }
        }
        finally
        {
            // Also runs when a rule is broken, so the save in question is gone afterwards.
            folder.Delete(recursive: true);
        }

        return halfWritten;
    }

    /// <summary>Counts up under every key, and prints each count once it is saved.</summary>
    internal static void SaveUntilKilled(string path)
    {
        var preferences = new Preferences(new SaveFile(path, new Log(TextWriter.Null, Console.Error)));
        // Resumes one above the stored count. Starting again from 1 would break the comparison
        // with the last confirmed save.
        for (int count = preferences.Read(Keys[0], 0) + 1; ; count++)
        {
            Array.ForEach(Keys, key => preferences.Write(key, count));
            preferences.Save();
            // Must come after the save, since the parent takes a printed count as proof that it is
            // stored.
            Console.WriteLine(count);
        }
    }

    private static int SaveAndKill(string path, TimeSpan lifetime)
    {
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        using var victim = Process.Start(new ProcessStartInfo(dotnet, [typeof(KillRun).Assembly.Location, VictimFlag, path]) { RedirectStandardOutput = true })!;
        // Waiting for the first count keeps the start of the runtime out of the lifetime, and
        // makes sure that there is a save to load.
        string? first = victim.StandardOutput.ReadLine();
        Thread.Sleep(lifetime);
        victim.Kill();
        victim.WaitForExit();
        // What was printed before the kill can still be read from the pipe. A first line of 7
        // followed by 8 and 9 gives 9.
        return int.Parse($"{first}\n{victim.StandardOutput.ReadToEnd()}".Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)[^1]);
    }
}
