namespace Disembark.Engine;

/// <summary>A vector drawing, known by the name of its file.</summary>
public sealed record Sprite(string Name);

/// <summary>Something the host can paint into a texture at any pixel density. Equal pictures share one.</summary>
public abstract record Picture;

/// <param name="Size">In canvas units.</param>
public sealed record SpritePicture(Sprite Sprite, Vector2 Size) : Picture;

/// <summary>A sprite as the texture of a mesh: painted at the drawing's own size, seen at any size, and repeated.</summary>
public sealed record WorldPicture(Sprite Sprite) : Picture;

/// <summary>White text that is centred in a box, wraps at its width, and shrinks if it must to fit.</summary>
public sealed record TextPicture(string Text, float FontSize, Color? Outline, Vector2 Box) : Picture;
