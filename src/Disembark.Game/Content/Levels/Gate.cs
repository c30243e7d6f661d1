namespace Disembark.Game.Content;

/// <summary>A door with its landing, and the bridge from there to the terminal.</summary>
/// <param name="Side">-1 on the left of the cabin, +1 on the right.</param>
/// <param name="StandX">Where a passenger stands to take a suitcase.</param>
/// <param name="LaneX">The middle of the bridge and of the belt.</param>
public sealed record Gate(GridPoint Door, float Side, float StandX, float LaneX)
{
    private const float LaneWidth = 1.24f;

    public static Gate Second { get; } = new(new GridPoint(LevelPlan.FirstColumn - 1, LevelPlan.TopRow), -1, -Seat.SecondExitOvershoot, -0.6f);

    public float OuterX => LaneX + Side * LaneWidth / 2;

    public static Gate Main(LevelPlan plan) => new(plan.MainDoor, 1, plan.MainDoor.ToWorld().X, plan.MainDoor.ToWorld().X + 0.2f);

    /// <summary>The point at which passengers arrive, and two more along their way out.</summary>
    public SceneObject[] AddExitPoints(SceneObject parent) =>
    [
        parent.AddChild("Exit", new Vector3(StandX, 0, 0)),
        parent.AddChild("Turn", new Vector3(StandX, 0, Layout.WalkwayZ)),
        parent.AddChild("Away", new Vector3(StandX + Side * Seat.WalkOffDistance, 0, Layout.WalkwayZ)),
    ];

    public void AddScenery(SceneObject parent)
    {
        const float Thickness = 0.35f;
        const float Rail = 0.1f;
        float front = Layout.Cell.Y / 2;
        float sillX = Door.ToWorld().X - Side * Layout.Cell.X / 2;
        var landing = new Vector3((sillX + OuterX) / 2, 0, 0);
        float landingWidth = MathF.Abs(OuterX - sillX);

        // The bridge takes in the door's cell as well: a passenger whose seat is parked there walks straight up from it.
        float innerX = Door.ToWorld().X - Side * LaneWidth / 2;
        var bridge = new Vector3((innerX + OuterX) / 2, 0, (front + Layout.TerminalZ) / 2);
        float bridgeLength = Layout.TerminalZ - front;
        float bridgeWidth = 2 * MathF.Abs(OuterX - bridge.X);

        var mesh = new MeshBuilder()
            .Painted(Palette.Steel).Block(landing + Space.Down * Thickness, new Vector3(landingWidth, Thickness - 0.02f, Layout.Cell.Y), 0.04f)
            .Painted(Palette.Paint).Block(bridge + Space.Down * Thickness, new Vector3(bridgeWidth, Thickness - 0.01f, bridgeLength + 0.1f), 0.04f)
            .Painted(Palette.Exit).Patch(landing, Shapes.Rounded(landingWidth - 0.14f, Layout.Cell.Y - 0.08f, 0.18f))
            .Painted(Color.Hex(0x8FE0B0)).Chevron(bridge + Space.Forward * -0.35f, 0.3f).Chevron(bridge + Space.Forward * 0.35f, 0.3f)
            .Painted(Palette.Livery)
            .Block(new Vector3(OuterX - Side * Rail / 2, -Thickness, (Layout.TerminalZ - front) / 2), new Vector3(Rail, Thickness + 0.3f, Layout.TerminalZ + front), 0.045f)
            .Block(bridge with { X = bridge.X - Side * (bridgeWidth - Rail) / 2, Y = -Thickness }, new Vector3(Rail, Thickness + 0.3f, bridgeLength), 0.045f);

        // The door's posts, with a green light on each.
        foreach (float z in (ReadOnlySpan<float>)[front + Cabin.Wall / 2, -front - Cabin.Wall / 2])
        {
            var post = new Vector3(sillX + Side * Cabin.Wall / 2, 0, z);
            mesh.Painted(Palette.Paint).Block(post, new Vector3(0.36f, 0.62f, 0.36f), 0.12f, 2).Painted(Palette.Exit).Ball(post + Space.Up * 0.64f, 0.13f, 10);
        }

        parent.AddMesh("Gate", mesh.BuildStill(), Palette.Prop);
        parent.AddMarking("exit-sign", new Vector2(Side * 1.1f, 1.15f), landing + Space.Up * Layout.Film);
    }
}
