/*
 * Uploads painted pictures as OpenGL textures and keeps them by picture. Get paints at the first
 * request and then returns the stored texture, until Drop or a new Density deletes it. Density
 * starts at 0, so it must be set before the first Get. The cache owns the handles, so callers
 * should ask again at each draw.
 */
using Silk.NET.OpenGL;

namespace Disembark.Desktop;

/// <param name="Pixels">The texture's width and height.</param>
internal readonly record struct PaintedTexture(uint Handle, Vector2 Pixels);

/// <summary>A texture for each picture, painted at the window's density so that one texel is one pixel.</summary>
internal sealed unsafe class TextureCache(GL gl, Painter painter)
{
    private readonly Dictionary<Picture, PaintedTexture> textures = [];
    /// <summary>
    /// Drop leaves these alone, as they are only keys and hold no texture.
    /// </summary>
    private readonly Dictionary<Sprite, WorldPicture> worldPictures = [];

    public int Count => textures.Count;

    /// <summary>Pixels to a canvas unit. A change empties the cache.</summary>
    public float Density
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Drop(_ => true);
            }
        }
    }

    public bool Holds(Picture picture) => textures.ContainsKey(picture);

    public PaintedTexture Get(Picture picture) => textures.TryGetValue(picture, out var texture) ? texture : textures[picture] = Upload(picture);

    /// <summary>The same picture each time, so that drawing allocates nothing.</summary>
    public Picture InWorld(Sprite sprite) =>
        worldPictures.TryGetValue(sprite, out var picture) ? picture : worldPictures[sprite] = new WorldPicture(sprite);

    public void Drop(Func<Picture, bool> isUnwanted)
    {
        foreach (var (picture, texture) in textures)
        {
            if (isUnwanted(picture))
            {
                gl.DeleteTexture(texture.Handle);
                // A Dictionary in modern .NET allows removal while it is being enumerated.
                textures.Remove(picture);
            }
        }
    }

    private PaintedTexture Upload(Picture picture)
    {
        const float WorldOversampling = 1.5f;
        bool isInWorld = picture is WorldPicture;
        // World pictures get more than one texel to a pixel: at a density of 2 they are painted at
        // 3 pixels to a unit.
        using var bitmap = painter.Paint(picture, isInWorld ? Density * WorldOversampling : Density);
        uint handle = gl.NewTexture(
            isInWorld ? TextureMinFilter.LinearMipmapNearest : TextureMinFilter.Linear,
            isInWorld ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        // The format must match the bitmaps that Painter.Blank makes. OpenGL copies the pixels
        // during the call, so the bitmap can be disposed afterwards.
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)bitmap.Width, (uint)bitmap.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        if (isInWorld)
        {
            // The filter chosen above reads mipmaps, and without them the texture would count as
            // incomplete.
            gl.GenerateMipmap(TextureTarget.Texture2D);
        }

        return new PaintedTexture(handle, new Vector2(bitmap.Width, bitmap.Height));
    }
}
