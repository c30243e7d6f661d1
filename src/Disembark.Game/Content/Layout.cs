namespace Disembark.Game.Content;

/// <summary>
/// Where things are in the world. The cabin's floor and the terminal's are at y = 0, above the apron.
/// <code>
///   z
///   ^   [ ][ ][ ][ ][ ]      slots
///   |  =================     walkway
///   |   |  .-----.  |        nose, between the bridges
///   0   &lt;  . . . .  &gt;        top row, between the doors
///   |   H  . . . .  H        belts
/// </code>
/// </summary>
public static class Layout
{
    public const float CameraPitch = 63;
    public const float ApronY = -1.2f;
    public const float TerminalZ = 2.65f;
    public const float SlotsZ = 5.4f;
    public const float WalkwayZ = SlotsZ - Seat.WalkwayGap;
    public const int SlotCount = 5;

    /// <summary>With the extra slot.</summary>
    public const float LongestSlotRow = (SlotCount + 1) * MatchArea.SlotSpacing;

    /// <summary>How far a marking lies above the surface it is painted on, so that the two never fight in depth.</summary>
    public const float Film = 0.012f;

    public const int SeatLayer = 1;
    public const int GridLayer = 2;
    public const int DragPlaneLayer = 3;
    public const int WallLayer = 4;

    public static readonly Vector2 Cell = new(GridPoint.SpacingX, GridPoint.SpacingZ);

    /// <summary>
    /// The box of a seat or a wall. Its height makes its outline on screen match that of a seat and its
    /// passenger, so a press picks the seat that is seen.
    /// </summary>
    public static readonly Vector3 SolidBox = new(1.3f, 0.5f, 1.35f);

    public static readonly Vector3 Sunlight = Vector3.Normalize(new Vector3(0.5f, -0.85f, 0.06f));

    public static readonly Vector3 LineOfSight = Vector3.Transform(Space.Forward, Space.Pitch(CameraPitch));

    public static SceneObject AddMesh(this SceneObject parent, string name, Mesh mesh, Material material, Vector3 at = default)
    {
        var child = parent.AddChild(name, at);
        child.Add(new MeshRenderer(mesh, material));
        return child;
    }

    public static SceneObject AddSprite(this SceneObject parent, string sprite, float size, Vector3 at, Surface surface = Surface.Overlay)
    {
        var child = parent.AddChild(sprite, at);
        child.Add(new SpriteRenderer(new Sprite(sprite), new Vector2(size), surface));
        return child;
    }

    /// <summary>Lays a sprite flat on a surface, mirrored if its width is negative.</summary>
    public static SceneObject AddMarking(this SceneObject parent, string sprite, Vector2 size, Vector3 at, float opacity = 1)
    {
        var marking = parent.AddMesh(sprite, Shapes.Tile, Palette.Decal(Color.White with { A = opacity }, new Sprite(sprite)), at);
        marking.LocalScale = new Vector3(size.X, 1, size.Y);
        return marking;
    }

    public static SceneObject SwitchedOff(this SceneObject node)
    {
        node.Active = false;
        return node;
    }

    /// <summary>An unseen block that stops a dragged seat where a seat on that cell would.</summary>
    public static void AddWall(this SceneObject parent, Vector3 floorPoint)
    {
        var wall = parent.AddChild("Wall", floorPoint);
        wall.Layer = WallLayer;
        wall.Add(new Body());
        wall.Add(new BoxCollider(SolidBox) { Centre = Space.Up * SolidBox.Y / 2 });
    }
}
