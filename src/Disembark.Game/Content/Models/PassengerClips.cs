/*
 * Poses a passenger's joints for sitting and for each trigger, as functions of a clip's phase.
 * Each pose writes into the span it is given, indexed by Joint, through Arm, Leg and Turn; joints
 * that it does not name are left as they came. Run and Walk share Stride for the hips and legs and
 * add their own upper body. Wave counts in whole turns, so a phase multiplied by a whole number
 * ends a cycle where it began, and another factor would make the clip jump when it repeats.
 */
namespace Disembark.Game.Content;

/// <summary>A passenger's movements. Angles are in degrees, and a positive swing is forward.</summary>
public static class PassengerClips
{
    public static readonly AnimationClip Sit = new(7, (phase, joints) =>
    {
        joints[(int)Joint.Hips] = new JointPose(Quaternion.Identity, new Vector3(0, -0.08f, -0.1f));
        Turn(joints, Joint.Chest, 2 + 1.5f * Wave(2 * phase));
        Turn(joints, Joint.Head, 0, 30 * Wave(phase), 6 * Wave(phase));
        for (int twin = 0; twin < 2; twin++)
        {
            Arm(joints, twin, swing: 14, spread: 46, bend: 72);
            // The shins swing between 13 and 37 degrees, three times a cycle and half a turn
            // apart, so the feet dangle in alternation.
            Leg(joints, twin, swing: 88, bend: 25 + 12 * Wave(3 * phase + twin / 2f), spread: 16);
        }
    });

    /// <summary>
    /// Sit has no trigger and so is not listed. The jump's length follows Seat.JumpSeconds, so a
    /// change there carries over to this clip.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, AnimationClip> ByTrigger = new Dictionary<string, AnimationClip>
    {
        [Triggers.Run] = new(2.2f, Run) { IsGait = true },
        [Triggers.Walk] = new(1.7f, Walk) { IsGait = true },
        [Triggers.Idle] = new(1.6f, Idle),
        [Triggers.Jump] = new(Seat.JumpSeconds * 1.1f, Jump),
        [Triggers.Stand] = new(2.4f, Stand),
    };

    private static void Run(float phase, Span<JointPose> joints)
    {
        Stride(joints, phase, reach: 58, lift: 85, bounce: 0.1f);
        Turn(joints, Joint.Chest, 16, 14 * Wave(phase));
        // The head hangs from the chest, so this takes back most of the chest's lean of 16 degrees
        // and keeps the gaze nearly level.
        Turn(joints, Joint.Head, -12);
        for (int twin = 0; twin < 2; twin++)
        {
            // The minus sign sets each arm against the leg on its side: at phase 0.25 the left leg
            // is 58 degrees forward and the left arm 65 back.
            Arm(joints, twin, swing: -65 * Wave(phase + twin / 2f), spread: 22, bend: 75);
        }
    }

    /// <summary>The right hand trails behind, on the suitcase's handle.</summary>
    private static void Walk(float phase, Span<JointPose> joints)
    {
        Stride(joints, phase, reach: 46, lift: 40, bounce: 0.04f);
        Turn(joints, Joint.Chest, 7, 12);
        Arm(joints, 0, swing: -42 * Wave(phase), spread: 16, bend: 22);
        Arm(joints, 1, swing: -52, spread: 0, bend: 5);
    }

    /// <summary>Looks back over the shoulder, and reaches for the belt.</summary>
    private static void Idle(float phase, Span<JointPose> joints)
    {
        Turn(joints, Joint.Chest, 2 * Wave(phase), 32);
        Turn(joints, Joint.Head, 8, 50);
        Arm(joints, 0, swing: 15, spread: 20, bend: 30);
        Arm(joints, 1, swing: -60, spread: 20, bend: 5);
    }

    private static void Jump(float phase, Span<JointPose> joints)
    {
        // Rises from 0 to 1 at mid-jump and returns to 0, so the legs are straight at both ends.
        float tuck = float.SinPi(phase);
        joints[(int)Joint.Hips] = new JointPose(Quaternion.Identity, Space.Up * 0.5f * tuck);
        Turn(joints, Joint.Chest, 14 * tuck);
        for (int twin = 0; twin < 2; twin++)
        {
            Arm(joints, twin, swing: 10, spread: 60 + 85 * tuck, bend: 10);
            Leg(joints, twin, swing: 75 * tuck, bend: 105 * tuck, spread: 12);
        }
    }

    /// <summary>Waits with hands on hips, and taps a foot.</summary>
    private static void Stand(float phase, Span<JointPose> joints)
    {
        Turn(joints, Joint.Head, 0, 35 * Wave(phase));
        // Four taps a cycle, with the thigh between 3 and 21 degrees forward.
        Leg(joints, 1, swing: 12 + 9 * Wave(4 * phase), bend: 16);
        for (int twin = 0; twin < 2; twin++)
        {
            Arm(joints, twin, swing: -25, spread: 42, bend: 85);
        }
    }

    private static void Stride(Span<JointPose> joints, float phase, float reach, float lift, float bounce)
    {
        // The body rises twice a cycle, once for each step, and is lowest as the legs pass each
        // other. A bounce of 0.1 moves the hips from -0.07 to +0.03.
        joints[(int)Joint.Hips] = new JointPose(Quaternion.Identity, Space.Up * bounce * (MathF.Abs(Wave(phase)) - 0.7f));
        for (int twin = 0; twin < 2; twin++)
        {
            // The knee bends only while the leg comes forward; on its way back the foot is on the ground.
            float step = phase + twin / 2f;
            // At phase 0 both thighs are upright: the left one is coming forward with its knee at
            // full lift, and the right one is going back with a straight knee.
            Leg(joints, twin, swing: reach * Wave(step), bend: lift * MathF.Max(Wave(step + 0.25f), 0));
        }
    }

    private static void Arm(Span<JointPose> joints, int twin, float swing, float spread, float bend)
    {
        // Adding twin relies on each right joint following its left one in Joint. A negative pitch
        // brings a hanging limb forward, hence the sign, and Side makes a positive spread open
        // outward on both sides.
        Turn(joints, Joint.LeftArm + twin, -swing, 0, spread * Side(twin));
        Turn(joints, Joint.LeftForearm + twin, -bend);
    }

    private static void Leg(Span<JointPose> joints, int twin, float swing, float bend, float spread = 0)
    {
        Turn(joints, Joint.LeftThigh + twin, -swing, 0, spread * Side(twin));
        Turn(joints, Joint.LeftShin + twin, bend);
    }

    /// <summary>
    /// This replaces the joint's whole pose, so a second call for the same joint discards the
    /// first, along with any offset.
    /// </summary>
    private static void Turn(Span<JointPose> joints, Joint joint, float pitch, float yaw = 0, float roll = 0) =>
        joints[(int)joint] = new JointPose(Space.Euler(pitch, yaw, roll));

    /// <summary>
    /// Gives -1 for the left twin (0) and +1 for the right (1).
    /// </summary>
    private static float Side(int twin) => twin * 2 - 1;

    private static float Wave(float turns) => MathF.Sin(MathF.Tau * turns);
}
