using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Disembark.Engine;

/// <summary>
/// A rigid body of unit mass that slides on the level and never turns. While it is kinematic it stands
/// wherever its object is put; otherwise the solver moves the object.
/// </summary>
public sealed class Body : Component
{
    internal const MotionAxes Level = MotionAxes.LinearX | MotionAxes.LinearZ;

    private RigidBody solverBody = null!;
    private Vector3 lastPosition;
    private Quaternion lastRotation;

    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (solverBody is not null)
            {
                ApplyMotionType();
            }
        }
    } = true;

    /// <summary>Sweeps the body along each step, so that speed cannot carry it through another.</summary>
    public bool DetectsContinuously { get; set; }

    public Vector3 Position => Object.Position;

    public Vector3 Velocity
    {
        get => solverBody.Velocity;
        set => solverBody.Velocity = value;
    }

    public void AddVelocity(Vector3 change) => Velocity += change;

    public void AddImpulse(Vector3 impulse) => solverBody.ApplyImpulse(impulse);

    internal void SetShape(RigidBodyShape shape, bool isSolid)
    {
        if (isSolid)
        {
            solverBody.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }
        else
        {
            solverBody.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        }
    }

    internal void BeforeStep()
    {
        solverBody.EnableCcd = DetectsContinuously && !IsKinematic;
        if (Object.Position != lastPosition || Object.Rotation != lastRotation)
        {
            FollowObject();
        }
    }

    internal void AfterStep()
    {
        if (!IsKinematic)
        {
            Object.Position = solverBody.Position;
            lastPosition = Object.Position;
        }
    }

    protected override void OnCreate()
    {
        solverBody = Runtime.Physics.Add(this);
        solverBody.SetMassInertia(JSymmetricMatrix.Identity, 1);
        solverBody.AllowedMotion = Level;
        solverBody.Damping = (0, 0);

        // Any friction makes a body snag on corners.
        solverBody.Friction = 0;
        ApplyMotionType();
        FollowObject();
    }

    protected override void OnRemove() => Runtime.Physics.Remove(this, solverBody);

    private void FollowObject()
    {
        solverBody.Position = lastPosition = Object.Position;
        solverBody.Orientation = lastRotation = Object.Rotation;
    }

    private void ApplyMotionType()
    {
        solverBody.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (IsKinematic)
        {
            Velocity = Vector3.Zero;
        }
    }
}
