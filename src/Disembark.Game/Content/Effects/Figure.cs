namespace Disembark.Game.Content;

/// <summary>
/// Keeps what is seen of a passenger upright and facing the way it moves. The passenger itself turns in jerks,
/// and after a jump walks off at whatever angle it landed.
/// </summary>
/// <param name="tow">Swings the luggage holder, its only child, round the passenger.</param>
public sealed class Figure(SceneObject skeleton, SceneObject skull, SceneObject[] legs, SceneObject tow) : Component
{
    private const float TurnRate = 22;
    private const float LeastStep = 1e-3f;

    /// <summary>The head of a belt lies within this distance of the luggage holder.</summary>
    private const float ArmsReach = 2;

    private Quaternion heading = Quaternion.Identity;
    private Quaternion facing = Quaternion.Identity;
    private Quaternion? towing;

    protected override void OnStart() => StartRoutine(Follow());

    private IEnumerator<Wait> Follow()
    {
        while (true)
        {
            // At the end of the frame, when the tweens have had their turn.
            var before = Object.Position;
            yield return Wait.EndOfFrame;
            Pose((Object.Position - before) with { Y = 0 }, Object.Get<AnimationController>().State);
        }
    }

    private void Pose(Vector3 step, string? state)
    {
        // A seated passenger is moved about with the seat, and must not turn for that.
        bool isSeated = state is null;
        if (!isSeated && step.Length() > LeastStep)
        {
            heading = Space.Facing(step);
        }
        else if (state is Triggers.Idle or Triggers.Stand)
        {
            heading = Quaternion.Identity;
        }

        float share = 1 - MathF.Exp(-TurnRate * Runtime.Clock.FrameSeconds);
        skeleton.Rotation = facing = Quaternion.Slerp(facing, heading, share);
        skull.Rotation = Quaternion.Identity;

        // Left alone until its suitcase is near, which would otherwise be flung aside as it is taken.
        if (tow.Child(0).Children is [var suitcase] && suitcase.LocalPosition.Length() < ArmsReach)
        {
            towing = tow.Rotation = towing is { } last ? Quaternion.Slerp(last, heading, share) : tow.Rotation;
        }

        // From behind, a seated passenger's head hides its legs, and they are a third of its triangles.
        foreach (var leg in legs)
        {
            leg.Active = !isSeated;
        }
    }
}
