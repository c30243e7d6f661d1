/*
 * Turns each kind of picture into a bitmap: sprites are parsed from SVG files and scaled, while
 * text goes to a TextPainter made on first use. Parsed drawings are kept by name. The
 * constructor's background task fills the same dictionary that Paint reads, so both go through
 * Drawing and its lock. Paint returns a new bitmap each time, which the caller must dispose.
 */
using SkiaSharp;
using Svg.Skia;

namespace Disembark.Desktop;

/// <summary>Paints sprites and text into premultiplied RGBA bitmaps.</summary>
public sealed class Painter
{
    private readonly string spriteFolder;
    private readonly Lock gate = new();
    private readonly Dictionary<string, SKSvg> drawings = [];
    private readonly Lazy<TextPainter> text = new(() => new TextPainter());

    public Painter(string spriteFolder)
    {
        this.spriteFolder = spriteFolder;

        // The SVG reader is slow to wake, so it starts while the window is still opening.
        Task.Run(() =>
        {
            foreach (string file in Directory.GetFiles(spriteFolder, "*.svg"))
            {
                Drawing(Path.GetFileNameWithoutExtension(file));
            }
        });
    }

    /// <param name="density">Pixels to a canvas unit.</param>
    public SKBitmap Paint(Picture picture, float density) => picture switch
    {
        SpritePicture sprite => Paint(Drawing(sprite.Sprite.Name), sprite.Size * density),
        WorldPicture texture when Drawing(texture.Sprite.Name) is var drawing => Paint(drawing, OwnSize(drawing) * density),
        TextPicture words => text.Value.Paint(words, density),
        _ => throw new ArgumentException($"Cannot paint a {picture.GetType().Name}."),
    };

    internal static SKBitmap Blank(Vector2 pixels)
    {
        // Neither side may fall below one pixel: a request for 0.3 x 12.6 gives 1 x 13.
        var bitmap = new SKBitmap(Math.Max((int)MathF.Round(pixels.X), 1), Math.Max((int)MathF.Round(pixels.Y), 1), SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    private static Vector2 OwnSize(SKPicture drawing) => new(drawing.CullRect.Width, drawing.CullRect.Height);

    private static SKBitmap Paint(SKPicture drawing, Vector2 pixels)
    {
        var ownSize = OwnSize(drawing);
        var bitmap = Blank(pixels);
        using var canvas = new SKCanvas(bitmap);
        // Scales by the bitmap's rounded size and not the requested one, so the drawing reaches
        // the edges: 100 units asked to fill 150.4 pixels get a bitmap of 150 and a scale of 1.5.
        canvas.Scale(bitmap.Width / ownSize.X, bitmap.Height / ownSize.Y);
        canvas.DrawPicture(drawing);
        return bitmap;
    }

    private static SKSvg Read(string path)
    {
        string source = AssetFile.ReadText(path);
        if (string.IsNullOrWhiteSpace(source))
        {
            throw Broken("it is empty.");
        }

        var svg = new SKSvg();
        try
        {
            svg.FromSvg(source);
        }
        catch (Exception error)
        {
            // The reader has no exception of its own: bad input makes it throw anything, down to a null reference.
            throw Broken(error.Message);
        }

        return svg.Picture is not null ? svg : throw Broken("it holds no drawing.");

        CannotRunException Broken(string reason) => new($"The sprite {path} is broken: {reason}");
    }

    private SKPicture Drawing(string name)
    {
        // Held while the file is parsed, so a caller who wants a sprite that the background task
        // is reading waits for it and does not parse it again.
        lock (gate)
        {
            if (!drawings.TryGetValue(name, out var svg))
            {
                // Read throws before anything is stored, so a broken sprite is reported again at
                // the next request.
                drawings[name] = svg = Read(Path.Combine(spriteFolder, name + ".svg"));
            }

            return svg.Picture!;
        }
    }
}
