namespace Disembark.Game.Content;

/// <summary>Shows the state of a booster button: locked, out of use for now, or ready.</summary>
public sealed class BoosterFace(SceneObject badgeHolder, Image art, SceneObject padlock) : Component
{
    private static readonly Sprite Ready = new("button-booster");
    private static readonly Sprite Dull = new("button-locked");

    protected override void OnFrame()
    {
        bool isUsable = Object.Get<Button>().Interactable;
        var face = Object.Get<Image>();
        if (face.Sprite != (isUsable ? Ready : Dull))
        {
            face.Sprite = isUsable ? Ready : Dull;
        }

        padlock.Active = !isUsable && !badgeHolder.Active;
        art.Enabled = !padlock.Active;
        art.Color = Color.White with { A = isUsable ? 1 : 0.55f };
    }
}
