/*
 * Keeps the colours and the material instances made from them, which are created once, when the
 * class is first used, and then shared by whoever reads them. Ropes is derived from Colors, so one
 * index picks a material and its matching rope, and reordering or extending Colors changes both.
 * Cells, Prop and Ground are fixed materials, while Decal makes a new one on each call.
 */
namespace Disembark.Game.Content;

/// <summary>The game's colours and shared materials.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x22305A);
    public static readonly Color Apron = Color.Hex(0x9DB6DE);
    public static readonly Color Paint = Color.Hex(0xF7F9FD);
    public static readonly Color Livery = Color.Hex(0x4B66B8);
    public static readonly Color Steel = Color.Hex(0xB9C5DC);
    public static readonly Color Slate = Color.Hex(0x3F4E7C);
    public static readonly Color Glass = Color.Hex(0x2F5596);
    public static readonly Color Caution = Color.Hex(0xFFCF3F);
    public static readonly Color Signal = Color.Hex(0xFF8A3C);
    public static readonly Color Exit = Color.Hex(0x2FC46A);

    /// <summary>By colour index.</summary>
    public static readonly Material[] Colors =
    [
        Glossy("Black", 0x33363F),
        Glossy("Red", 0xF2453D),
        Glossy("Green", 0x3DC95A),
        Glossy("Grey", 0x9AA1AD),
        Glossy("Orange", 0xFF9327),
        Glossy("Pink", 0xFF8AC6),
        Glossy("Purple", 0x9257E8),
        Glossy("Blue", 0x2F8CFF),
        Glossy("White", 0xFAFAF5),
        Glossy("Yellow", 0xFFD92E),
    ];

    /// <summary>
    /// Must stay below Colors: static fields are set in textual order, and ConvertAll throws on an
    /// array that is still null.
    /// </summary>
    public static readonly Material[] Ropes = Array.ConvertAll(Colors, RopeOf);

    /// <summary>The two squares of the cabin's carpet.</summary>
    public static readonly Material[] Cells =
    [
        new("Pale cell", Color.Hex(0xDDE5F5)) { Surface = Surface.Floor },
        new("Dark cell", Color.Hex(0xCBD6EE)) { Surface = Surface.Floor },
    ];

    /// <summary>For meshes that bring their own paint.</summary>
    public static readonly Material Prop = new("Prop", Color.White) { Gloss = 0.15f };

    /// <inheritdoc cref="Prop"/>
    public static readonly Material Ground = new("Ground", Color.White) { Surface = Surface.Floor };

    public static Material Decal(Color color, Sprite? texture = null) => new("Decal", color) { Surface = Surface.Decal, Texture = texture };

    private static Material Glossy(string name, uint rgb) => new(name, Color.Hex(rgb)) { Gloss = 0.4f };

    /// <summary>
    /// Takes over the name and colour but not the gloss, so Red gives "Red rope". The outline is
    /// set on this new material, which leaves the entry in Colors without one.
    /// </summary>
    private static Material RopeOf(Material color)
    {
        var rope = new Material($"{color.Name} rope", color.Color);
        rope.Properties.Set(Material.OutlineWidth, 0.55f);
        rope.EnableKeyword(Material.OutlineKeyword);
        return rope;
    }
}
