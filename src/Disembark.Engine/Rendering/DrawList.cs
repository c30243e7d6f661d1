namespace Disembark.Engine;

public readonly record struct MeshDraw(Mesh Mesh, Matrix4x4 Transform, Material Material, PropertyBlock? Block)
{
    public Color Color => Block?.FindColor(Material.BaseColor) ?? Material.Color;

    public Color Emission => Block?.FindColor(Material.EmissionColor) ?? Material.Properties.FindColor(Material.EmissionColor) ?? default;

    public float OutlineWidth => !Material.HasKeyword(Material.OutlineKeyword)
        ? 0
        : Block?.FindNumber(Material.OutlineWidth) ?? Material.Properties.FindNumber(Material.OutlineWidth) ?? 0;
}

/// <param name="Picture">None for a plain colour.</param>
/// <param name="Transform">From the box's space to the canvas.</param>
public readonly record struct WidgetDraw(Picture? Picture, Box Box, Matrix4x4 Transform, Color Color);

/// <summary>One frame's picture, in terms that any renderer can draw.</summary>
public sealed class DrawList
{
    public List<MeshDraw> Meshes { get; } = [];

    /// <summary>Back to front.</summary>
    public List<WidgetDraw> Widgets { get; } = [];

    public PostProfile? Effects { get; internal set; }

    /// <param name="alsoHidden">Lists what is switched off too, so that a renderer can prepare it ahead.</param>
    public void Gather(Stage stage, bool alsoHidden = false)
    {
        Meshes.Clear();
        Widgets.Clear();
        Effects = null;
        Gather(stage.Roots, alsoHidden);
    }

    private void Gather(IReadOnlyList<SceneObject> objects, bool alsoHidden)
    {
        for (int i = 0; i < objects.Count; i++)
        {
            if (alsoHidden || objects[i] is { Active: true, Visible: true })
            {
                foreach (var component in objects[i].Components)
                {
                    component.OnDraw(this);
                }

                Gather(objects[i].Children, alsoHidden);
            }
        }
    }
}
