/*
 * Places a caption and a tilted hand on the shared tutorial page and loops a tween on both until
 * KillTutorial completes the tutorial. OnCreate fetches the page's parts through Construct, so it
 * has to run before OnStart, which positions and animates them.
 */
namespace VORTemplate;

/// <summary>An example of a <see cref="TutorialBase"/>: a pulsing text and a beating hand.</summary>
public sealed class TutorialSample : TutorialBase
{
    private const float HandTilt = 30;

    private static readonly Vector2 TextPlace = new(0, -250);
    private static readonly Vector2 HandPlace = new(0, -500);

    private Tween? tween;

    public bool killed { get; private set; }

    internal void KillTutorial()
    {
        killed = true;
        // The sequence was made on this component's object, while Deactivate stops the tweens of
        // the caption and the hand, so it is stopped through its own handle.
        tween?.Stop();
        Deactivate();
    }

    protected override void OnCreate() => Construct("tutorial-sample");

    protected override void OnStart() => ShowTutorial();

    private void ShowTutorial()
    {
        (textRect.Anchored, handRect.Anchored) = (TextPlace, HandPlace);
        handRect.Object.Rotation = Space.Roll(HandTilt);
        instructionText.Text = "TAP & HOLD TO CONTROL";
        Tween.Scale(textRect.Object, to: 1.1f, seconds: 2).Eased(Eases.Linear).Yoyo(Tween.Endless);
        tween = new Tween.Sequence(Object)
            .Play(0.3f, seconds => Tween.Scale(handRect.Object, to: 1.2f, seconds).Eased(Eases.Linear))
            .Play(0.5f, seconds => Tween.Scale(handRect.Object, to: 0.8f, seconds).Eased(Eases.Linear))
            .Pause(1.5f)
            .Repeated(Tween.Endless);
        Activate();
    }
}
