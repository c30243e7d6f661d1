using Silk.NET.OpenGL;

namespace Disembark.Desktop;

/// <summary>All the switches that passes differ in. Each pass applies one before it draws, and takes none from the pass before.</summary>
/// <param name="Culls">The side of a triangle that is left out, if any.</param>
internal readonly record struct DrawState(bool TestsDepth, bool WritesDepth, bool Blends, TriangleFace? Culls)
{
    public static readonly DrawState Solid = new(TestsDepth: true, WritesDepth: true, Blends: false, TriangleFace.Back);
    public static readonly DrawState InsideOut = Solid with { Culls = TriangleFace.Front };

    /// <summary>A decal may be mirrored, which turns it over.</summary>
    public static readonly DrawState Decal = new(TestsDepth: true, WritesDepth: false, Blends: true, Culls: null);
    public static readonly DrawState Overlay = Decal with { TestsDepth = false };
    public static readonly DrawState Replace = Overlay with { Blends = false };

    public void Apply(GL gl)
    {
        Switch(gl, EnableCap.DepthTest, TestsDepth);
        gl.DepthMask(WritesDepth);
        Switch(gl, EnableCap.Blend, Blends);
        Switch(gl, EnableCap.CullFace, Culls is not null);
        gl.CullFace(Culls ?? TriangleFace.Back);
    }

    private static void Switch(GL gl, EnableCap capability, bool isOn)
    {
        if (isOn)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }
}
