namespace Disembark.Game.Content;

/// <summary>
/// Draws a rope as twisted strands from backrest to backrest. Its joints sag through the floor, so their sag is
/// shown as a bow to the side, which also keeps the rope clear of the passengers' heads.
/// </summary>
public sealed class RopeRenderer(Material material) : Renderer(material)
{
    private const int Twists = 11;
    private const float BowRate = 12;

    /// <summary>How much of a joint's sag, or of its lag behind a moving seat, is shown.</summary>
    private const float Slack = 0.62f;

    /// <summary>Between seats this far apart the rope is taut.</summary>
    private const float Length = 2.1f;

    /// <summary>One twist of each of the two strands.</summary>
    private static readonly Mesh[] Strands = [Twist(new MeshBuilder().Tinted()), Twist(new MeshBuilder().Painted(Color.Hex(0xF3D9A4)))];

    private static readonly Vector3 TiePoint = SeatModel.Eyelet + Space.Down * Seat.Height;

    private Vector3? bow;

    private Rope Rope => Object.Get<Rope>();

    protected override void OnFrame()
    {
        var span = Rope.rightObject.Position - Rope.leftObject.Position;
        var aside = Vector3.Normalize(new Vector3(span.Z, 0, -span.X));

        // Toward the player if it can, and further out to the right if the seats stand one behind the other.
        aside *= Vector3.Dot(aside, new Vector3(0.2f, 0, -1)) < 0 ? -1 : 1;
        aside *= float.Lerp(0.6f, 1.25f, MathF.Abs(aside.X)) * Math.Clamp((Length - span.Length()) / (Length - GridPoint.SpacingZ), 0, 1);
        bow = Vector3.Lerp(bow ?? aside, aside, 1 - MathF.Exp(-BowRate * Runtime.Clock.FrameSeconds));
    }

    protected override void OnDraw(DrawList list)
    {
        if (bow is not { } aside)
        {
            return;
        }

        var (left, right) = (Rope.leftObject.Position, Rope.rightObject.Position);
        ReadOnlySpan<Vector3> points = [left, Ride(Rope.leftMidCorner, 0.25f), Ride(Rope.midCorner, 0.5f), Ride(Rope.rightMidCorner, 0.75f), right];
        for (int i = 0; i < Twists; i++)
        {
            var (from, to) = (Curve.Through(points, (float)i / Twists), Curve.Through(points, (i + 1f) / Twists));
            var transform = Matrix4x4.CreateFromQuaternion(Space.Facing(to - from)) * Matrix4x4.CreateTranslation((from + to) / 2 + TiePoint);
            Draw(list, Strands[i % Strands.Length], transform);
        }

        Vector3 Ride(SceneObject joint, float share)
        {
            const float MostLag = 0.3f;
            var straight = Vector3.Lerp(left, right, share);
            var off = joint.Position - straight;
            var lag = Vector3.Clamp(off with { Y = 0 }, new Vector3(-MostLag), new Vector3(MostLag));
            return straight + Slack * (lag + aside * Math.Clamp(-off.Y, 0, Rope.MiddleSag));
        }
    }

    /// <summary>A grain that lies aslant the rope, which runs along z.</summary>
    private static Mesh Twist(MeshBuilder painted) => painted
        .Turned(Space.Euler(90, 34, 0))
        .Lathe(Vector3.Zero, [new(0, -0.17f), new(0.05f, -0.13f), new(0.075f, 0), new(0.05f, 0.13f), new(0, 0.17f)], 6)
        .Build();
}
