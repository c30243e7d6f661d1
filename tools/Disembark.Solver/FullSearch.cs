namespace Disembark.Solver;

/// <summary>Breadth first through every seating, so the first win that it meets is a shortest one.</summary>
internal static class FullSearch
{
    /// <returns>Null when there is no win among the nearest <paramref name="mostSeatings"/>.</returns>
    public static Step? Run(Cabin cabin, Seating start, int mostSeatings)
    {
        if (start.SuitcasesLeft == 0)
        {
            return new Step(start);
        }

        var seen = new HashSet<Seating> { start };
        var open = new Queue<Step>([new Step(start)]);
        var slides = new List<Slide>();
        while (seen.Count < mostSeatings && open.TryDequeue(out var step))
        {
            cabin.ListSlides(step.Seating, slides);
            foreach (var slide in slides)
            {
                var next = cabin.Play(step.Seating, slide);
                if (next.SuitcasesLeft == 0)
                {
                    return new Step(next, step, slide);
                }

                if (seen.Add(next))
                {
                    open.Enqueue(new Step(next, step, slide));
                }
            }
        }

        return null;
    }
}
