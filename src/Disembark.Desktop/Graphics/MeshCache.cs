/*
 * Uploads a mesh the first time it is drawn, and draws many copies of it in one call. SetInstances
 * must come before the draws of a frame, as it fills the one buffer into which firstInstance
 * counts. A mesh stays on the card until DropAllBut is given a set without it.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Disembark.Desktop;

/// <summary>What the shaders are told of one copy of a mesh. The transform is given by its three columns.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Vector4 Color, Vector4 EmissionAndGloss, float OutlineWidth);

/// <summary>Keeps meshes on the graphics card, and draws runs of instances of them.</summary>
internal sealed unsafe class MeshCache(GL gl)
{
    // The number of floats in each attribute, in the order of their locations in instance.glsl.
    private static readonly int[] VertexLayout = [3, 3, 2, 4];
    /// <summary>
    /// Must match the fields of Instance: 21 floats, so 84 bytes from one instance to the next.
    /// </summary>
    private static readonly int[] InstanceLayout = [4, 4, 4, 4, 4, 1];

    private readonly Dictionary<Mesh, (uint Array, uint Vertices, uint Indices)> uploaded = [];
    private readonly uint instanceBuffer = gl.GenBuffer();

    public int Count => uploaded.Count;

    public void SetInstances(ReadOnlySpan<Instance> instances)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
    }

    public void Draw(Mesh mesh, int firstInstance, int count)
    {
        if (mesh.Indices.IsEmpty)
        {
            // A mesh without triangles is not uploaded either.
            return;
        }

        gl.BindVertexArray((uploaded.TryGetValue(mesh, out var buffers) ? buffers : uploaded[mesh] = Upload(mesh)).Array);

        // OpenGL 3.3 cannot start at an instance, so the attributes are pointed at it.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        // The instance attributes follow the vertex ones, so they start at location 4. For a
        // firstInstance of 3, the first offset is 3 * 84 = 252 bytes.
        PointAttributes((uint)VertexLayout.Length, InstanceLayout, sizeof(Instance), firstInstance);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null, (uint)count);
    }

    public void DropAllBut(HashSet<Mesh?> wanted)
    {
        foreach (var (mesh, buffers) in uploaded)
        {
            if (!wanted.Contains(mesh))
            {
                gl.DeleteVertexArray(buffers.Array);
                gl.DeleteBuffers([buffers.Vertices, buffers.Indices]);
                // A Dictionary allows removal while it is being enumerated, though not adding.
                uploaded.Remove(mesh);
            }
        }
    }

    private (uint Array, uint Vertices, uint Indices) Upload(Mesh mesh)
    {
        var (array, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // Bound first, because the vertex array records the index buffer and the attribute
        // pointers that are set while it is bound.
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        PointAttributes(0, VertexLayout, sizeof(Vertex), 0);
        for (uint location = 0; location < VertexLayout.Length + InstanceLayout.Length; location++)
        {
            gl.EnableVertexAttribArray(location);
            // A divisor of 0 steps an attribute for each vertex, and 1 for each instance.
            gl.VertexAttribDivisor(location, location < VertexLayout.Length ? 0u : 1u);
        }

        return (array, vertices, indices);
    }

    /// <summary>
    /// Describes tightly packed floats in whichever array buffer is bound at the time, so the
    /// caller binds the right one first. For VertexLayout from element 0, the offsets are 0, 12, 24
    /// and 32.
    /// </summary>
    private void PointAttributes(uint location, int[] layout, int stride, int firstElement)
    {
        int offset = firstElement * stride;
        foreach (int floats in layout)
        {
            gl.VertexAttribPointer(location++, floats, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
            offset += floats * sizeof(float);
        }
    }
}
