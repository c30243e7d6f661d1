namespace VORTemplate;

/// <summary>One variant of the result page: the won or the lost.</summary>
public struct EndPanelContainer
{
    public Sprite[] emojies;
    public Image mainEmoji;
    public ScreenRect self;
    public Image title;
    public ScreenRect continueButton;
}
