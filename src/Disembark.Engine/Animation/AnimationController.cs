/*
 * Moves a set of joints through a looping clip. Trigger only notes a name, and the next OnFrame
 * switches clips, advances the phase, poses the joints and blends from the pose held at the
 * switch. The pose arrays share the order of the joints.
 */
namespace Disembark.Engine;

/// <summary>Plays one clip on a set of joints, and blends to another when that clip's trigger is set.</summary>
public sealed class AnimationController(SceneObject[] joints, AnimationClip firstClip, IReadOnlyDictionary<string, AnimationClip> clipsByTrigger) : Component
{
    private const float BlendSeconds = 0.12f;

    private SceneObject[] joints = joints;
    /// <summary>
    /// Shifts are added to these, so the joints must be at rest when the controller is made.
    /// </summary>
    private readonly Vector3[] restPositions = Array.ConvertAll(joints, joint => joint.LocalPosition);
    private JointPose[] shown = new JointPose[joints.Length];
    private JointPose[] blendFrom = new JointPose[joints.Length];
    private AnimationClip clip = firstClip;
    private string? pendingTrigger;
    private float blend = 1;
    private Vector3 lastPosition;

    /// <summary>The trigger that started the current clip; none while the first clip plays.</summary>
    public string? State { get; private set; }

    public float Phase { get; set; }

    public void Trigger(string name) => pendingTrigger = name;

    /// <summary>Takes back a trigger that has not been acted on yet.</summary>
    public void CancelTrigger(string name)
    {
        if (pendingTrigger == name)
        {
            pendingTrigger = null;
        }
    }

    protected internal override void OnFrame()
    {
        // A trigger for the clip already playing is dropped, so it does not start over. Other
        // names must be in clipsByTrigger, or the lookup throws.
        if (pendingTrigger is not null && pendingTrigger != State)
        {
            (State, clip, Phase, blend) = (pendingTrigger, clipsByTrigger[pendingTrigger], 0, 0);
            // Still holds the last frame's result, even a half-finished blend, so the switch does
            // not jump. It must be copied before the pose is cleared below.
            shown.CopyTo(blendFrom);
        }

        pendingTrigger = null;
        float seconds = Runtime.Clock.FrameSeconds;
        // A gait with a cycle of 2 that covers 0.5 units goes from 0.9 to 1.15, which wraps to
        // 0.15.
        Phase = (Phase + (clip.IsGait ? Vector3.Distance(Object.Position, lastPosition) : seconds) / clip.Cycle) % 1;
        // Kept up to date under timed clips too, so that a later gait starts from the last frame's
        // position.
        lastPosition = Object.Position;
        // Frames of 0.03 seconds add 0.25 each, so a blend takes four.
        blend = MathF.Min(blend + seconds / BlendSeconds, 1);

        Array.Fill(shown, JointPose.Rest);
        clip.Pose(Phase, shown);
        for (int i = 0; i < joints.Length; i++)
        {
            if (blend < 1)
            {
                shown[i] = JointPose.Blend(blendFrom[i], shown[i], blend);
            }

            joints[i].LocalRotation = shown[i].Turn;
            joints[i].LocalPosition = restPositions[i] + shown[i].Shift;
        }
    }

    /// <summary>
    /// The clone must move its own joints and write to its own arrays. The rest positions never
    /// change, so they can be shared.
    /// </summary>
    protected internal override void OnClone(CloneMap map) =>
        (joints, shown, blendFrom) = (Array.ConvertAll(joints, joint => map.Of(joint)), [.. shown], [.. blendFrom]);
}
