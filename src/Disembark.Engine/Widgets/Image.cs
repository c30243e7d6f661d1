/*
 * Fills its rectangle with a sprite, whose picture is rebuilt at the next draw after the sprite is
 * set.
 */
namespace Disembark.Engine;

/// <summary>Shows a sprite, or plain colour if it has none.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public bool Enabled { get; set; } = true;

    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            RequestMaterial();
        }
    } = sprite;

    protected override Picture? BuildPicture() => Sprite is null ? null : new SpritePicture(Sprite, Rect.Size);

    protected internal override void OnDraw(DrawList list)
    {
        // Stops only the drawing: a disabled image still takes presses, and a requested rebuild
        // waits.
        if (Enabled)
        {
            base.OnDraw(list);
        }
    }
}
