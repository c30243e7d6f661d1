/*
 * Turns its text into a picture, which a changed text or a newly set font size marks for
 * rebuilding.
 */
namespace Disembark.Engine;

public sealed class Label(string text, float fontSize) : Graphic
{
    private int? shownNumber;

    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                (field, shownNumber) = (value, null);
                RequestMaterial();
            }
        }
    } = text;

    public float FontSize
    {
        get;
        set
        {
            field = value;
            RequestMaterial();
        }
    } = fontSize;

    public Color? Outline { get; init; }

    /// <summary>Shows a number in decimal. Showing the same one every frame makes no garbage.</summary>
    public void Show(int number)
    {
        if (number != shownNumber)
        {
            Text = $"{number}";
            // Must follow the assignment to Text, whose setter forgets the number; otherwise each
            // call would format the string again.
            shownNumber = number;
        }
    }

    protected override Picture BuildPicture() => new TextPicture(Text, FontSize, Outline, Rect.Size);
}
