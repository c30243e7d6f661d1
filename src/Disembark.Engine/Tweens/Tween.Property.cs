namespace Disembark.Engine;

public abstract partial class Tween
{
    /// <summary>Writes one property, until a later tween of the same property takes it over.</summary>
    internal abstract class OfProperty(SceneObject owner, object target, string property) : Tween(owner)
    {
        private readonly string property = property;
        private bool overruled;

        internal override bool Changes(object candidate) => ReferenceEquals(candidate, target);

        private protected abstract float Capture();

        private protected abstract void Write(float progress);

        private protected sealed override float Begin()
        {
            // The earlier tween goes on counting, because its completion step is still owed.
            foreach (var other in Runner.Running)
            {
                if (other is OfProperty { IsRunning: true, duration: not null } rival && Covers(rival.property) && rival.Changes(target))
                {
                    rival.overruled = true;
                }
            }

            return Capture();
        }

        private protected sealed override void Apply(float progress)
        {
            if (!overruled)
            {
                Write(progress);
            }
        }

        private bool Covers(string other) => other == property || (property == Place && other is AxisX or AxisY or AxisZ);
    }

    /// <summary>A straight change of up to four numbers.</summary>
    private sealed class OfValue(SceneObject owner, object target, string property, Func<Vector4> get, Action<Vector4> set, Vector4 to, Pace pace)
        : OfProperty(owner, target, property)
    {
        private Vector4 from;

        private protected override float Capture()
        {
            from = get();
            return pace.SecondsFor(Vector4.Distance(from, to));
        }

        private protected override void Write(float progress) => set(from * (1 - progress) + to * progress);
    }

    /// <summary>Any other motion: <paramref name="plan"/> gives its length and what to do at each point of it.</summary>
    private sealed class OfMotion(SceneObject target, string property, Func<(float Seconds, Action<float> Write)> plan)
        : OfProperty(target, target, property)
    {
        private Action<float> write = null!;

        private protected override float Capture()
        {
            (float seconds, write) = plan();
            return seconds;
        }

        private protected override void Write(float progress) => write(progress);
    }
}
