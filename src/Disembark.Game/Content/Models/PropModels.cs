/*
 * Adds cones, plants, benches, a desk and baggage trains to a MeshBuilder, as extension methods
 * that return the builder so that calls can be chained. Each prop first sets the builder's
 * position or turn from its own arguments, then gives its parts in local coordinates. The position
 * and colour last set stay on the builder afterwards, so code that follows a prop must set its own
 * before it adds anything.
 */
namespace Disembark.Game.Content;

/// <summary>The airport's furniture. Its colours are muted, so that nothing here is taken for a piece in play.</summary>
public static class PropModels
{
    private static readonly Color Upholstery = Color.Hex(0x8FA8DC);
    private static readonly Color[] Freight = [Color.Hex(0xC79A74), Color.Hex(0x7F93C4), Color.Hex(0xD9C7A4), Color.Hex(0x8DB5B0)];

    public static MeshBuilder Cone(this MeshBuilder mesh, Vector3 at) => mesh.At(at)
        .Painted(Palette.Signal).Block(Vector3.Zero, new Vector3(0.42f, 0.06f, 0.42f), 0.05f)
        .Lathe(Vector3.Zero, [new(0.16f, 0.05f), new(0.04f, 0.55f), new(0, 0.56f)], 8)
        .Painted(Color.White).Lathe(Vector3.Zero, [new(0.125f, 0.24f), new(0.09f, 0.38f)], 8);

    public static MeshBuilder Plant(this MeshBuilder mesh, Vector3 at)
    {
        const int Leaves = 7;
        mesh.At(at).Painted(Palette.Paint).Lathe(Vector3.Zero, [new(0.26f, 0), new(0.36f, 0.45f), new(0.3f, 0.47f), new(0, 0.4f)], 10);
        for (int leaf = 0; leaf < Leaves; leaf++)
        {
            // Even leaves are the inner ones: steeper, at a lean of 38 degrees instead of 60, and
            // lighter in colour. Seven leaves make four inner and three outer.
            bool isInner = leaf % 2 == 0;
            // The order matters: the leaf is flattened along z, then leaned and turned about the
            // stem, then moved to the soil. Flattening it after the turn would squash each leaf in
            // a different direction. Placed is given the full position, so at is added again here.
            mesh.Placed(Matrix4x4.CreateScale(1, 1, 0.4f) * Matrix4x4.CreateFromQuaternion(Space.Euler(isInner ? 38 : 60, 360f * leaf / Leaves, 0)) * Matrix4x4.CreateTranslation(at + Space.Up * 0.4f))
                .Painted(Color.Hex(isInner ? 0x6CC08Bu : 0x4FA87Au)).Lathe(Vector3.Zero, [new(0, 0), new(0.17f, 0.4f), new(0.12f, 0.62f), new(0, 0.8f)], 5);
        }

        return mesh;
    }

    /// <summary>A row of waiting-room chairs that faces the apron.</summary>
    public static MeshBuilder Bench(this MeshBuilder mesh, Vector3 at, int chairs)
    {
        const float Spacing = 0.72f;
        mesh.At(at).Painted(Palette.Steel).Block(Vector3.Zero, new Vector3(chairs * Spacing + 0.1f, 0.2f, 0.3f), 0.06f).Painted(Upholstery);
        for (int chair = 0; chair < chairs; chair++)
        {
            // Centres the row on at: three chairs stand at -0.72, 0 and 0.72. Each is 0.62 wide,
            // which leaves a gap of 0.1.
            float x = (chair - (chairs - 1) / 2f) * Spacing;
            // The backrest is on the +z side, so the chairs face -z.
            mesh.Block(new Vector3(x, 0.18f, 0), new Vector3(0.62f, 0.14f, 0.6f), 0.1f).Block(new Vector3(x, 0.2f, 0.32f), new Vector3(0.62f, 0.5f, 0.16f), 0.07f);
        }

        return mesh;
    }

    /// <summary>The gate's desk, with a board of departures behind it.</summary>
    public static MeshBuilder Desk(this MeshBuilder mesh, Vector3 at)
    {
        const int Lines = 4;
        mesh.At(at).Painted(Palette.Livery).Block(Vector3.Zero, new Vector3(2.3f, 0.6f, 0.7f), 0.2f, 2)
            .Painted(Palette.Paint).Block(Space.Up * 0.58f, new Vector3(2.45f, 0.1f, 0.82f), 0.2f, 2)
            .Painted(Palette.Slate).Block(new Vector3(0.5f, 0.68f, 0.1f), new Vector3(0.55f, 0.35f, 0.08f), 0.03f)
            .Turned(Space.Pitch(-50), at + new Vector3(0, 0.6f, 1.3f))
            .Painted(Palette.Ink).Block(Vector3.Zero, new Vector3(2.2f, 0.12f, 1.2f), 0.08f);
        for (int line = 0; line < Lines; line++)
        {
            // The builder is still in the tilted frame of the board, the last block above, so y =
            // 0.12 is the board's face and Film lifts the tiles just off it. The rows lie at z =
            // -0.375 to 0.375, and the first is the lowest because the +z edge is the raised one.
            var row = new Vector3(0, 0.12f + Layout.Film, (line - (Lines - 1) / 2f) * 0.25f);
            mesh.Painted(Palette.Caution).Tile(row + Space.Right * -0.78f, new Vector2(0.32f, 0.11f))
                .Painted(Color.White).Tile(row + Space.Right * -0.05f, new Vector2(0.9f - line % 2 * 0.2f, 0.11f))
                .Painted(line == 1 ? Palette.Signal : Palette.Exit).Tile(row + Space.Right * 0.76f, new Vector2(0.36f, 0.11f));
        }

        return mesh;
    }

    /// <summary>A tug and its carts, heading along +z before it is turned.</summary>
    public static MeshBuilder BaggageTrain(this MeshBuilder mesh, Vector3 at, float yaw, int carts)
    {
        const float CartSpacing = 1.65f;
        // The turn applies to the whole train, carts included, so it stays in a straight line
        // whatever the yaw.
        mesh.Turned(Space.Yaw(yaw), at).Wheels(0).Painted(Color.Hex(0xF0C868)).Block(Space.Up * 0.15f, new Vector3(0.86f, 0.36f, 1.3f), 0.16f, 2)
            .Painted(Palette.Glass).Block(new Vector3(0, 0.5f, -0.18f), new Vector3(0.72f, 0.34f, 0.68f), 0.08f)
            .Painted(Palette.Paint).Block(new Vector3(0, 0.82f, -0.2f), new Vector3(0.78f, 0.08f, 0.66f), 0.1f)
            .Painted(Palette.Signal).Ball(new Vector3(0, 0.92f, -0.2f), 0.09f, 6);
        for (int cart = 1; cart <= carts; cart++)
        {
            // The tug is at z = 0 and each cart is 1.65 further back. Beds 1.3 long leave a gap of
            // 0.35, which the drawbar, 0.6 long and centred in the gap, bridges with some overlap
            // at both ends.
            float z = -cart * CartSpacing;
            mesh.Wheels(z).Painted(Palette.Slate).Block(new Vector3(0, 0.2f, z + CartSpacing / 2), new Vector3(0.1f, 0.06f, 0.6f), 0.02f)
                .Painted(Palette.Steel).Block(new Vector3(0, 0.2f, z), new Vector3(0.92f, 0.14f, 1.3f), 0.07f)
                .Painted(Freight[cart % Freight.Length]).Block(new Vector3(0, 0.34f, z + 0.28f), new Vector3(0.7f, 0.3f, 0.5f), 0.09f)
                .Painted(Freight[(cart + 1) % Freight.Length]).Block(new Vector3(0.04f, 0.34f, z - 0.29f), new Vector3(0.58f, 0.4f, 0.48f), 0.09f);
        }

        return mesh;
    }

    /// <summary>
    /// One block serves as a pair of wheels: at 1.02 it is wider than the tug (0.86) and the carts
    /// (0.92), so its ends show on both sides. It leaves the builder painted slate, so callers must
    /// choose their colour afterwards.
    /// </summary>
    private static MeshBuilder Wheels(this MeshBuilder mesh, float z) => mesh.Painted(Palette.Slate)
        .Block(new Vector3(0, 0, z + 0.38f), new Vector3(1.02f, 0.28f, 0.3f), 0.1f)
        .Block(new Vector3(0, 0, z - 0.38f), new Vector3(1.02f, 0.28f, 0.3f), 0.1f);
}
