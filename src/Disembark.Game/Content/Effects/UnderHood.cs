namespace Disembark.Game.Content;

/// <summary>Hides a suitcase that is far back on its belt, so that the hood over the belt's tail can be short.</summary>
public sealed class UnderHood(float hiddenBelowZ) : Component
{
    protected override void OnFrame() => Object.Visible = Object.Position.Z > hiddenBelowZ;
}
