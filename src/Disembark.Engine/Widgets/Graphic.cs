/*
 * Draws boxes filled with a picture or plain colour, and finds which graphic a press lands on.
 * Mesh and picture are cached: the request methods only set a flag, and the next OnDraw rebuilds
 * what is flagged before it adds one widget per box. Search goes from the last sibling to the
 * first and into children before their parent, so its first hit is the front-most.
 */
namespace Disembark.Engine;

/// <summary>Something that is drawn in a <see cref="ScreenRect"/> and takes the presses that land on it.</summary>
public abstract class Graphic : Component
{
    private List<Box> mesh = [];
    private Picture? picture;
    private bool geometryIsStale;
    private bool materialIsStale;

    public Color Color { get; set; } = Color.White;

    public bool TakesPresses { get; set; } = true;

    public ScreenRect Rect => Object.Get<ScreenRect>();

    /// <summary>The front-most graphic that takes a press at that point.</summary>
    public static Graphic? At(Vector2 canvasPoint) => Search(Runtime.Stage.Roots, canvasPoint);

    public virtual void RequestGeometry() => geometryIsStale = true;

    public virtual void RequestMaterial() => materialIsStale = true;

    protected virtual void BuildMesh(List<Box> boxes)
    {
        boxes.Clear();
        boxes.Add(Rect.Bounds);
    }

    /// <summary>What fills the mesh; none for plain colour.</summary>
    protected virtual Picture? BuildPicture() => null;

    protected override void OnCreate()
    {
        RequestGeometry();
        RequestMaterial();
    }

    protected internal override void OnDraw(DrawList list)
    {
        if (geometryIsStale)
        {
            BuildMesh(mesh);
        }

        if (materialIsStale)
        {
            picture = BuildPicture();
        }

        geometryIsStale = materialIsStale = false;
        foreach (var box in mesh)
        {
            // Worked out at every draw, so a fade needs no rebuild: an alpha of 0.5 under two
            // groups of 0.5 each gives 0.125.
            list.Widgets.Add(new WidgetDraw(picture, box, Object.LocalToWorld, Color with { A = Color.A * CanvasGroup.AlphaAt(Object) }));
        }
    }

    /// <summary>
    /// BuildMesh clears and refills the list in place, so a clone needs one of its own.
    /// </summary>
    protected internal override void OnClone(CloneMap map) => mesh = [];

    private static Graphic? Search(IReadOnlyList<SceneObject> objects, Vector2 point)
    {
        for (int i = objects.Count - 1; i >= 0; i--)
        {
            // An inactive object takes its whole subtree out of the search.
            if (!objects[i].Active)
            {
                continue;
            }

            if (Search(objects[i].Children, point) is { } inFront)
            {
                return inFront;
            }

            if (objects[i].Find<Graphic>() is { TakesPresses: true } graphic && graphic.Rect.Contains(point))
            {
                return graphic;
            }
        }

        return null;
    }
}
