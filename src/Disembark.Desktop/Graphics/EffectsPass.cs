using Silk.NET.OpenGL;

namespace Disembark.Desktop;

/// <summary>Brings the world to the window, through a vignette and a depth of field if they are switched on.</summary>
internal sealed class EffectsPass(GL gl, ShaderLibrary shaders, Quad quad)
{
    /// <summary>As a share of the window's height.</summary>
    private const float WidestBlur = 0.008f;

    private readonly ShaderProgram copy = shaders.Link("effects.vert", "copy.frag");

    // Made on first use: most runs never need it.
    private ShaderProgram? program;
    private RenderTarget? readable;

    public void Draw(RenderTarget world, PostProfile? effects)
    {
        var vignette = effects?.Find<Vignette>() is { IsOn: true } dark ? dark : null;
        var depthOfField = effects?.Find<DepthOfField>() is { IsOn: true } blur ? blur : null;

        // Never straight into the window: strict drivers merge samples only between equal formats, and the window's is not ours to choose.
        readable = RenderTarget.Fit(readable, gl, world.Pixels, TargetKind.Readable);
        world.CopyTo(readable, ClearBufferMask.ColorBufferBit | (depthOfField is null ? 0 : ClearBufferMask.DepthBufferBit));
        gl.DrawInto(0, world.Pixels);
        DrawState.Replace.Apply(gl);
        gl.BindTexture(TextureTarget.Texture2D, readable.Color);
        if (vignette is null && depthOfField is null)
        {
            copy.Use();
        }
        else
        {
            gl.BindToUnit1(readable.Depth);
            program ??= shaders.Link("effects.vert", "effects.frag");
            program.Use().Set("depthMap", 1);
            program.Set("cameraDepth", Camera.Depth);
            program.Set("focusDistance", depthOfField?.FocusDistance ?? 0);
            program.Set("widestBlur", depthOfField is null ? Vector2.Zero : new Vector2(WidestBlur * world.Pixels.Y) / world.Pixels);
            program.Set("vignette", vignette?.Intensity ?? 0);
        }

        quad.Draw();
    }
}
