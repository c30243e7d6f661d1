using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Disembark.Engine;

/// <summary>A shape that rays hit. It is solid too if its object, or one above it, has a <see cref="Body"/>.</summary>
public abstract class Collider : Component
{
    private RigidBodyShape shape = null!;
    private RigidBodyShape solidShape = null!;
    private Body? body;
    private bool isSolid;

    /// <summary>The shape's middle, in the object's own space.</summary>
    public Vector3 Centre { get; init; }

    public Quaternion Turn { get; init; } = Quaternion.Identity;

    public bool Enabled { get; set; } = true;

    internal bool IsOn => Enabled && IsLive;

    /// <summary>The distance along the ray at which it meets the shape, if it does.</summary>
    internal float? Cast(Ray ray)
    {
        // An unnormalised local direction keeps distances in world units under any scale.
        var origin = ToShape(ray.Origin);
        var direction = ToShape(ray.Origin + ray.Direction) - origin;
        return shape.LocalRayCast(origin, direction, out _, out float distance) ? distance : null;
    }

    internal void UpdateSolidity()
    {
        if (isSolid != IsOn && Exists(body))
        {
            isSolid = IsOn;
            body.SetShape(solidShape, isSolid);
        }
    }

    private protected abstract RigidBodyShape MakeShape();

    protected override void OnCreate()
    {
        shape = MakeShape();
        isSolid = false;
        body = Object.FindAbove<Body>();
        if (body is not null)
        {
            var turn = Quaternion.Conjugate(body.Object.Rotation) * Object.Rotation * Turn;
            solidShape = new TransformedShape(MakeShape(), body.Object.ToLocal(Object.ToWorld(Centre)), JMatrix.CreateFromQuaternion(turn));
        }

        Runtime.Physics.Colliders.Add(this);
    }

    protected override void OnRemove()
    {
        UpdateSolidity();
        Runtime.Physics.Colliders.Remove(this);
    }

    private Vector3 ToShape(Vector3 worldPoint) => Vector3.Transform(Object.ToLocal(worldPoint) - Centre, Quaternion.Conjugate(Turn));
}

public sealed class BoxCollider(Vector3 size) : Collider
{
    private protected override RigidBodyShape MakeShape() => new BoxShape(size);
}

/// <summary>Upright unless turned.</summary>
/// <param name="length">The distance between the middles of its two ends.</param>
public sealed class CapsuleCollider(float radius, float length) : Collider
{
    private protected override RigidBodyShape MakeShape() => new CapsuleShape(radius, length);
}
