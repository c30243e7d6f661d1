/*
 * Bundles OpenGL calls that must go together: making a texture with its sampling set, binding a
 * second texture, and aiming at a framebuffer.
 */
using Silk.NET.OpenGL;

namespace Disembark.Desktop;

internal static class GLExtensions
{
    /// <summary>Makes a texture and leaves it bound.</summary>
    public static uint NewTexture(this GL gl, TextureMinFilter filter, TextureWrapMode wrap)
    {
        uint handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        // OpenGL's default filter expects mipmaps, and a texture without them could not be
        // sampled.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        return handle;
    }

    /// <summary>Binds a second texture, and leaves unit 0 the active one.</summary>
    public static void BindToUnit1(this GL gl, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public static void DrawInto(this GL gl, uint framebuffer, Vector2 pixels)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // The viewport does not follow the framebuffer, so the two are set together. Framebuffer 0
        // is the window.
        gl.Viewport(0, 0, (uint)pixels.X, (uint)pixels.Y);
    }
}
