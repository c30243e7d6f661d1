/*
 * Lays steps end to end on one time line and plays them with a cursor that only moves forward
 * within a loop. The total length is read once, when the sequence begins, so steps must be
 * appended before then.
 */
namespace Disembark.Engine;

public abstract partial class Tween
{
    /// <summary>Tweens, calls and pauses, one after another. Each loop starts from the values of the first.</summary>
    public sealed class Sequence : Tween
    {
        private readonly List<Step> steps = [];
        private float length;
        private int nextStep;

        /// <summary>
        /// Linear keeps progress proportional to time, so steps last their stated seconds; each
        /// step's tween applies its own ease.
        /// </summary>
        public Sequence(SceneObject owner)
            : base(owner) => ease = Eases.Linear;

        /// <param name="make">Makes the tween, given its length. From then on the sequence drives it.</param>
        public Sequence Play(float seconds, Func<float, Tween> make)
        {
            var tween = make(seconds);
            // A new tween registers itself with the runner, which would advance it too; stopping
            // it leaves the sequence as its only driver.
            tween.Stop();
            return Append(seconds, tween, null);
        }

        public Sequence Call(Action action) => Append(0, null, action);

        public Sequence Pause(float seconds) => Append(seconds, null, null);

        internal override bool Changes(object target) => steps.Exists(step => step.Tween?.Changes(target) ?? false);

        private protected override float Begin() => length;

        private protected override void OnNextLoop()
        {
            // Plays what the old loop still owes, calls included, before the cursor goes back.
            Apply(1);
            nextStep = 0;
        }

        private protected override void Apply(float progress)
        {
            float time = progress * length;
            for (; nextStep < steps.Count; nextStep++)
            {
                var step = steps[nextStep];
                // A step of 0 seconds is over once reached, so the division below never meets 0.
                bool isOver = time >= step.Start + step.Seconds;
                if (step.Tween is { } tween)
                {
                    // Start values are taken when the step is first reached, after earlier steps
                    // have written, and kept for later loops.
                    tween.duration ??= tween.Begin();
                    tween.Show(0, isOver ? 1 : (time - step.Start) / step.Seconds);
                }

                if (!isOver)
                {
                    return;
                }

                step.Call?.Invoke();
            }
        }

        private Sequence Append(float seconds, Tween? tween, Action? call)
        {
            steps.Add(new Step(length, seconds, tween, call));
            length += seconds;
            return this;
        }

        private readonly record struct Step(float Start, float Seconds, Tween? Tween, Action? Call);
    }
}
