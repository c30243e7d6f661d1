/*
 * Draws meshes by slot: index n here pairs with material n in the base renderer.
 */
namespace Disembark.Engine;

/// <summary>Draws one mesh for each of its material slots.</summary>
public sealed class MeshRenderer(Mesh mesh, Material material) : Renderer(material)
{
    private Mesh[] meshes = [mesh];

    public MeshRenderer With(Mesh slotMesh, Material slotMaterial)
    {
        // Builds a new array, since a clone's shallow copy shares the old one.
        meshes = [.. meshes, slotMesh];
        AddSlot(slotMaterial);
        return this;
    }

    protected internal override void OnDraw(DrawList list)
    {
        for (int slot = 0; slot < meshes.Length; slot++)
        {
            Draw(list, meshes[slot], Object.LocalToWorld, slot);
        }
    }
}
