using VORTemplate;

/// <summary>The lamps belong to the scene and the belts to the level, so each belt fetches its lamp.</summary>
public sealed class LampSocket(bool isSecond) : Component
{
    protected override void OnFrame()
    {
        // Every frame, because the second belt moves when the board expands. Its lamp has its depth from a RedLight.
        var lamp = isSecond ? UIManager.instance.redLight2 : UIManager.instance.redLight1;
        lamp.Position = isSecond ? Object.Position with { Z = lamp.Position.Z } : Object.Position;
    }
}
