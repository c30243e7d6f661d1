/*
 * Runs the hint chosen by index, which doubles as the open or closed state. OnStart starts the
 * hand and then the caption, and the hand's loop checks index before each round. The second exit
 * and rope hints close themselves on a timer, whereas the drag hint stays until CloseTutorial is
 * called. JamTutorial takes over the same label for a separate message about matching.
 */
using VORTemplate;

/// <summary>The hint on an early level: a caption, and a hand that shows a move. It closes once a seat is ready.</summary>
public sealed class Tutorial : Component
{
    private const int Closed = -1;
    private const int DragHint = 0;
    private const int SecondExitHint = 1;
    private const int RopeHint = 2;

    private const int LastLevelWithHand = 19;
    private const int LastLevelWithCaption = 20;
    private const float StrokeSeconds = 0.5f;
    private const float OpenSeconds = 4;
    private const float LongCaptionSize = 50;
    private const float CaptionPulse = 1.1f;
    private const float BobDistance = 2;
    private const int BobStrokes = 10;

    private const float JamDelay = 0.2f;
    private const float JamSeconds = 3;
    private const float JamCaptionY = -450;
    private const float ArrowTravel = 0.1f;
    private const float ArrowSeconds = 0.3f;

    public int index;
    public SceneObject? hand;
    public SceneObject arrows = null!;

    private Vector3 firstPos;
    private Label tutorText = null!;

    /// <summary>One round of the hand: two cells left, three down, and back to the start.</summary>
    public void Move()
    {
        // This is also how the loop ends: once index is Closed, the round under way finishes and
        // no other starts.
        if (index != DragHint || hand is null)
        {
            return;
        }

        Tween.MoveX(hand, hand.Position.X - 2 * GridPoint.SpacingX, StrokeSeconds).Then(() =>
            Tween.MoveZ(hand, hand.Position.Z - 3 * GridPoint.SpacingZ, StrokeSeconds).Then(() =>
            {
                // The hand jumps back without a tween, so a round lasts two strokes, or one
                // second.
                hand.Position = firstPos;
                Move();
            }));
    }

    public void TextVisual()
    {
        if (GameManager.instance.level > LastLevelWithCaption)
        {
            return;
        }

        switch (index)
        {
            case DragHint:
                tutorText.Text = "MOVE SEAT TO EXIT";
                break;
            case SecondExitHint:
                tutorText.FontSize = LongCaptionSize;
                tutorText.Text = "SECOND EXIT POINT UNLOCKED";
                // Ten strokes would take five seconds, but CloseDelay hides the hand after four.
                BobHand();
                StartRoutine(CloseDelay());
                break;
            case RopeHint:
                tutorText.FontSize = LongCaptionSize;
                tutorText.Text = "ROPE SEATS DO NOT MOVE AWAY FROM EACH OTHER";
                StartRoutine(CloseDelay());
                break;
        }

        tutorText.Object.Active = true;
        Tween.Scale(tutorText.Object, CaptionPulse, StrokeSeconds).Yoyo(Tween.Endless);
    }

    public void CloseTutorial()
    {
        // Makes repeated calls harmless, such as a CloseDelay that runs out after the hint was
        // already closed.
        if (index != Closed)
        {
            hand?.Active = false;
            tutorText.Object.Active = false;
            index = Closed;
        }
    }

    /// <summary>Points at the slots to explain merging.</summary>
    internal IEnumerator<Wait> JamTutorial()
    {
        // Stops the hand's loop and turns a pending CloseDelay into a no-op, which would otherwise
        // hide the caption shown below.
        index = Closed;
        yield return Wait.Seconds(JamDelay);
        arrows.Active = true;
        Tween.MoveZ(arrows, arrows.Position.Z - ArrowTravel, ArrowSeconds).Yoyo(Tween.Endless);
        tutorText.Text = "Match 3 Same Color";
        // Only the height changes on screen; the caption keeps its X.
        tutorText.Object.LocalPosition = new Vector3(tutorText.Object.LocalPosition.X, JamCaptionY, 0);
        tutorText.Object.Active = true;
        yield return Wait.Seconds(JamSeconds);
        arrows.Active = false;
        tutorText.Object.Active = false;
    }

    protected override void OnStart()
    {
        tutorText = UIManager.instance.tutorText;
        if (hand is not null && GameManager.instance.level <= LastLevelWithHand)
        {
            firstPos = hand.Position;
            Move();
        }
        else
        {
            // The hand goes one level earlier than the caption: on level 20 it is hidden here
            // while the text still shows.
            hand?.Active = false;
        }

        // Must follow the hand's set-up, because BobHand may switch on again a hand that was just
        // hidden.
        TextVisual();
    }

    private void BobHand()
    {
        if (hand is not null)
        {
            hand.Active = true;
            Tween.MoveZ(hand, hand.Position.Z - BobDistance, StrokeSeconds).Yoyo(BobStrokes);
        }
    }

    private IEnumerator<Wait> CloseDelay()
    {
        yield return Wait.Seconds(OpenSeconds);
        CloseTutorial();
    }
}
