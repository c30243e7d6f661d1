using Silk.NET.OpenGL;

namespace Disembark.Desktop;

/// <summary>Brings the world to the window, through a vignette and a depth of field if they are switched on.</summary>
internal sealed class EffectsPass(GL gl, ShaderLibrary shaders)
{
    /// <summary>As a share of the window's height.</summary>
    private const float WidestBlur = 0.008f;

    // Made on first use: most runs never need them.
    private ShaderProgram? program;
    private RenderTarget? readable;

    public void Draw(RenderTarget world, PostProfile? effects)
    {
        var vignette = effects?.Find<Vignette>() is { IsOn: true } dark ? dark : null;
        var depthOfField = effects?.Find<DepthOfField>() is { IsOn: true } blur ? blur : null;
        if (vignette is null && depthOfField is null)
        {
            world.CopyTo(0, ClearBufferMask.ColorBufferBit);
            return;
        }

        readable = RenderTarget.Fit(readable, gl, world.Pixels, TargetKind.Readable);
        world.CopyTo(readable.Framebuffer, ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.DrawInto(0, world.Pixels);
        gl.BindTexture(TextureTarget.Texture2D, readable.Color);
        gl.BindToUnit1(readable.Depth);
        program ??= shaders.Link("effects.vert", "effects.frag");
        program.Use().Set("depthMap", 1);
        program.Set("cameraDepth", Camera.Depth);
        program.Set("focusDistance", depthOfField?.FocusDistance ?? 0);
        program.Set("widestBlur", depthOfField is null ? Vector2.Zero : new Vector2(WidestBlur * world.Pixels.Y) / world.Pixels);
        program.Set("vignette", vignette?.Intensity ?? 0);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }
}
