using VORTemplate;

/// <summary>A suitcase. Its object is named by its colour index, which is how passengers find it.</summary>
public sealed class Luggage : Component
{
    private const float RevealSeconds = 0.2f;

    public bool hidden;
    public int index;

    private SceneObject? questionMark;

    /// <summary>The part that shows the colour.</summary>
    public Renderer Shell => Object.Child(0).Child(1).Get<Renderer>();

    public void GetHidden()
    {
        hidden = true;
        Shell.SharedMaterial = GameManager.instance.colors[GameManager.Grey];
        questionMark = Object.Child(1);
        questionMark.Active = true;
    }

    public void Visible()
    {
        hidden = false;
        Tween.Tint(Object, Shell.OwnMaterial, GameManager.instance.colors[index].Color, RevealSeconds);
        questionMark?.Active = false;
    }

    protected override void OnClone(CloneMap map) => questionMark = map.Of(questionMark);
}
