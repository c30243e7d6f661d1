namespace Disembark.Game.Content;

/// <summary>Makes a marker swell and shrink without end.</summary>
public sealed class Throb(float swell, float seconds) : Component
{
    protected override void OnStart() => Tween.Scale(Object, Object.LocalScale * swell, seconds).Yoyo(Tween.Endless);
}
