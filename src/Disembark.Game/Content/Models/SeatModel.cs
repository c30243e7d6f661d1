namespace Disembark.Game.Content;

/// <summary>Which part of a piece of furniture a seat is.</summary>
public enum SeatShape
{
    Single,
    LeftHalf,
    RightHalf,
}

/// <summary>The meshes of a seat, standing on y = 0 with the backrest toward -z.</summary>
public sealed record SeatModel(Mesh Body, Mesh LeftTrim, Mesh RightTrim)
{
    /// <summary>Where a rope is tied: seen on the backrest, but lifted toward the camera so that the rope clears the arms.</summary>
    public static readonly Vector3 Eyelet = new Vector3(0, 0.7f, -0.58f) - Layout.LineOfSight * 0.3f;

    public static readonly Mesh EyeletMesh = new MeshBuilder().Painted(Palette.Caution).Ball(Eyelet, 0.15f, 12).BuildStill();

    private const float HalfWidth = 0.57f;
    private const float ArmWidth = 0.21f;
    private const float BackZ = -0.45f;
    private const float BackHeight = 0.7f;

    /// <summary>A seat is paler than its passenger, who would otherwise merge with it.</summary>
    private const float Pastel = 0.66f;

    private static readonly Dictionary<(SeatShape, bool), SeatModel> Built = [];

    public static SeatModel Of(SeatShape shape, bool bolted)
    {
        if (!Built.TryGetValue((shape, bolted), out var model))
        {
            // Where two halves meet they run into each other, with no armrest between them.
            const float Joined = GridPoint.SpacingX / 2 + 0.12f;
            float left = shape == SeatShape.RightHalf ? -Joined : -HalfWidth;
            float right = shape == SeatShape.LeftHalf ? Joined : HalfWidth;
            model = Built[(shape, bolted)] = new SeatModel(BodyMesh(left, right, bolted), Trim(left, bolted), Trim(right, bolted));
        }

        return model;
    }

    private static Mesh BodyMesh(float left, float right, bool bolted)
    {
        float middle = (left + right) / 2;
        float width = right - left;

        // A hair lower on the left, so that the overlapping ends of two halves do not fight in depth.
        float sink = middle > 0 ? -0.006f : 0;
        var mesh = new MeshBuilder().At(new Vector3(0, sink, -sink));
        if (bolted)
        {
            AddFloorPlate(mesh);
        }

        // Two dark plates, one for the back and a higher one for the front, are seen as an outline all round.
        mesh.Painted(Palette.Ink).Patch(new Vector3(middle, 0.07f, -0.2f), Shapes.Rounded(width + 0.08f, 0.86f, 0.17f, 2))
            .Patch(new Vector3(middle, 0.22f, 0.25f), Shapes.Rounded(width + 0.08f, 0.88f, 0.17f, 2))
            .Tinted(strength: bolted ? 1 : Pastel).Patch(new Vector3(middle, 0.27f, 0), Shapes.Rounded(width - 0.02f, 1.08f, 0.12f, 1))
            .Block(new Vector3(middle, 0.07f, BackZ), new Vector3(width - 0.01f, BackHeight - 0.07f, 0.28f), 0.13f, 2)
            .Tinted(1, bolted ? 0.7f : 0.34f).Block(new Vector3(0, 0.2f, 0.12f), new Vector3(0.8f, 0.19f, 0.94f), 0.09f)
            .Painted(bolted ? Palette.Steel : Color.White).Block(new Vector3(0, BackHeight - 0.2f, BackZ), new Vector3(0.44f, 0.225f, 0.32f), 0.05f);
        var shadow = new MeshBuilder()
            .Slab(new Vector3(middle, 0, BackZ), Shapes.Rectangle(width - 0.08f, 0.22f), BackHeight - 0.05f, 0)
            .Slab(new Vector3(middle, 0, 0), Shapes.Rectangle(width - 0.06f, 1.02f), 0.36f, 0);
        return mesh.BuildStill(shadow);
    }

    private static void AddFloorPlate(MeshBuilder mesh)
    {
        const float Height = 0.05f;
        mesh.Painted(Palette.Ink).Block(Vector3.Zero, new Vector3(1.39f, Height, 1.44f), 0.04f)
            .Painted(Palette.Caution).Dashes(Space.Up * (Height + Layout.Film), new Vector2(1.27f, 1.33f), 0.1f, 0.26f);
    }

    private static Mesh Trim(float edge, bool bolted)
    {
        bool isJoint = MathF.Abs(edge) > HalfWidth;
        float side = MathF.Sign(edge);

        // At a joint the armrest shrinks to a low pad between the cushions.
        var mesh = new MeshBuilder().Tinted(strength: bolted ? 1 : Pastel);
        return (isJoint
            ? mesh.Block(new Vector3(side * 0.56f, 0.25f, 0.12f), new Vector3(0.27f, 0.13f, 0.86f), 0.06f)
            : mesh.Block(new Vector3(edge - side * ArmWidth / 2, 0.2f, 0.06f), new Vector3(ArmWidth, 0.32f, 0.9f), 0.1f, 2)).BuildStill(shadow: new MeshBuilder());
    }
}
