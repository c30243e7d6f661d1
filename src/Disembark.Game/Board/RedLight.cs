using VORTemplate;

/// <summary>Marks how far up the board the second red lamp belongs.</summary>
public sealed class RedLight : Component
{
    public const float LampOffset = 0.25f;

    protected override void OnStart()
    {
        var lamp = UIManager.instance.redLight2;
        lamp.Position = lamp.Position with { Z = Object.Position.Z + LampOffset };
    }
}
