namespace Disembark.Engine;

/// <summary>Fades all the graphics on and below its object together. Unseen, they still take presses.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    internal static float AlphaAt(SceneObject? node) => node is null ? 1 : (node.Find<CanvasGroup>()?.Alpha ?? 1) * AlphaAt(node.Parent);
}
