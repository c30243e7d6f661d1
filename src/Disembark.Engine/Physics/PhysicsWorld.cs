using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Disembark.Engine;

/// <summary>A world without gravity in which bodies slide on the level.</summary>
public sealed class PhysicsWorld : IDisposable
{
    /// <summary>A body must cover well under its own radius in one step; at 1/50 s fast ones tunnel.</summary>
    public const float StepSeconds = 1f / 120;

    private readonly List<Body> bodies = [];

    private readonly World world = new()
    {
        Gravity = JVector.Zero,
        SolverIterations = (8, 4),
        SolveMode = SolveMode.Deterministic,
        AllowDeactivation = false,
        EnableAuxiliaryContactPoints = false,
        NarrowPhaseFilter = new LevelContacts(),
    };

    internal List<Collider> Colliders { get; } = [];

    /// <summary>
    /// Stages a collision in a world of its own. Run on another thread while the game loads, it spares the
    /// player's first drag the wait for the solver's code to be compiled.
    /// </summary>
    public static void WarmUp()
    {
        const int Steps = 20;
        using var scratch = new PhysicsWorld();
        var wall = Add(new BoxShape(1), MotionType.Kinematic);
        var slider = Add(new CapsuleShape(), MotionType.Dynamic);
        (slider.Position, slider.EnableCcd) = (new JVector(2, 0, 0.2f), true);
        for (int step = 0; step < Steps; step++)
        {
            slider.Velocity = new JVector(-30, 0, step);
            scratch.world.Step(StepSeconds, multiThread: false);
        }

        wall.RemoveShape(wall.Shapes[0], MassInertiaUpdateMode.Preserve);

        RigidBody Add(RigidBodyShape shape, MotionType motion)
        {
            var body = scratch.world.CreateRigidBody();
            body.AddShape(new TransformedShape(shape, JVector.Zero), MassInertiaUpdateMode.Preserve);
            (body.MotionType, body.AllowedMotion) = (motion, Body.Level);
            return body;
        }
    }

    /// <summary>The nearest collider on those layers that the ray meets within a distance.</summary>
    public RayHit? Cast(Ray ray, float reach, LayerSet layers)
    {
        RayHit? nearest = null;
        foreach (var collider in Colliders)
        {
            if (layers.Contains(collider.Object.Layer) && collider.IsOn && collider.Cast(ray) is float distance && distance <= reach)
            {
                reach = distance;
                nearest = new RayHit(collider.Object, ray.Origin + ray.Direction * distance);
            }
        }

        return nearest;
    }

    public void Dispose() => world.Dispose();

    internal RigidBody Add(Body body)
    {
        bodies.Add(body);
        return world.CreateRigidBody();
    }

    internal void Remove(Body body, RigidBody solverBody)
    {
        bodies.Remove(body);
        world.Remove(solverBody);
    }

    internal void Step()
    {
        if (bodies.TrueForAll(body => body.IsKinematic))
        {
            return;
        }

        bodies.ForEach(body => body.BeforeStep());
        Colliders.ForEach(collider => collider.UpdateSolidity());
        world.Step(StepSeconds, multiThread: false);
        bodies.ForEach(body => body.AfterStep());
    }

    /// <summary>A contact that pushes up or down, where no body may move, now and then turns the solver NaN.</summary>
    private sealed class LevelContacts : INarrowPhaseFilter
    {
        private const float ShortestNormal = 0.01f;

        public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
        {
            normal.Y = 0;
            float length = normal.Length();
            if (length < ShortestNormal)
            {
                return false;
            }

            normal *= 1 / length;
            return true;
        }
    }
}
