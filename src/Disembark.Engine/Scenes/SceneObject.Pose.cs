/*
 * Keeps an object's pose relative to its parent and derives the world pose from it. Setting a
 * local value marks the cached matrix stale here and below, and LocalToWorld rebuilds it on the
 * next read. World setters convert into the parent's space and store local values.
 */
namespace Disembark.Engine;

public sealed partial class SceneObject
{
    private Matrix4x4 localToWorld;
    private bool worldIsStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidateWorld();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidateWorld();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidateWorld();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        // The conjugate inverts a unit quaternion, so the parent's turn cancels out and the getter
        // gives the value back.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>Exact unless a turned object stands under an unevenly scaled one.</summary>
    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public Vector3 Right => Vector3.Transform(Space.Right, Rotation);
    public Vector3 Up => Vector3.Transform(Space.Up, Rotation);
    public Vector3 Forward => Vector3.Transform(Space.Forward, Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (worldIsStale)
            {
                // Vectors are rows here, so scale applies first, then rotation, translation and
                // last the parent's matrix.
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                local.Translation = LocalPosition;
                localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                worldIsStale = false;
            }

            return ref localToWorld;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>
    /// Undoes the pose from the root down: ancestors first, then translation, rotation and scale.
    /// Without parent or turn, position (1, 0, 0) and scale 2 take (5, 0, 0) to (2, 0, 0).
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        SafeDivide(Vector3.Transform((Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition, Quaternion.Conjugate(LocalRotation)), LocalScale);

    public void LookAt(Vector3 point)
    {
        // The object's own position gives no direction, so the rotation stays.
        if (point != Position)
        {
            Rotation = Space.Facing(point - Position);
        }
    }

    /// <summary>Pop-ups pass through zero scale, which must not leave a NaN in their children.</summary>
    private static Vector3 SafeDivide(Vector3 value, Vector3 by) =>
        new(by.X == 0 ? 0 : value.X / by.X, by.Y == 0 ? 0 : value.Y / by.Y, by.Z == 0 ? 0 : value.Z / by.Z);

    /// <summary>
    /// Relies on LocalToWorld refreshing the parent before the child counts as fresh.
    /// </summary>
    private void InvalidateWorld()
    {
        // Below a stale object everything is stale already.
        if (!worldIsStale)
        {
            worldIsStale = true;
            foreach (var child in children)
            {
                child.InvalidateWorld();
            }
        }
    }
}
