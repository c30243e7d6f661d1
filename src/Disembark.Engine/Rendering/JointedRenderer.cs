namespace Disembark.Engine;

/// <summary>Draws a figure in one material, each of its meshes carried by a joint. An inactive joint is left out.</summary>
public sealed class JointedRenderer((SceneObject Joint, Mesh Mesh)[] parts, Material material) : Renderer(material)
{
    private (SceneObject Joint, Mesh Mesh)[] parts = parts;

    protected internal override void OnDraw(DrawList list)
    {
        foreach (var (joint, mesh) in parts)
        {
            if (joint.IsLive)
            {
                Draw(list, mesh, joint.LocalToWorld);
            }
        }
    }

    protected internal override void OnClone(CloneMap map)
    {
        base.OnClone(map);
        parts = Array.ConvertAll(parts, part => (map.Of(part.Joint), part.Mesh));
    }
}
