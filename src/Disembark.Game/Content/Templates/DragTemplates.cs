namespace Disembark.Game.Content;

/// <summary>What appears round a seat that is dragged or roped.</summary>
public static class DragTemplates
{
    private const int RopeJoints = 5;
    private const int PenReach = 2;

    private static readonly Material HolderInk = Palette.Decal(Palette.Livery);
    private static readonly Mesh SingleHolder = HolderOver(1);
    private static readonly Mesh DoubleHolder = HolderOver(2);

    /// <summary>Marks the cells from which a seat was taken, and to which a refused drop returns it.</summary>
    /// <param name="floor">How far above the template's origin the floor is.</param>
    public static SceneObject Holder(int cells, float floor)
    {
        var holder = new SceneObject(Seat.HolderPath);
        holder.AddMesh("Outline", cells == 1 ? SingleHolder : DoubleHolder, HolderInk, Space.Up * (floor + 4 * Layout.Film));
        return holder;
    }

    /// <summary>Keeps a roped seat in the 3 x 3 cells round its partner, at whose origin it is spawned.</summary>
    public static SceneObject Pen()
    {
        var pen = new SceneObject(Seat.WallsPath);
        var floor = pen.AddChild("Floor", Space.Down * Seat.Height);
        floor.Add(new PenPaint(PenReach));
        for (int along = 1 - PenReach; along < PenReach; along++)
        {
            foreach (int edge in (ReadOnlySpan<int>)[-PenReach, PenReach])
            {
                floor.AddWall(new GridPoint(along, edge).ToWorld());
                floor.AddWall(new GridPoint(edge, along).ToWorld());
            }
        }

        return pen;
    }

    public static SceneObject Rope(int color)
    {
        var rope = new SceneObject("Rope");
        var joint = rope;
        for (int i = 0; i < RopeJoints; i++)
        {
            joint = joint.AddChild("Joint");
        }

        rope.Add(new Rope());
        rope.Add(new RopeRenderer(Palette.Ropes[color]));
        return rope;
    }

    private static Mesh HolderOver(int cells) =>
        new MeshBuilder().Dashes(Vector3.Zero, new Vector2(cells * GridPoint.SpacingX - 0.3f, 1.15f), 0.08f, 0.29f).Build();
}
