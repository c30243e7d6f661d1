namespace VORTemplate;

/// <summary>A first-run tutorial. It shows on the tutorial panel until it has been completed often enough.</summary>
public abstract class TutorialBase : Panel
{
    protected ScreenRect handRect = null!;
    protected ScreenRect textRect = null!;
    protected Label instructionText = null!;

    private string prefsKey = "";

    private static TutorialPanel Page => UIManager.instance.tutorialPanel;

    /// <summary>For the creation step. It removes the tutorial if that has been completed <paramref name="_count"/> times.</summary>
    protected void Construct(string key, int _count = 1)
    {
        prefsKey = key;
        if (GetCount() >= _count)
        {
            Remove();
        }

        (handRect, textRect, instructionText) = (Page.hand.Rect, Page.instruction.Rect, Page.instruction);
        handRect.Object.LocalScale = textRect.Object.LocalScale = Vector3.One;
        Page.hand.Color = instructionText.Color = Color.White;
    }

    protected void Activate() => Page.ActiveSmooth(true);

    /// <summary>Completes the tutorial. Its counter reaches the disk with the next save of anything else.</summary>
    protected void Deactivate()
    {
        Tween.StopAll(textRect.Object);
        Tween.StopAll(handRect.Object);
        Runtime.Preferences.Write(prefsKey, GetCount() + 1);
        Page.ActiveSmooth(false, onComplete: RemoveAtEndOfFrame);
    }

    private int GetCount() => Runtime.Preferences.Read(prefsKey, 0);
}
