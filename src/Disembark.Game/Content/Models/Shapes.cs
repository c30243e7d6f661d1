namespace Disembark.Game.Content;

/// <summary>Small pieces that several models share.</summary>
public static class Shapes
{
    public static readonly Mesh Tile = new MeshBuilder().Tile(Vector3.Zero, Vector2.One).Build();

    public static Vector2[] Rounded(float width, float depth, float radius, int steps = 3) =>
        MeshBuilder.RoundedOutline(new Vector2(width, depth), radius, steps);

    public static Vector2[] Rectangle(float width, float depth) =>
        [new(width / 2, depth / 2), new(-width / 2, depth / 2), new(-width / 2, -depth / 2), new(width / 2, -depth / 2)];

    /// <summary>A dashed rectangle lying at <paramref name="centre"/>.</summary>
    public static MeshBuilder Dashes(this MeshBuilder mesh, Vector3 centre, Vector2 size, float width, float spacing)
    {
        var (across, upward) = (Space.Right * size.X, Space.Forward * size.Y);
        return mesh.DashedLine(centre + upward / 2, across, width, spacing).DashedLine(centre - upward / 2, across, width, spacing)
            .DashedLine(centre + across / 2, upward, width, spacing).DashedLine(centre - across / 2, upward, width, spacing);
    }

    /// <param name="span">From one end to the other, along x or along z.</param>
    public static MeshBuilder DashedLine(this MeshBuilder mesh, Vector3 centre, Vector3 span, float width, float spacing)
    {
        const float Filled = 0.62f;
        int count = (int)MathF.Round(span.Length() / spacing);
        float dash = span.Length() / count * Filled;
        var outline = span.Z == 0 ? Rounded(dash, width, width * 0.45f, 2) : Rounded(width, dash, width * 0.45f, 2);
        for (int i = 0; i < count; i++)
        {
            mesh.Patch(centre + span * ((i + 0.5f) / count - 0.5f), outline);
        }

        return mesh;
    }

    /// <summary>An arrowhead lying at <paramref name="centre"/> that points along +z.</summary>
    public static MeshBuilder Chevron(this MeshBuilder mesh, Vector3 centre, float size)
    {
        foreach (float side in (ReadOnlySpan<float>)[-size, size])
        {
            mesh.Patch(centre, [new(0, size * 0.6f), new(side, -size * 0.2f), new(side, -size * 0.7f), new(0, size * 0.1f)]);
        }

        return mesh;
    }

    /// <summary>For a mesh that never turns: only what faces the camera is drawn, and only what faces the sun casts.</summary>
    public static Mesh BuildStill(this MeshBuilder mesh, MeshBuilder? shadow = null) => mesh.Build(Layout.LineOfSight).Casting(shadow ?? mesh, Layout.Sunlight);

    public static Mesh OutlinedBy(this Mesh mesh, MeshBuilder outline)
    {
        mesh.Outline = outline.Build();
        return mesh;
    }

    /// <summary>Gives a mesh a coarser one to cast its shadow.</summary>
    public static Mesh Casting(this Mesh mesh, MeshBuilder shadow, Vector3? litAlong = null)
    {
        mesh.Shadow = shadow.Build(litAlong);
        return mesh;
    }
}
