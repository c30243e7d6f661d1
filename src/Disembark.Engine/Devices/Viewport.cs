namespace Disembark.Engine;

/// <summary>
/// Fits the canvas, whole and centred, into the window. Screen points are pixels from the bottom left
/// corner; canvas points are canvas units from the centre. Both have y up.
/// </summary>
public sealed class Viewport
{
    public static readonly Vector2 Canvas = new(1080, 1920);

    public Vector2 Pixels { get; set; } = Canvas / 2;

    public float PixelsPerUnit => MathF.Min(Pixels.X / Canvas.X, Pixels.Y / Canvas.Y);

    /// <summary>The whole window in canvas units: the canvas, and whatever shows beside or beyond it.</summary>
    public Vector2 Visible => Pixels / PixelsPerUnit;

    public Vector2 ToCanvas(Vector2 screenPoint) => (screenPoint - Pixels / 2) / PixelsPerUnit;

    public Vector2 ToScreen(Vector2 canvasPoint) => canvasPoint * PixelsPerUnit + Pixels / 2;
}
