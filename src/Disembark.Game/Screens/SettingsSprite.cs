namespace VORTemplate;

/// <summary>The two faces of a switch button.</summary>
public struct SettingsSprite
{
    public Sprite on;
    public Sprite off;

    public readonly Sprite For(bool isOn) => isOn ? on : off;
}
