/*
 * Draws widgets as quads into the window's own framebuffer, in the order of the list. Each
 * widget's box and transform become one corner and two edges in clip space, from which the vertex
 * shader places the quad. Those with a picture take its texture from the cache, and the rest are
 * plain colour.
 */
using Silk.NET.OpenGL;

namespace Disembark.Desktop;

/// <summary>Draws the canvas over the world.</summary>
internal sealed class WidgetPass(GL gl, ShaderLibrary shaders, TextureCache textures, Quad quad)
{
    private readonly ShaderProgram plain = shaders.Link("widget.vert", "tinted.frag");
    private readonly ShaderProgram textured = shaders.Link("widget.vert", "tinted.frag", "TEXTURED");

    public void Draw(List<WidgetDraw> widgets, Viewport viewport)
    {
        gl.DrawInto(0, viewport.Pixels);
        DrawState.Overlay.Apply(gl);
        foreach (var widget in widgets)
        {
            // Skipping invisible widgets also saves painting textures for them.
            if (widget.Color.A > 0)
            {
                Draw(widget, viewport);
            }
        }
    }

    private void Draw(in WidgetDraw widget, Viewport viewport)
    {
        var pixels = widget.Box.Size * viewport.PixelsPerUnit;
        if (widget.Picture is not null)
        {
            var texture = textures.Get(widget.Picture);
            gl.BindTexture(TextureTarget.Texture2D, texture.Handle);
            // The texture's size replaces that of the box, so texels match pixels. Text may be
            // smaller than its box and stays centred on it.
            pixels = texture.Pixels;
        }

        var (right, up) = (widget.Transform.X.AsVector2(), widget.Transform.Y.AsVector2());
        var (across, upward) = (right * pixels.X, up * pixels.Y);
        var corner = viewport.ToScreen(Vector2.Transform(widget.Box.Centre, widget.Transform)) - (across + upward) / 2;

        // Texels that straddle pixels would blur.
        if (right == Vector2.UnitX && up == Vector2.UnitY)
        {
            // A texture 41 pixels wide centred on 100 would start at 79.5. Turned or scaled
            // widgets cannot line up with the pixels, so they are not rounded.
            corner = Vector2.Round(corner);
        }

        var toClip = new Vector2(2) / viewport.Pixels;
        var program = (widget.Picture is null ? plain : textured).Use();
        // In a window 800 wide, 80 becomes 80 * 2 / 800 - 1 = -0.8. The edges are distances, so
        // they are scaled but not shifted.
        program.Set("corner", corner * toClip - Vector2.One);
        program.Set("edges", new Vector4(across * toClip, upward.X * toClip.X, upward.Y * toClip.Y));
        program.Set("color", widget.Color.ToVector());
        quad.Draw();
    }
}
