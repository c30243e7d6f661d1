namespace Disembark.Game.Content;

/// <summary>
/// Draws a rope as twisted strands from backrest to backrest. Its joints sag through the floor, so their sag is
/// shown as a bow to the side, which also keeps the rope clear of the passengers' heads.
/// </summary>
public sealed class RopeRenderer(Material material) : Renderer(material)
{
    private const int Links = 16;
    private const float Twist = 1.25f;
    private const float Thickness = 0.07f;
    private const float BowRate = 12;

    /// <summary>How much of a joint's sag, or of its lag behind a moving seat, is shown.</summary>
    private const float Slack = 0.62f;

    /// <summary>Two strands, one unit long along +z.</summary>
    private static readonly Mesh Link = BuildLink();

    private static readonly Vector3 TiePoint = SeatModel.Eyelet + Space.Down * Seat.Height;

    private Vector3? bow;

    private Rope Rope => Object.Get<Rope>();

    protected override void OnFrame()
    {
        var along = Vector3.Normalize(Rope.rightObject.Position - Rope.leftObject.Position);
        var aside = new Vector3(along.Z, 0, -along.X);

        // Toward the player if it can, and to the right if the seats stand one behind the other.
        aside *= Vector3.Dot(aside, new Vector3(0.2f, 0, -1)) < 0 ? -1 : 1;
        aside *= float.Lerp(1.2f, 0.7f, MathF.Abs(along.X));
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
        for (int i = 0; i < Links; i++)
        {
            var from = Curve.Through(points, (float)i / Links);
            var step = Curve.Through(points, (i + 1f) / Links) - from;
            Draw(list, Link, Matrix4x4.CreateScale(1, 1, step.Length()) * Matrix4x4.CreateRotationZ(i * Twist)
                * Matrix4x4.CreateFromQuaternion(Space.Facing(step)) * Matrix4x4.CreateTranslation(from + TiePoint));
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

    private static Mesh BuildLink()
    {
        var mesh = new MeshBuilder();
        foreach (int strand in (ReadOnlySpan<int>)[-1, 1])
        {
            // Sheared, so that each strand ends where that of the next, more twisted link begins.
            var start = new Vector2(strand * Thickness * 0.7f, 0);
            var drift = Vector2.Transform(start, Matrix3x2.CreateRotation(Twist)) - start;
            var shear = Matrix4x4.Identity with { M31 = drift.X, M32 = drift.Y, M41 = start.X };
            (strand < 0 ? mesh.Tinted() : mesh.Painted(Color.Hex(0xA8672F)))
                .Placed(Matrix4x4.CreateFromQuaternion(Space.Pitch(90)) * shear)
                .Lathe(Vector3.Zero, [new(Thickness, -0.1f), new(Thickness, 1.1f)], 6);
        }

        return mesh.Build();
    }
}
