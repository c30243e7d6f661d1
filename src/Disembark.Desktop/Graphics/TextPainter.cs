/*
 * Wraps, centres and draws white text, with an outline if the picture asks for one. Paint makes
 * the font in pixels, and Fit chooses the line breaks and shrinks that same font object.
 * Everything after Fit is measured from the font's final size, so Fit has to come first.
 */
using SkiaSharp;

namespace Disembark.Desktop;

/// <summary>Paints text into a bitmap just large enough for it, whose middle is the middle of the text.</summary>
internal sealed class TextPainter
{
    // As shares of the font size.
    private const float LineHeight = 1.22f;
    private const float CapitalHeight = 0.72f;
    private const float OutlineWidth = 0.1f;
    private const float OutlineDrop = 0.06f;

    private const float ShrinkStep = 0.94f;

    private readonly SKTypeface typeface = SKTypeface.FromStream(typeof(TextPainter).Assembly.GetManifestResourceStream("font.ttf"));

    public SKBitmap Paint(TextPicture picture, float density)
    {
        using var font = new SKFont(typeface, picture.FontSize * density) { Subpixel = true, Hinting = SKFontHinting.None };
        var lines = Fit(picture.Text, font, picture.Box * density);
        // Room on both sides for the outline and its drop, and a pixel to spare: 18 pixels at a
        // font size of 50.
        float margin = 2 * (OutlineWidth + OutlineDrop) * font.Size + 2;
        var bitmap = Painter.Blank(new Vector2(Widest(lines, font) + margin, lines.Count * LineHeight * font.Size + margin));
        using var canvas = new SKCanvas(bitmap);
        // A stroke lies half inside the letter, so it is twice as wide as the outline that shows.
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * OutlineWidth * font.Size };
        if (picture.Outline is { } outline)
        {
            (paint.Style, paint.ColorF) = (SKPaintStyle.StrokeAndFill, new SKColorF(outline.R, outline.G, outline.B));
            // The lowered outline goes first, then the one in place, and the white fill last,
            // since each covers what is under it.
            DrawLines(OutlineDrop * font.Size);
            DrawLines(0);
        }

        (paint.Style, paint.Color) = (SKPaintStyle.Fill, SKColors.White);
        DrawLines(0);
        return bitmap;

        void DrawLines(float drop)
        {
            for (int i = 0; i < lines.Count; i++)
            {
                // Centres the block by the height of its capitals. Two lines at size 100 make a
                // bitmap 278 high with baselines at 114 and 236, which leaves 42 pixels above the
                // first capitals and 42 below the last baseline.
                float baseline = bitmap.Height / 2f + ((i - (lines.Count - 1) / 2f) * LineHeight + CapitalHeight / 2) * font.Size;
                canvas.DrawText(lines[i], bitmap.Width / 2f, MathF.Round(baseline) + drop, SKTextAlign.Center, font, paint);
            }
        }
    }

    /// <summary>Wraps the text, and shrinks the font until it fits the box.</summary>
    private static List<string> Fit(string text, SKFont font, Vector2 box)
    {
        var lines = Wrap(text, font, box.X);
        // The lower bound on the size ends the loop even for a box that nothing can fit.
        while (font.Size > 1 && (Widest(lines, font) > box.X || lines.Count * LineHeight * font.Size > box.Y))
        {
            font.Size *= ShrinkStep;
            lines = Wrap(text, font, box.X);
        }

        // The narrowest wrap with as few lines, which leaves no word alone on the last.
        for (float width = box.X; lines.Count > 1 && width > font.Size; width *= ShrinkStep)
        {
            // Tries 94% of the last width each time and keeps the result until one more line would
            // be needed.
            var narrower = Wrap(text, font, width);
            if (narrower.Count > lines.Count)
            {
                break;
            }

            lines = narrower;
        }

        return lines;
    }

    private static List<string> Wrap(string text, SKFont font, float width)
    {
        var lines = new List<string>();
        foreach (string word in text.Split(' '))
        {
            // A word wider than the limit is not split but gets its own line. Empty text gives one
            // empty line, so Widest always has something to measure.
            if (lines.Count > 0 && font.MeasureText($"{lines[^1]} {word}") <= width)
            {
                lines[^1] += $" {word}";
            }
            else
            {
                lines.Add(word);
            }
        }

        return lines;
    }

    private static float Widest(List<string> lines, SKFont font) => lines.Max(line => font.MeasureText(line));
}
