using Silk.NET.OpenGL;

namespace Disembark.Desktop;

/// <summary>Four corners that the vertex shader works out for itself.</summary>
internal sealed class Quad(GL gl)
{
    /// <summary>Drawing needs an array, even an empty one.</summary>
    private readonly uint noVertices = gl.GenVertexArray();

    public void Draw()
    {
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }
}
