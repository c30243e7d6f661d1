namespace Disembark.Game.Content;

/// <summary>Hides a suitcase that is far back on its belt, so that the hood over the belt's tail can be short.</summary>
public sealed class UnderHood(float mouthZ) : Component
{
    /// <summary>Where suitcases come out.</summary>
    public float MouthZ => mouthZ;

    protected override void OnFrame() => Object.Visible = Object.Position.Z > mouthZ - BeltTemplate.HoodLength / 2;
}
