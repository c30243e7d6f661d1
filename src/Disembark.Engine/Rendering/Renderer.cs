namespace Disembark.Engine;

/// <summary>Draws something in the world with one or more materials.</summary>
public abstract class Renderer(Material material) : Component
{
    private List<Material> materials = [material];
    private Material? ownMaterial;
    private PropertyBlock? block;

    /// <summary>The material in slot 0, which other renderers may be using too.</summary>
    public Material SharedMaterial
    {
        get => materials[0];
        set => materials[0] = value;
    }

    /// <summary>The material in slot 0, first replaced by a copy unless it is this renderer's own already.</summary>
    public Material OwnMaterial => SharedMaterial == ownMaterial ? ownMaterial : SharedMaterial = ownMaterial = SharedMaterial.Copy();

    public void ReadBlock(PropertyBlock into) => into.CopyFrom(block);

    public void WriteBlock(PropertyBlock from) => (block ??= new PropertyBlock()).CopyFrom(from);

    protected void AddSlot(Material slotMaterial) => materials.Add(slotMaterial);

    protected void Draw(DrawList list, Mesh mesh, in Matrix4x4 transform, int slot = 0) =>
        list.Meshes.Add(new MeshDraw(mesh, transform, materials[slot], block));

    protected internal override void OnClone(CloneMap map)
    {
        var sharedBlock = block;
        (materials, block) = (materials.ConvertAll(each => each == ownMaterial ? each.Copy() : each), null);
        if (sharedBlock is not null)
        {
            WriteBlock(sharedBlock);
        }
    }
}
