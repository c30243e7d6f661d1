/*
 * Makes framebuffers with their textures, for shadow depth, multisampled drawing or reading by
 * shaders. Callers go through Fit, which returns the target they hold while its size is unchanged,
 * and otherwise deletes it and builds another. The constructor binds the new framebuffer, attaches
 * textures to it through Attach, and throws if the driver calls the result incomplete.
 */
using Silk.NET.OpenGL;

namespace Disembark.Desktop;

internal enum TargetKind
{
    /// <summary>Depth alone, to be compared with.</summary>
    ShadowMap,

    /// <summary>Colour and depth with several samples to a pixel, for smooth edges, if the driver offers that.</summary>
    Multisampled,

    /// <summary>Colour and depth that a shader can read.</summary>
    Readable,
}

/// <summary>A framebuffer and its textures.</summary>
internal sealed unsafe class RenderTarget
{
    private const int MostSamples = 4;

    /// <summary>
    /// Colour and depth must have the same number of samples, so the lowest of these limits
    /// decides.
    /// </summary>
    private static readonly GLEnum[] SampleLimits = [GLEnum.MaxSamples, GLEnum.MaxColorTextureSamples, GLEnum.MaxDepthTextureSamples];

    private readonly GL gl;
    private readonly int samples;

    private RenderTarget(GL gl, Vector2 pixels, TargetKind kind)
    {
        (this.gl, Pixels, Framebuffer) = (gl, pixels, gl.GenFramebuffer());
        // Limits of 32, 32 and 8 give 4 samples, and 8, 4 and 1 give 1, at which Attach makes
        // ordinary textures. It has to be set before the first Attach, which reads it.
        samples = kind == TargetKind.Multisampled ? Math.Clamp(SampleLimits.Min(limit => gl.GetInteger(limit)), 1, MostSamples) : 1;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        Depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent16, PixelFormat.DepthComponent);
        if (kind == TargetKind.ShadowMap)
        {
            // Acts on the depth texture, which Attach has left bound. It makes a shader's lookup
            // return the result of a comparison instead of the depth.
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
            // There is no colour texture to draw to or read from, and naming one would leave the
            // framebuffer incomplete in OpenGL 3.3.
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }
        else
        {
            Color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, PixelFormat.Rgba);
        }

        if (gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) is not GLEnum.FramebufferComplete and var status)
        {
            throw new CannotRunException($"The graphics driver refused a framebuffer of {pixels.X} x {pixels.Y} pixels ({kind}, samples: {samples}): {status}.");
        }
    }

    public Vector2 Pixels { get; }
    public uint Framebuffer { get; }
    /// <summary>
    /// Zero for a shadow map, which has no colour.
    /// </summary>
    public uint Color { get; }
    public uint Depth { get; }

    /// <summary>The target if it has that size, and otherwise a new one in its place.</summary>
    public static RenderTarget Fit(RenderTarget? target, GL gl, Vector2 pixels, TargetKind kind)
    {
        // Only the size is compared, so a caller must ask for the same kind each time it passes
        // the same target.
        if (target?.Pixels == pixels)
        {
            return target;
        }

        // The old handles die here, so Color, Depth and Framebuffer must be read again after each
        // Fit.
        target?.Delete();
        return new RenderTarget(gl, pixels, kind);
    }

    /// <summary>Copies into a target of the same size, merging the samples of each pixel.</summary>
    public void CopyTo(RenderTarget other, ClearBufferMask what)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Framebuffer);
        // OpenGL copies depth only with the nearest filter, and merges samples only between areas
        // of equal size.
        gl.BlitFramebuffer(0, 0, (int)Pixels.X, (int)Pixels.Y, 0, 0, (int)Pixels.X, (int)Pixels.Y, what, BlitFramebufferFilter.Nearest);
    }

    private void Delete()
    {
        gl.DeleteFramebuffer(Framebuffer);
        // OpenGL ignores a texture handle of zero, so this also serves a shadow map.
        gl.DeleteTextures([Color, Depth]);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format, PixelFormat layout)
    {
        uint texture;
        if (samples > 1)
        {
            gl.BindTexture(TextureTarget.Texture2DMultisample, texture = gl.GenTexture());
            gl.TexImage2DMultisample(TextureTarget.Texture2DMultisample, (uint)samples, format, (uint)Pixels.X, (uint)Pixels.Y, true);
        }
        else
        {
            texture = gl.NewTexture(TextureMinFilter.Linear, TextureWrapMode.ClampToEdge);
            // The null pointer reserves storage without filling it, so a target must be cleared or
            // drawn over before it is read.
            gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)Pixels.X, (uint)Pixels.Y, 0, layout, PixelType.UnsignedByte, null);
        }

        gl.FramebufferTexture(FramebufferTarget.Framebuffer, attachment, texture, 0);
        return texture;
    }
}
