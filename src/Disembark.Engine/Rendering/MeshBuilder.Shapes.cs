namespace Disembark.Engine;

// Outlines are convex, lie in the ground plane as (x, z), and may run either way round.
public sealed partial class MeshBuilder
{
    /// <param name="steps">Into how many pieces each corner is cut.</param>
    public static Vector2[] RoundedOutline(Vector2 size, float radius, int steps)
    {
        var outline = new List<Vector2>();
        for (int corner = 0; corner < 4; corner++)
        {
            var centre = (size / 2 - new Vector2(radius)) * new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
            for (int step = 0; step <= steps; step++)
            {
                outline.Add(centre + radius * OnCircle((corner + (float)step / steps) / 4));
            }
        }

        return [.. outline];
    }

    /// <summary>A point of the unit circle, by the share of a whole turn.</summary>
    public static Vector2 OnCircle(float turns) => new(float.CosPi(2 * turns), float.SinPi(2 * turns));

    /// <summary>A level rectangle, with the top of its texture toward +z.</summary>
    /// <param name="repeats">How often the texture fits along z.</param>
    public MeshBuilder Tile(Vector3 centre, Vector2 size, float repeats = 1)
    {
        int first = vertices.Count;
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(1, 1), new(0, 1)])
        {
            AddVertex(centre + Level((corner - new Vector2(0.5f)) * size), Space.Up, new Vector2(corner.X, (1 - corner.Y) * repeats));
        }

        FillRing(first, 4);
        return this;
    }

    /// <summary>A level shape without thickness.</summary>
    public MeshBuilder Patch(Vector3 origin, ReadOnlySpan<Vector2> outline)
    {
        int first = vertices.Count;
        foreach (var point in outline)
        {
            AddVertex(origin + Level(point), Space.Up);
        }

        FillRing(first, outline.Length);
        return this;
    }

    public MeshBuilder Disc(Vector3 centre, float radius, int sides = 12) =>
        Patch(centre, [.. Enumerable.Range(0, sides).Select(side => radius * OnCircle((float)side / sides))]);

    /// <summary>A level band along the inside of an outline.</summary>
    public MeshBuilder Border(Vector3 origin, ReadOnlySpan<Vector2> outline, float width)
    {
        int first = vertices.Count;
        foreach (float inset in (ReadOnlySpan<float>)[0, width])
        {
            for (int i = 0; i < outline.Length; i++)
            {
                AddVertex(origin + Level(outline[i] - Outward(outline, i) * inset), Space.Up);
            }
        }

        JoinRings(first, outline.Length);
        return this;
    }

    /// <summary>An outline raised from <paramref name="origin"/>, with a rounded top edge and no underside.</summary>
    public MeshBuilder Slab(Vector3 origin, ReadOnlySpan<Vector2> outline, float height, float bevel, int steps = 1)
    {
        int first = vertices.Count;
        for (int ring = -1; ring <= steps; ring++)
        {
            var arc = OnCircle(Math.Max(ring, 0) / (4f * steps));
            float y = ring < 0 ? 0 : height - bevel * (1 - arc.Y);
            for (int i = 0; i < outline.Length; i++)
            {
                var outward = Outward(outline, i);
                AddVertex(origin + Level(outline[i] - outward * (bevel * (1 - arc.X))) + Space.Up * y, Level(outward * arc.X) + Space.Up * arc.Y);
            }
        }

        JoinRings(first, outline.Length);
        FillRing(vertices.Count - outline.Length, outline.Length);
        return this;
    }

    /// <summary>A box with rounded edges that stands on <paramref name="foot"/>.</summary>
    public MeshBuilder Block(Vector3 foot, Vector3 size, float radius, int steps = 1) =>
        Slab(foot, RoundedOutline(new Vector2(size.X, size.Z), radius, steps), size.Y, MathF.Min(radius, size.Y), steps);

    /// <summary>Spins a profile of (radius, height) points, listed from the bottom up, round the upright axis.</summary>
    public MeshBuilder Lathe(Vector3 origin, ReadOnlySpan<Vector2> profile, int sides)
    {
        int first = vertices.Count;
        for (int i = 0; i < profile.Length; i++)
        {
            var along = Direction(profile[Math.Max(i - 1, 0)], profile[i]) + Direction(profile[i], profile[Math.Min(i + 1, profile.Length - 1)]);
            var normal = profile[i].X == 0 ? new Vector2(0, -along.X) : new Vector2(along.Y, -along.X);
            for (int side = 0; side < sides; side++)
            {
                var around = Level(OnCircle((float)side / sides));
                AddVertex(origin + around * profile[i].X + Space.Up * profile[i].Y, around * normal.X + Space.Up * normal.Y);
            }
        }

        JoinRings(first, sides);
        return this;
    }

    /// <summary>A curved surface that faces upward, given as a point for each (u, v) within a range.</summary>
    public MeshBuilder Sheet(Func<float, float, Vector3> surface, Box range, int stepsU, int stepsV)
    {
        const float Nudge = 0.002f;
        uint first = (uint)vertices.Count;
        uint rowLength = (uint)stepsU + 1;
        for (int row = 0; row <= stepsV; row++)
        {
            for (int column = 0; column <= stepsU; column++)
            {
                var at = range.At(new Vector2((float)column / stepsU, (float)row / stepsV));

                // Measured a little way in, because a surface may close to a point at its edge.
                var near = Vector2.Lerp(at, range.Centre, 4 * Nudge);
                var here = surface(near.X, near.Y);
                var normal = Vector3.Cross(surface(near.X + Nudge, near.Y) - here, surface(near.X, near.Y + Nudge) - here);
                AddVertex(surface(at.X, at.Y), normal / (Nudge * Nudge) * (normal.Y < 0 ? -1 : 1));
                if (row > 0 && column > 0)
                {
                    uint corner = first + (uint)row * rowLength + (uint)column;
                    AddTriangle(corner, corner - 1, corner - 1 - rowLength);
                    AddTriangle(corner, corner - 1 - rowLength, corner - rowLength);
                }
            }
        }

        return this;
    }

    public MeshBuilder Ball(Vector3 centre, float radius, int sides)
    {
        int bands = sides / 2;
        return Lathe(centre, [.. Enumerable.Range(0, bands + 1).Select(band => radius * OnCircle(0.5f * band / bands - 0.25f))], sides);
    }

    private static Vector3 Level(Vector2 point) => new(point.X, 0, point.Y);

    private static Vector2 Direction(Vector2 from, Vector2 to) => Vector2.DistanceSquared(from, to) < 1e-10f ? Vector2.Zero : Vector2.Normalize(to - from);

    /// <summary>The outward normal at a point of an outline.</summary>
    private static Vector2 Outward(ReadOnlySpan<Vector2> outline, int i)
    {
        var (before, here, after) = (outline[(i + outline.Length - 1) % outline.Length], outline[i], outline[(i + 1) % outline.Length]);
        var along = Direction(before, here) + Direction(here, after);
        var normal = Vector2.Normalize(new Vector2(along.Y, -along.X));
        var inside = (outline[0] + outline[outline.Length / 3] + outline[2 * outline.Length / 3]) / 3;
        return Vector2.Dot(normal, here - inside) < 0 ? -normal : normal;
    }
}
