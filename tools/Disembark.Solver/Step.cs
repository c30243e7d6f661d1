/*
 * Links each seating to the one before it, so the whole line of play can be recovered from its
 * last step.
 */
namespace Disembark.Solver;

/// <summary>A seating that a search has come to, and how.</summary>
internal sealed class Step(Seating seating, Step? previous = null, Slide slide = default)
{
    private readonly Step? previous = previous;
    private readonly Slide slide = slide;

    public Seating Seating { get; } = seating;

    public int Drags { get; } = previous is null ? 0 : previous.Drags + 1;

    public List<Slide> SlidesFromStart()
    {
        var slides = new List<Slide>();
        // The starting step holds only a default slide, so the walk ends before adding it.
        for (var step = this; step.previous is not null; step = step.previous)
        {
            slides.Add(step.slide);
        }

        slides.Reverse();
        return slides;
    }
}
