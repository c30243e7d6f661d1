namespace Disembark.Engine;

/// <summary>How a surface is drawn.</summary>
public enum Surface
{
    /// <summary>Lit and opaque; casts and takes shadows.</summary>
    Solid,

    /// <summary>Like <see cref="Solid"/>, but casts no shadow, and takes softer ones.</summary>
    Floor,

    /// <summary>Unlit and see-through.</summary>
    Decal,

    /// <summary>Like <see cref="Decal"/>, but nothing in the world hides it.</summary>
    Overlay,
}

public sealed class Material
{
    public const string BaseColor = "_BaseColor";
    public const string EmissionColor = "_EmissionColor";
    public const string OutlineWidth = "_OutlineWidth";
    public const string OutlineKeyword = "OUTLINE_ON";

    private readonly HashSet<string> keywords = [];

    public Material(string name, Color color) => (Name, Color) = (name, color);

    public string Name { get; set; }
    public Surface Surface { get; init; }

    /// <summary>The strength of highlights, from 0 to 1.</summary>
    public float Gloss { get; init; }

    public Sprite? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }
    public PropertyBlock Properties { get; } = new();

    public Color Color
    {
        get => Properties.FindColor(BaseColor) ?? Color.White;
        set => Properties.Set(BaseColor, value);
    }

    public void EnableKeyword(string keyword) => keywords.Add(keyword);

    public bool HasKeyword(string keyword) => keywords.Contains(keyword);

    public Material Copy()
    {
        var copy = new Material(Name, Color) { Surface = Surface, Gloss = Gloss, Texture = Texture, TextureOffset = TextureOffset };
        copy.Properties.CopyFrom(Properties);
        copy.keywords.UnionWith(keywords);
        return copy;
    }
}
