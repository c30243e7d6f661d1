namespace Disembark.Engine;

/// <summary>Builds a mesh out of simple shapes. The paint and the placement hold for the shapes that follow.</summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<uint> indices = [];
    private Color paint = Color.White;
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Matrix4x4 normalPlacement = Matrix4x4.Identity;

    /// <summary>Paints in a colour that the material does not change.</summary>
    public MeshBuilder Painted(Color color) => Paint(color with { A = 0 });

    /// <summary>Paints in the material's colour: darker for a shade below 1, paler for a strength below 1.</summary>
    public MeshBuilder Tinted(float shade = 1, float strength = 1) => Paint(new Color(shade, shade, shade, strength));

    public MeshBuilder Placed(Matrix4x4 transform)
    {
        placement = transform;
        Matrix4x4.Invert(transform, out var inverse);
        normalPlacement = Matrix4x4.Transpose(inverse);
        return this;
    }

    public MeshBuilder Turned(Quaternion turn, Vector3 origin = default) =>
        Placed(Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(origin));

    public MeshBuilder At(Vector3 origin) => Placed(Matrix4x4.CreateTranslation(origin));

    /// <param name="seenAlong">
    /// For a mesh that never turns, the direction along which it is looked at or lit. Triangles that face away
    /// are left out.
    /// </param>
    public Mesh Build(Vector3? seenAlong = null)
    {
        var kept = new List<uint>(indices.Count);
        for (int i = 0; i < indices.Count; i += 3)
        {
            if (seenAlong is not { } direction || Vector3.Dot(direction, FaceNormal(indices[i], indices[i + 1], indices[i + 2])) < 0)
            {
                kept.AddRange(indices[i], indices[i + 1], indices[i + 2]);
            }
        }

        return new Mesh([.. vertices], [.. kept]);
    }

    private MeshBuilder Paint(Color color)
    {
        paint = color;
        return this;
    }

    private uint AddVertex(Vector3 position, Vector3 normal, Vector2 texturePoint = default)
    {
        normal = Vector3.Normalize(Vector3.TransformNormal(normal, normalPlacement));
        vertices.Add(new Vertex(Vector3.Transform(position, placement), normal, texturePoint, paint));
        return (uint)vertices.Count - 1;
    }

    /// <summary>Winds the triangle to agree with its normals, so that no shape has to mind the order.</summary>
    private void AddTriangle(uint a, uint b, uint c)
    {
        const float NoArea = 1e-12f;
        var face = FaceNormal(a, b, c);
        if (face.LengthSquared() > NoArea)
        {
            bool agrees = Vector3.Dot(face, vertices[(int)a].Normal + vertices[(int)b].Normal + vertices[(int)c].Normal) > 0;
            indices.AddRange(a, agrees ? b : c, agrees ? c : b);
        }
    }

    /// <summary>Joins closed rings of equal length, which were added one after another from <paramref name="first"/> on.</summary>
    private void JoinRings(int first, int ringLength)
    {
        for (int ring = first; ring + ringLength < vertices.Count; ring += ringLength)
        {
            for (int i = 0; i < ringLength; i++)
            {
                var (a, b) = ((uint)(ring + i), (uint)(ring + (i + 1) % ringLength));
                AddTriangle(a, b, b + (uint)ringLength);
                AddTriangle(a, b + (uint)ringLength, a + (uint)ringLength);
            }
        }
    }

    /// <summary>Fills a convex ring.</summary>
    private void FillRing(int first, int ringLength)
    {
        for (int i = 2; i < ringLength; i++)
        {
            AddTriangle((uint)first, (uint)(first + i - 1), (uint)(first + i));
        }
    }

    private Vector3 FaceNormal(uint a, uint b, uint c) =>
        Vector3.Cross(vertices[(int)b].Position - vertices[(int)a].Position, vertices[(int)c].Position - vertices[(int)a].Position);
}
