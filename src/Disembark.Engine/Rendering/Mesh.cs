namespace Disembark.Engine;

/// <param name="Paint">
/// The vertex's own colour. Its alpha says how far the material's colour tints it, so one mesh can have parts
/// that follow the material and parts that do not.
/// </param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 TexturePoint, Color Paint);

/// <summary>Triangles that wind clockwise when seen from outside.</summary>
public sealed class Mesh(Vertex[] vertices, uint[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<uint> Indices => indices;

    /// <summary>The corners of the smallest upright box that holds the mesh.</summary>
    public (Vector3 Min, Vector3 Max) Bounds { get; } = vertices.Aggregate(
        (Min: new Vector3(float.MaxValue), Max: new Vector3(float.MinValue)),
        (box, vertex) => (Vector3.Min(box.Min, vertex.Position), Vector3.Max(box.Max, vertex.Position)));

    /// <summary>A coarser mesh to cast this one's shadow.</summary>
    public Mesh? Shadow { get; set; }

    /// <summary>A coarser mesh to be swollen into this one's outline.</summary>
    public Mesh? Outline { get; set; }
}
