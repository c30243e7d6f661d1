namespace Disembark.Solver;

/// <summary>
/// Finds drags that win, always the same ones for the same position. It sees through hidden seats and
/// suitcases. Small boards get the fewest drags possible; big ones get a good line of play, not the best.
/// </summary>
/// <remarks>
/// One solution also proves that a level has no dead end, as long as every passenger has a suitcase and the
/// belts share no colour. Drags can be undone and an emptied seat moves like a full one, so the arrangement
/// in which the solution lets any one passenger out can be reached again, whoever has left meanwhile.
/// </remarks>
public static class LevelSolver
{
    private const int MostSeatingsToTryAll = 120_000;
    private const int Patience = 10_000;
    private const int LastResortPatience = 400_000;

    /// <summary>A light search costs next to nothing, and now and then strikes a line that the thorough one passes over.</summary>
    private static readonly int[] EffortsPerStage = [500, 60, 8];

    /// <returns>Null when it finds no way to win, which on a big board does not prove that there is none.</returns>
    public static Solution? Solve(Position position)
    {
        if (FullSearch.Run(position.Cabin, position.Seating, MostSeatingsToTryAll) is { } shortest)
        {
            return new Solution(Trace(position, shortest), IsShortest: true);
        }

        var best = EffortsPerStage.Select(effort => Search(effort, Patience)).OfType<Step>().MinBy(win => win.Drags)
            ?? Search(EffortsPerStage.Max(), LastResortPatience);
        return best is null ? null : new Solution(Trace(position, best), IsShortest: false);

        Step? Search(int effort, int patience) => new StagedSearch(position.Cabin, effort, patience).Run(position.Seating);
    }

    private static List<Drag> Trace(Position start, Step win)
    {
        var drags = new List<Drag>();
        var seating = start.Seating;
        foreach (var slide in win.SlidesFromStart())
        {
            drags.Add(new Drag(start.Cabin.Route(seating, slide)));
            seating = start.Cabin.Play(seating, slide);
        }

        return drags;
    }
}
