/*
 * Resumes routines from two queues, one for timed waits and one for the end of the frame. Start
 * runs a routine to its first wait, and each later wait queues it again with a new due time.
 * Runtime goes through the timed queue first, so a routine woken there can still reach the end of
 * the same frame.
 */
namespace Disembark.Engine;

internal sealed class RoutineRunner
{
    /// <summary>Six frames of 1/60 s must count as 0.1 s however they round.</summary>
    private const double Margin = 1e-5;

    private readonly Queue<Routine> timed = [];
    private readonly Queue<Routine> atEndOfFrame = [];

    private static double Now => Runtime.Current.Clock.Now;

    public void Start(Component owner, IEnumerator<Wait> steps) => Resume(new Routine(owner, steps, Now));

    public void ResumeDue() => ResumeDue(timed);

    public void ResumeAtEndOfFrame() => ResumeDue(atEndOfFrame);

    private void ResumeDue(Queue<Routine> queue)
    {
        // Counted first: a wait that begins now lasts until the next frame at least.
        for (int left = queue.Count; left > 0; left--)
        {
            var routine = queue.Dequeue();
            // A removed owner's routine goes to Resume at once, which drops it.
            if (routine.Owner.IsRemoved || routine.Due <= Now + Margin)
            {
                Resume(routine);
            }
            else
            {
                queue.Enqueue(routine);
            }
        }
    }

    private void Resume(Routine routine)
    {
        if (!routine.Owner.IsRemoved && routine.Steps.MoveNext())
        {
            float? seconds = routine.Steps.Current.Duration;
            (seconds is null ? atEndOfFrame : timed).Enqueue(routine with { Due = Now + (seconds ?? 0) });
        }
    }

    private readonly record struct Routine(Component Owner, IEnumerator<Wait> Steps, double Due);
}
