namespace Disembark.Game.Content;

/// <summary>
/// Keeps what is seen of a passenger upright and facing the way it moves. The passenger itself turns in jerks,
/// and after a jump walks off at whatever angle it landed.
/// </summary>
public sealed class Figure(SceneObject[] parts, SceneObject skull, SceneObject[] legs) : Component
{
    private const float TurnRate = 22;
    private const float LeastStep = 1e-3f;

    protected override void OnStart() => StartRoutine(Follow());

    private IEnumerator<Wait> Follow()
    {
        var animation = Object.Get<AnimationController>();
        var (facing, heading) = (Quaternion.Identity, Quaternion.Identity);
        while (true)
        {
            // At the end of the frame, when the tweens have had their turn.
            var before = Object.Position;
            yield return Wait.EndOfFrame;
            var step = (Object.Position - before) with { Y = 0 };

            // A seated passenger is moved about with the seat, and must not turn for that.
            bool isSeated = animation.State is null;
            if (!isSeated && step.Length() > LeastStep)
            {
                heading = Space.Facing(step);
            }
            else if (animation.State is Triggers.Idle or Triggers.Stand)
            {
                heading = Quaternion.Identity;
            }

            facing = Quaternion.Slerp(facing, heading, 1 - MathF.Exp(-TurnRate * Runtime.Clock.FrameSeconds));
            foreach (var part in parts)
            {
                part.Rotation = facing;
            }

            skull.Rotation = Quaternion.Identity;

            // From behind, a seated passenger's head hides its legs, and they are a third of its triangles.
            foreach (var leg in legs)
            {
                leg.Active = !isSeated;
            }
        }
    }
}
