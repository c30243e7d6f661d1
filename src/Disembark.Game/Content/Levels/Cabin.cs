/*
 * Builds the scenery around a board from the plan's rows and columns: low walls, floor, blocks in
 * the gaps, hull, stand line and ground props. The edges Left, Right, Front and Back follow from
 * the plan's size, and the helpers measure from them. AddScenery has the helpers fill mesh
 * builders, then hangs the meshes under two parents: the level, which stays, and the port side,
 * which can slide left. What lies on both sides of that split is built twice, slightly smaller or
 * lower in the port copy.
 */
namespace Disembark.Game.Content;

/// <summary>The aircraft round a board: cabin walls, galleys where there is no cell, and the hull outside.</summary>
public sealed class Cabin(LevelPlan plan)
{
    public const float Wall = 0.28f;

    private const float WallHeight = 0.34f;
    private const float HullY = -0.85f;

    private static readonly Color Seams = Color.Hex(0x9FB0D8);

    /// <summary>
    /// Cells are centred on their grid points, so the edges lie half a cell beyond the outer
    /// centres. With 4 columns, Right is at FirstColumn + 3.5 cells.
    /// </summary>
    public float Left => (LevelPlan.FirstColumn - 0.5f) * Layout.Cell.X;
    public float Right => Left + plan.Columns * Layout.Cell.X;
    public float Front => (LevelPlan.TopRow + 0.5f) * Layout.Cell.Y;
    /// <summary>
    /// Rows run toward smaller z, so Back is less than Front.
    /// </summary>
    public float Back => Front - plan.Rows * Layout.Cell.Y;

    private float MiddleX => (Left + Right) / 2;

    /// <summary>
    /// On the outer face of the front wall. The hull and the port wing are separate meshes built
    /// from this one origin, so both must be placed at it to meet.
    /// </summary>
    private Vector3 NoseRoot => new(MiddleX, 0, Front + Wall);

    private AircraftModel Aircraft => new((Right - Left) / 2 + Wall, Front - Back + 2 * Wall, Palette.Livery);

    /// <param name="portSide">Takes what must move left if the board is expanded.</param>
    public void AddScenery(SceneObject level, SceneObject portSide)
    {
        var cabin = new MeshBuilder();
        AddCrossWalls(cabin, Left - Wall, Right + Wall, WallHeight);
        AddSideWall(cabin, Right + Wall / 2, hasDoor: true);
        AddGalleys(cabin);
        level.AddMesh("Cabin", cabin.BuildStill(), Palette.Prop);
        level.AddMesh("Deck", Deck(Left, Right, -2 * Layout.Film), Palette.Ground);

        // The stubs lie within the cross walls and under the deck, and slide out with the side wall.
        var port = new MeshBuilder();
        AddSideWall(port, Left - Wall / 2, hasDoor: plan.SecondDoor is not null);
        AddCrossWalls(port, Left - Wall / 2, Left + Layout.Cell.X, WallHeight - 0.03f, Wall - 0.04f);
        portSide.AddMesh("Port wall", port.BuildStill(), Palette.Prop);
        // Two films below the level's deck, which covers it until the port side slides out. At
        // equal heights the two would fight in depth.
        portSide.AddMesh("Deck", Deck(Left, Left + Layout.Cell.X, -4 * Layout.Film), Palette.Ground);

        var (hull, portWing) = (new MeshBuilder(), new MeshBuilder());
        Aircraft.AddNose(hull);
        Aircraft.AddTail(hull);
        Aircraft.AddWing(hull, 1);
        Aircraft.AddWing(portWing, -1);
        level.AddMesh("Hull", hull.BuildStill(), Palette.Prop, NoseRoot);
        portSide.AddMesh("Port wing", portWing.BuildStill(), Palette.Prop, NoseRoot);

        level.AddMesh("Stand markings", StandMarkings(), Palette.Ground);
        level.AddMesh("Ground crew", GroundCrew(), Palette.Prop);
    }

    private Mesh Deck(float from, float to, float y) =>
        new MeshBuilder().Painted(Seams).Tile(new Vector3((from + to) / 2, y, (Front + Back) / 2), new Vector2(to - from + Wall, Front - Back + Wall)).Build();

    /// <summary>
    /// The blocks stand on HullY, so height is where their top lands, not how tall they are: a wall
    /// with its top at 0.34 is 0.34 + 0.85 = 1.19 tall.
    /// </summary>
    private void AddCrossWalls(MeshBuilder mesh, float from, float to, float height, float thickness = Wall)
    {
        foreach (float z in (ReadOnlySpan<float>)[Front + Wall / 2, Back - Wall / 2])
        {
            mesh.Painted(Palette.Livery).Block(new Vector3((from + to) / 2, HullY, z), new Vector3(to - from, height - HullY, thickness), 0.1f, 2);
        }
    }

    private void AddSideWall(MeshBuilder mesh, float x, bool hasDoor)
    {
        const int WindowsToACell = 2;
        // With a door the wall starts one cell further back, which leaves the top row open.
        // Without one it runs into the middle of the front cross wall and closes the corner.
        float from = hasDoor ? Front - Layout.Cell.Y : Front + Wall / 2;
        float to = Back - Wall / 2;
        // from is the larger z, so from - to is a positive length. The top stays 0.01 below the
        // cross walls, which this wall overlaps at its ends, so that the two faces do not share a
        // plane.
        mesh.Painted(Palette.Livery).Block(new Vector3(x, HullY, (from + to) / 2), new Vector3(Wall, WallHeight - HullY - 0.01f, from - to), 0.1f, 2)
            .Painted(Color.Hex(0xC4E4FF));
        // A door skips the two windows of the top row. The first is then window 2, at 2.5 / 2 =
        // 1.25 cells behind Front. The builder keeps the last colour it was given, so the patches
        // take the one set just above.
        for (int window = hasDoor ? WindowsToACell : 0; window < plan.Rows * WindowsToACell; window++)
        {
            mesh.Patch(new Vector3(x, WallHeight + Layout.Film, Front - (window + 0.5f) * Layout.Cell.Y / WindowsToACell), Shapes.Rounded(0.13f, 0.34f, 0.06f, 2));
        }
    }

    private void AddGalleys(MeshBuilder mesh)
    {
        const float Height = WallHeight - 0.02f;
        for (int row = 0; row < plan.Rows; row++)
        {
            for (int column = 0; column < plan.Columns; column++)
            {
                var cell = new GridPoint(LevelPlan.FirstColumn + column, LevelPlan.TopRow - row);
                if (!plan.Cells.Contains(cell))
                {
                    var top = cell.ToWorld() + Space.Up * (Height + Layout.Film);
                    // The block is 0.02 larger than its cell, so neighbouring galleys overlap and
                    // show no slit between them.
                    mesh.Painted(Palette.Livery).Block(cell.ToWorld(), new Vector3(Layout.Cell.X + 0.02f, Height, Layout.Cell.Y + 0.02f), 0.08f, 2)
                        .Painted(Color.Hex(0x6580CC)).Patch(top, Shapes.Rounded(1.08f, 1.12f, 0.14f))
                        .Painted(Palette.Livery);
                    foreach (float z in (ReadOnlySpan<float>)[0.3f, 0.12f, -0.06f])
                    {
                        // One film above the panel, which is itself one film above the block, so
                        // that the three layers stay apart in depth.
                        mesh.Patch(top + new Vector3(0, Layout.Film, z), Shapes.Rounded(0.66f, 0.07f, 0.03f, 1));
                    }

                    mesh.Painted(Palette.Steel).Patch(top + new Vector3(0, Layout.Film, -0.34f), Shapes.Rounded(0.34f, 0.1f, 0.045f, 2));
                }
            }
        }
    }

    private Mesh StandMarkings()
    {
        const float Length = 40;
        // The tile is centred on this point, so half its length is taken off: the line runs from z
        // = 2.65 at the terminal to -37.35.
        var ground = new Vector3(MiddleX, Layout.ApronY + 2 * Layout.Film, Layout.TerminalZ - Length / 2);
        return new MeshBuilder().Painted(Palette.Caution).Tile(ground, new Vector2(0.16f, Length)).Build();
    }

    /// <summary>
    /// Offsets are taken from the cabin's edges, so the props shift with the size of the board.
    /// </summary>
    private Mesh GroundCrew() => new MeshBuilder()
        .Cone(new Vector3(Right + 1.1f, Layout.ApronY, Back - 4.2f))
        .Cone(new Vector3(Right + 0.6f, Layout.ApronY, Back - 5))
        .BaggageTrain(new Vector3(Left - 0.75f, Layout.ApronY, Back - 3.3f), yaw: 14, carts: 2)
        .BuildStill();
}
