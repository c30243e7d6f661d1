namespace Disembark.Solver;

/// <summary>
/// Sorts seatings into stages by the number of suitcases left, and works through the stages in turn. In each
/// it follows up only the most promising, about <paramref name="effort"/> of them. Nobody ever comes back
/// aboard, so a finished stage is never needed again, and an estimate is only compared with its like.
/// </summary>
/// <param name="patience">How many to follow up, in a stage where no drag has let anybody out, before giving up.</param>
internal sealed class StagedSearch(Cabin cabin, int effort, int patience)
{
    private readonly HashSet<Situation> seen = [];
    private readonly List<Slide> slides = [];
    private PriorityQueue<(Step From, Slide Slide), float>[] stages = [];

    /// <param name="start">A seating with at least one suitcase left.</param>
    public Step? Run(Seating start)
    {
        stages = new PriorityQueue<(Step, Slide), float>[start.SuitcasesLeft + 1];
        for (int left = 0; left < stages.Length; left++)
        {
            stages[left] = new();
        }

        FollowUp(new Step(start));
        for (int left = start.SuitcasesLeft; left > 0; left--)
        {
            WorkThrough(left);
        }

        return TakeBest(0);
    }

    private void WorkThrough(int left)
    {
        seen.Clear();
        int limit = effort;
        while (seen.Count < limit && TakeBest(left) is { } step)
        {
            FollowUp(step);
            if (seen.Count == limit && limit < patience && stages.Take(left).All(stage => stage.Count == 0))
            {
                limit += effort;
            }
        }
    }

    private Step? TakeBest(int left)
    {
        while (stages[left].TryDequeue(out var option, out _))
        {
            var seating = cabin.Play(option.From.Seating, option.Slide);
            if (seen.Add(SituationOf(seating)))
            {
                return new Step(seating, option.From, option.Slide);
            }
        }

        return null;
    }

    private void FollowUp(Step step)
    {
        cabin.ListSlides(step.Seating, slides);
        foreach (var slide in slides)
        {
            var next = cabin.Play(step.Seating, slide);
            stages[next.SuitcasesLeft].Enqueue((step, slide), step.Drags + Estimate.DragsAhead(cabin, next));
        }
    }

    private Situation SituationOf(Seating seating)
    {
        ulong called = Called(cabin.Main, seating.MainLeft) | Called(cabin.Second, seating.SecondLeft);
        return new Situation(seating.Taken, seating.Leaders, seating.Ropes, called, seating.MainLeft);

        ulong Called(Belt belt, int left) => left > 0 ? seating.PassengersOf(belt.Queue(left)[0]) : 0;
    }

    /// <summary>
    /// A seating without the passengers whose turn has not come. A stage follows up each of these once,
    /// or its effort would go on reshuffles that bring nobody nearer to leaving.
    /// </summary>
    private readonly record struct Situation(ulong Taken, ulong Leaders, CellValues Ropes, ulong Called, int MainLeft);
}
