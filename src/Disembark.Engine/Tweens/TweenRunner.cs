namespace Disembark.Engine;

internal sealed class TweenRunner
{
    /// <summary>For each tween made during this frame's advance, how much of the frame is still its own.</summary>
    private readonly Queue<float> remainders = [];
    private float? remainder;

    public List<Tween> Running { get; } = [];

    public void Add(Tween tween)
    {
        Running.Add(tween);
        if (remainder is float seconds)
        {
            remainders.Enqueue(seconds);
        }
    }

    /// <summary>
    /// Hands what a finished tween left of the frame to the tweens that its completion step makes, so that a
    /// chain neither halts at each link nor takes longer on a slow machine.
    /// </summary>
    public void CarryOver(float seconds) => remainder = seconds;

    public void StopAll(object target)
    {
        foreach (var tween in Running)
        {
            if (tween.Changes(target))
            {
                tween.Stop();
            }
        }
    }

    public void Advance(float seconds)
    {
        int older = Running.Count;
        for (int i = 0; i < Running.Count; i++)
        {
            float share = i < older ? seconds : remainders.Dequeue();
            remainder = 0;
            if (Running[i].IsRunning)
            {
                Running[i].Advance(share);
            }
        }

        remainder = null;
        Running.RemoveAll(tween => !tween.IsRunning);
    }
}
