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
        SpritePicture sprite => Paint(sprite, density),
        TextPicture words => text.Value.Paint(words, density),
        _ => throw new ArgumentException($"Cannot paint a {picture.GetType().Name}."),
    };

    internal static SKBitmap Blank(Vector2 pixels)
    {
        var bitmap = new SKBitmap(Math.Max((int)MathF.Round(pixels.X), 1), Math.Max((int)MathF.Round(pixels.Y), 1), SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    private SKBitmap Paint(SpritePicture picture, float density)
    {
        var drawing = Drawing(picture.Sprite.Name);
        var ownSize = new Vector2(drawing.CullRect.Width, drawing.CullRect.Height);
        var bitmap = Blank((picture.Size ?? ownSize) * density);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(bitmap.Width / ownSize.X, bitmap.Height / ownSize.Y);
        canvas.DrawPicture(drawing);
        return bitmap;
    }

    private SKPicture Drawing(string name)
    {
        lock (gate)
        {
            if (!drawings.TryGetValue(name, out var svg))
            {
                svg = new SKSvg();
                svg.FromSvg(AssetFile.ReadText(Path.Combine(spriteFolder, name + ".svg")));
                drawings[name] = svg;
            }

            return svg.Picture!;
        }
    }
}
