/*
 * Builds the two grounds and the furniture round a gate. The meshes are made once, in static
 * fields, and Build and AddFurniture hang them on scene objects, so a new level does not rebuild
 * them. Build leaves the grounds round x = 0 wherever the gate is, while AddFurniture shifts its
 * pieces by the gate's middle. Meshes finished with BuildStill are cut to the directions of camera
 * and sun, so they may be moved but not turned.
 */
namespace Disembark.Game.Content;

/// <summary>The terminal and the apron, which reach past the edges of any window.</summary>
public static class Airport
{
    /// <summary>
    /// Half the width of the ground, whose bands are 140 wide, and also how far it runs along z.
    /// </summary>
    private const float Reach = 70;

    /// <summary>Beyond this distance from the middle, only a wide window shows anything.</summary>
    private const float DetailReach = 30;

    private static readonly Mesh Terminal = BuildTerminal();
    private static readonly Mesh Apron = BuildApron();
    private static readonly Mesh Wayfinding = BuildWayfinding();
    private static readonly Mesh Plant = new MeshBuilder().Plant(Vector3.Zero).BuildStill();

    /// <summary>
    /// The z of the slots is already built in and x counts from the gate's middle, so AddFurniture
    /// shifts this mesh along x alone.
    /// </summary>
    private static readonly Mesh Benches = new MeshBuilder()
        .Bench(new Vector3(-2.6f, 0, Layout.SlotsZ + 5.6f), 5).Bench(new Vector3(2.6f, 0, Layout.SlotsZ + 5.6f), 5)
        .BuildStill();

    private static readonly Mesh SideLounge = new MeshBuilder()
        .Desk(new Vector3(-3, 0, Layout.SlotsZ)).Plant(new Vector3(-0.8f, 0, Layout.SlotsZ))
        .Bench(new Vector3(2.2f, 0, Layout.SlotsZ), 5).Bench(new Vector3(2.2f, 0, Layout.SlotsZ + 1.8f), 5)
        .BuildStill();

    private static readonly Mesh Neighbour = BuildNeighbour();

    public static SceneObject Build()
    {
        var airport = new SceneObject("Airport");
        airport.AddMesh("Terminal", Terminal, Palette.Ground);
        airport.AddMesh("Apron", Apron, Palette.Ground);
        return airport;
    }

    /// <summary>What stands round one gate, whose middle differs from level to level.</summary>
    /// <param name="halfWidth">Half the width of the canvas, in world units.</param>
    public static void AddFurniture(SceneObject level, float centreX, float halfWidth)
    {
        // The plants stand clear of the longest row of slots, and either wholly on the canvas or wholly off it.
        const float PlantRoom = 0.75f;
        // With a half width of 6, the plants stand at 5.25 if half the longest row plus 0.375 is
        // less than that. Otherwise they move out to 7.5, which is 1.5 past the edge.
        float plantsAside = halfWidth - PlantRoom > Layout.LongestSlotRow / 2 + PlantRoom / 2 ? halfWidth - PlantRoom : halfWidth + 2 * PlantRoom;
        level.AddMesh("Benches", Benches, Palette.Prop, Space.Right * centreX);
        level.AddMesh("Wayfinding", Wayfinding, Palette.Ground, new Vector3(centreX, Layout.Film, Layout.WalkwayZ));
        level.AddMarking("arrivals", new Vector2(3.6f, 0.9f), new Vector3(centreX, Layout.Film, Layout.WalkwayZ), opacity: 0.85f);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            level.AddMesh("Plant", Plant, Palette.Prop, new Vector3(centreX + side * plantsAside, 0, Layout.SlotsZ - 0.15f));
            // The lounge is shifted, not mirrored: its desk at x = -3 ends up 9.6 to one side of
            // the middle and 15.6 to the other.
            level.AddMesh("Side lounge", SideLounge, Palette.Prop, Space.Right * (centreX + side * 12.6f));
            level.AddMesh("Far lounge", SideLounge, Palette.Prop, Space.Right * (centreX + side * 22.5f));
            level.AddMesh("Neighbour", Neighbour, Palette.Prop, new Vector3(centreX + side * 20, 0, 0.4f));
        }
    }

    private static Mesh BuildTerminal()
    {
        const float WalkwayWidth = 1.3f;
        const float TileSize = 1.5f;
        const float PaneSpacing = 1.1f;
        float walkwayEnd = Layout.WalkwayZ + WalkwayWidth / 2;
        var mesh = new MeshBuilder();
        // The bands share their edges and lie at y = 0 without overlapping. Whatever is drawn on
        // them is raised by Layout.Film, so that it does not lie in the same plane.
        Band(mesh, Palette.Paint, Layout.TerminalZ, Layout.WalkwayZ - WalkwayWidth / 2, 0);
        Band(mesh, Color.Hex(0x8CCFCB), Layout.WalkwayZ - WalkwayWidth / 2, walkwayEnd, 0);
        Band(mesh, Palette.Paint, walkwayEnd, walkwayEnd + 0.1f, 0);
        Band(mesh, Color.Hex(0xF1E9DC), walkwayEnd + 0.1f, Reach, 0);

        mesh.Painted(Color.Hex(0xE5DAC9));
        // The first joint lies 2.25 past the start of this floor, the next at 3.75, and so on up
        // to DetailReach.
        for (float z = walkwayEnd + 0.1f + TileSize * 1.5f; z < DetailReach; z += TileSize)
        {
            mesh.Tile(new Vector3(0, Layout.Film, z), new Vector2(2 * Reach, 0.04f));
        }

        for (float x = -DetailReach; x < DetailReach + 10; x += TileSize)
        {
            // Centre and length together make the joint run from the start of the floor to
            // DetailReach.
            mesh.Tile(new Vector3(x, Layout.Film, (walkwayEnd + 0.1f + DetailReach) / 2), new Vector2(0.04f, DetailReach - walkwayEnd - 0.1f));
        }

        // The glazed front, from the terminal's floor down to the apron.
        float height = -Layout.ApronY;
        // What is added from here on lies in the plane of the wall: the pitch stands flat tiles
        // upright about the wall's middle, so a tile's depth becomes its height and its y the
        // distance from the wall. Floor pieces therefore have to be added before this step.
        mesh.Turned(Space.Pitch(-90), new Vector3(0, -height / 2, Layout.TerminalZ))
            .Painted(Palette.Steel).Tile(Vector3.Zero, new Vector2(2 * Reach, height)).Painted(Color.Hex(0x6FA8E8));
        for (float x = -DetailReach; x < DetailReach + 10; x += PaneSpacing)
        {
            // Panes of 0.98 at a spacing of 1.1 leave 0.12 of steel between them, and 0.175 above
            // and below.
            mesh.Tile(new Vector3(x, 2 * Layout.Film, 0), new Vector2(PaneSpacing - 0.12f, height - 0.35f));
        }

        return mesh.Build();
    }

    /// <summary>Arrows on the walkway, pointing away to both sides.</summary>
    private static Mesh BuildWayfinding()
    {
        var mesh = new MeshBuilder().Painted(Color.Hex(0xC3EAE6));
        foreach (float yaw in (ReadOnlySpan<float>)[-90, 90])
        {
            mesh.Turned(Space.Yaw(yaw));
            // Starting at 2.6 keeps the middle free for the "arrivals" marking, which is 3.6 wide
            // and so ends at 1.8, while the tail of the first arrow lies at 2.39. That gives 31
            // arrows a side, the last at 29.6.
            for (float distance = 2.6f; distance < DetailReach; distance += 0.9f)
            {
                mesh.Chevron(Space.Forward * distance, 0.3f);
            }
        }

        return mesh.Build();
    }

    private static Mesh BuildApron()
    {
        const float SlabSize = 3.2f;
        const float JointWidth = 0.05f;
        var mesh = new MeshBuilder();
        Band(mesh, Palette.Apron, -Reach, Layout.TerminalZ, Layout.ApronY);
        mesh.Painted(Color.Hex(0x92ABD6));
        // Offsets run 1.6, 4.8, 8 and so on. Starting at half a slab puts a whole slab across x =
        // 0, with a joint on either side of it, and the first cross joint 1.6 from the terminal.
        for (float offset = SlabSize / 2; offset < DetailReach + 10; offset += SlabSize)
        {
            const float Y = Layout.ApronY + Layout.Film;
            var along = new Vector2(JointWidth, Reach);
            mesh.Tile(new Vector3(0, Y, Layout.TerminalZ - offset), new Vector2(2 * Reach, JointWidth))
                .Tile(new Vector3(offset, Y, Layout.TerminalZ - Reach / 2), along)
                .Tile(new Vector3(-offset, Y, Layout.TerminalZ - Reach / 2), along);
        }

        return mesh.Build();
    }

    /// <summary>
    /// The aircraft, the baggage train and the cones go into one builder and so become one mesh,
    /// which is placed as a whole on both sides of the gate.
    /// </summary>
    private static Mesh BuildNeighbour()
    {
        var aircraft = new AircraftModel(halfWidth: 1.7f, length: 7.5f, Color.Hex(0x56B3A8));
        var mesh = new MeshBuilder();
        aircraft.AddNose(mesh);
        aircraft.AddRoof(mesh);
        aircraft.AddTail(mesh);
        aircraft.AddWing(mesh, -1);
        aircraft.AddWing(mesh, 1);
        return mesh.BaggageTrain(new Vector3(-7, Layout.ApronY, -0.2f), yaw: -90, carts: 2)
            .Cone(new Vector3(6, Layout.ApronY, -1)).Cone(new Vector3(7, Layout.ApronY, -1.6f))
            .BuildStill();
    }

    /// <summary>
    /// Turns two edges into a middle and a length: from 2 to 5 gives a tile at 3.5 that is 3 long,
    /// so fromZ has to be the smaller. The builder keeps the colour, which is why callers paint
    /// again before they draw joints.
    /// </summary>
    private static void Band(MeshBuilder mesh, Color color, float fromZ, float toZ, float y) =>
        mesh.Painted(color).Tile(new Vector3(0, y, (fromZ + toZ) / 2), new Vector2(2 * Reach, toZ - fromZ));
}
