namespace Disembark.Engine;

/// <summary>A recipe for a tree of objects. Each spawn is built dormant and enters the scene whole.</summary>
public sealed class Template(Func<SceneObject> build)
{
    public SceneObject Spawn() => Runtime.Current.Stage.Enter(build());

    public SceneObject Spawn(Vector3 position, Quaternion rotation)
    {
        var root = build();
        (root.LocalPosition, root.LocalRotation) = (position, rotation);
        return Runtime.Current.Stage.Enter(root);
    }
}
