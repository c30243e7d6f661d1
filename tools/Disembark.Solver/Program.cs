/*
 * Solves the level files named on the command line and prints the results as a table. Main turns
 * the arguments into a file list and counts failures, while SolveAndPrint takes one file from
 * reading through solving to output. Rows go to standard output, usage and errors to standard
 * error, and the exit code tells whether every level was solved.
 */
using Disembark.Game.Content;

namespace Disembark.Solver;

internal static class Program
{
    private const string ListDrags = "--drags";
    private const string Usage = $"""
        Usage: Disembark.Solver [{ListDrags}] <level file or folder>...
        Solves each level and prints a table. {ListDrags} lists every drag as well, cell by cell.
        """;

    private const int Success = 0;
    private const int SomeLevelFailed = 1;
    private const int BadArguments = 2;

    private static int Main(string[] args)
    {
        // The switch may stand anywhere among the arguments. Any other argument that starts with a
        // dash is kept as a path and brings up the usage text, as does an empty folder given
        // alone.
        string[] files = [.. args.Where(arg => arg != ListDrags).SelectMany(LevelFilesAt)];
        if (files.Length == 0 || files.Any(file => file.StartsWith('-')))
        {
            Console.Error.WriteLine(Usage);
            return BadArguments;
        }

        PrintRow("level", "size", "passengers", "drags", "time", "");
        // Count calls SolveAndPrint for every file, so one failed level does not stop those after
        // it.
        int failures = files.Count(file => !SolveAndPrint(file, args.Contains(ListDrags)));
        return failures == 0 ? Success : SomeLevelFailed;
    }

    /// <summary>Shorter names come first, so that 2.json is before 10.json.</summary>
    private static IEnumerable<string> LevelFilesAt(string path) => Directory.Exists(path)
        ? Directory.GetFiles(path, "*.json").OrderBy(file => file.Length).ThenBy(file => file, StringComparer.Ordinal)
        : [path];

    private static bool SolveAndPrint(string file, bool listDrags)
    {
        try
        {
            var plan = LevelFile.Read(file);
            var start = Position.AtStart(plan);
            var solution = LevelSolver.Solve(start);
            PrintLevel(Path.GetFileNameWithoutExtension(file), plan, solution);
            if (listDrags && solution is not null)
            {
                PrintDrags(start, solution);
            }

            return solution is not null;
        }
        catch (Exception error) when (error is LevelFileException or NotSupportedException)
        {
            // The size error from Position does not name the file, so the path is put in front.
            Console.Error.WriteLine(error is LevelFileException ? error.Message : $"{file}: {error.Message}");
            return false;
        }
    }

    private static void PrintLevel(string name, LevelPlan plan, Solution? solution)
    {
        string?[] notes =
        [
            plan.Hard ? "hard" : null,
            solution is null ? "no win found" : null,
            solution is { IsShortest: true } ? "fewest possible" : null,
        ];
        // Without a solution the drags column stays blank. A StartTime of 125 prints as 2:05.
        PrintRow(
            name,
            $"{plan.Columns}x{plan.Rows}",
            $"{plan.Seats.Count(seat => !seat.Empty)}",
            $"{solution?.Drags.Count}",
            $"{(int)plan.StartTime / 60}:{(int)plan.StartTime % 60:00}",
            string.Join(", ", notes.OfType<string>()));
    }

    private static void PrintRow(string level, string size, string passengers, string drags, string time, string notes) =>
        Console.WriteLine($"{level,5} {size,5} {passengers,11} {drags,6} {time,6}  {notes}".TrimEnd());

    private static void PrintDrags(Position position, Solution solution)
    {
        foreach (var drag in solution.Drags)
        {
            var next = position.After(drag);
            // After also settles the board, so the drop in suitcases is the number of passengers
            // this drag lets out: 12 before and 9 after gives 3.
            int leaving = position.SuitcasesLeft - next.SuitcasesLeft;
            Console.WriteLine(leaving > 0 ? $"        {drag}  lets out {leaving}" : $"        {drag}");
            position = next;
        }
    }
}
