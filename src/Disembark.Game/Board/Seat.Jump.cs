// The jump booster: a tapped passenger leaps straight to its exit.
public sealed partial class Seat
{
    public const float JumpSeconds = 0.5f;

    private const float JumpHeight = 1;
    private const float PulseScale = 1.05f;
    private const float PulseSeconds = 0.3f;

    public bool jumper { get; private set; }

    /// <summary>
    /// The second conveyor counts only on levels that have two.
    /// </summary>
    private bool CanJump => !isMoved && !hidden
        && (level.luggageContainer.totalLuggage.Contains(index) || (level.doubleConveyor && level.luggageContainerSecond.totalLuggage.Contains(index)));

    /// <summary>
    /// Needs CanJump to hold: with the colour on neither conveyor, IndexOf would give -1 and
    /// RemoveAt would throw.
    /// </summary>
    public void Jump()
    {
        Tween.StopAll(stickman);
        isMoved = true;
        level.FindCorrectSeats();
        level.JumpDone();
        Animation.Trigger(Triggers.Jump);
        jumper = true;

        // The first exit wins when both conveyors list the colour.
        leftLeaver = !level.luggageContainer.totalLuggage.Contains(index);
        var queue = (leftLeaver ? level.luggageContainerSecond : level.luggageContainer).totalLuggage;
        int position = queue.IndexOf(index);
        queue.RemoveAt(position);

        // Otherwise a drag of the emptied seat would take the passenger along.
        stickman.MoveUnder(null);
        var exit = (leftLeaver ? level.exitPoints2 : level.exitPoints)[0].Position;
        stickman.LookAt(exit);
        // The queue position goes along as the item to take should no luggage bear the passenger's
        // colour.
        Tween.Jump(stickman, exit, JumpHeight, JumpSeconds).Then(() => Leave(position));
    }

    /// <summary>Makes the passenger pulse if it could jump.</summary>
    public void JumpControl()
    {
        if (CanJump)
        {
            // Endless, so it runs until JumpDone or Jump stops the passenger's tweens.
            Tween.Scale(stickman, PulseScale, PulseSeconds).Yoyo(Tween.Endless);
        }
    }

    /// <summary>
    /// Passengers already sent are passed over, because stopping their tweens would also cancel the
    /// callback that brings them to Leave.
    /// </summary>
    public void JumpDone()
    {
        if (!isMoved)
        {
            Tween.StopAll(stickman);
            stickman.LocalScale = Vector3.One;
        }
    }
}
