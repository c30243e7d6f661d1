namespace VORTemplate;

/// <summary>The page on which a <see cref="TutorialBase"/> shows its hint.</summary>
public sealed class TutorialPanel : Panel
{
    public Label instruction = null!;
    public Image hand = null!;
}
