namespace Disembark.Engine;

/// <summary>How one joint differs from the pose in which it was built.</summary>
public readonly record struct JointPose(Quaternion Turn, Vector3 Shift = default)
{
    public static JointPose Rest => new(Quaternion.Identity);

    public static JointPose Blend(JointPose from, JointPose to, float share) =>
        new(Quaternion.Slerp(from.Turn, to.Turn, share), Vector3.Lerp(from.Shift, to.Shift, share));
}

/// <summary>Poses the joints for a phase from 0 to 1. Those it leaves alone are at rest.</summary>
public delegate void Poser(float phase, Span<JointPose> joints);

/// <summary>A looping movement.</summary>
/// <param name="Cycle">The length of one loop: in seconds, or for a gait in units of ground covered.</param>
public sealed record AnimationClip(float Cycle, Poser Pose)
{
    /// <summary>A gait is driven by distance and not by time, so the feet keep step at any speed.</summary>
    public bool IsGait { get; init; }
}
