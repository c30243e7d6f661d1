using VORTemplate;

namespace Disembark.Game.Content;

/// <summary>The pieces that the pages are made of. Places count from the parent's middle, with y up.</summary>
public static class Widgets
{
    public static readonly Vector2 CardSize = new(880, 1160);

    /// <summary>High enough that a card's button never reaches the place of CONTINUE, even as the card overshoots.</summary>
    public static readonly Vector2 CardPlace = new(0, 90);

    /// <summary>Where a card's button goes, below its perforation.</summary>
    public static readonly Vector2 CardFoot = new(0, -442);

    public static readonly Vector2 WideButtonSize = new(540, 160);

    /// <summary>Covers any window, however far it reaches beyond the canvas.</summary>
    public static readonly Vector2 Everywhere = new(40000);

    /// <summary>A button's lower lip puts the middle of its face this much above the middle of its sprite.</summary>
    public static readonly Vector2 OnFace = new(0, 6);

    public static SceneObject AddRect(this SceneObject parent, string name, Vector2 size = default, Vector2 at = default, Vector2? anchor = null)
    {
        var child = parent.AddChild(name);
        child.Add(new ScreenRect(size) { Anchor = anchor ?? ScreenRect.Middle }).Anchored = at;
        return child;
    }

    public static SceneObject AddPage(this SceneObject parent, string name) => parent.AddRect(name, Viewport.Canvas);

    public static Image AddImage(this SceneObject parent, string sprite, Vector2 size, Vector2 at = default) =>
        parent.AddRect(sprite, size, at).Add(new Image(new Sprite(sprite)) { TakesPresses = false });

    /// <summary>White, with a dark outline.</summary>
    public static Label AddCaption(this SceneObject parent, string text, float fontSize, Vector2 size, Vector2 at = default) =>
        parent.AddRect("Caption", size, at).Add(new Label(text, fontSize) { Outline = Palette.Ink, TakesPresses = false });

    /// <summary>Dark, for reading on a card.</summary>
    public static Label AddText(this SceneObject parent, string text, float fontSize, Vector2 size, Vector2 at = default) =>
        parent.AddRect("Text", size, at).Add(new Label(text, fontSize) { Color = Palette.Slate, TakesPresses = false });

    /// <summary>Dims all that is behind it, and takes every press.</summary>
    public static void AddVeil(this SceneObject parent, float opacity = 0.72f) =>
        parent.AddRect("Veil", Everywhere).Add(new Image { Color = Color.Hex(0x101C52) with { A = opacity } });

    /// <summary>Makes a button of an object. It dips while it is held.</summary>
    public static Button Pressable(this SceneObject face, Action? onClick)
    {
        // Larger than the face by what the dip takes away, so that a press near the edge still ends on the button.
        face.AddRect("Touch area", face.Get<ScreenRect>().Size / ButtonDip.HeldScale).Add(new NonDrawingGraphic());
        face.Add(new ButtonDip());
        var button = face.Add(new Button());
        if (onClick is not null)
        {
            button.Clicked.Listen(onClick);
        }

        return button;
    }

    public static SceneObject AddIconButton(this SceneObject parent, string sprite, string icon, Vector2 at, Action? onClick)
    {
        var face = parent.AddImage(sprite, new Vector2(140), at).Object;
        face.Name = icon;
        face.AddImage(icon, new Vector2(96), OnFace);
        face.Pressable(onClick);
        return face;
    }

    public static SceneObject AddWideButton(this SceneObject parent, string text, Vector2 at, Action onClick, string sprite = "button-wide-green")
    {
        var face = parent.AddImage(sprite, WideButtonSize, at).Object;
        face.Name = text;
        face.AddCaption(text, 66, new Vector2(470, 100), OnFace);
        face.Pressable(onClick);
        return face;
    }

    /// <summary>A boarding pass with a title in its header.</summary>
    public static SceneObject AddCard(this SceneObject parent, string title, string sprite = "card", Vector2? size = null)
    {
        var card = parent.AddImage(sprite, size ?? CardSize).Object;
        card.AddCaption(title, 76, new Vector2(620, 120), new Vector2(0, (size ?? CardSize).Y / 2 - 98));
        return card;
    }

    public static void AddCloseButton(this SceneObject card, Action onClick)
    {
        var face = card.AddRect("Close", new Vector2(116), new Vector2(-22), anchor: Vector2.One);
        face.Add(new Image(new Sprite("button-close")));
        face.Pressable(onClick);
    }
}
