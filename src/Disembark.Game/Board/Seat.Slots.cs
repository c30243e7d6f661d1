/*
 * Brings a passenger from waiting to standing in a match slot, first along X, then along Z, and
 * finally reports it to the slot.
 */
using VORTemplate;

public sealed partial class Seat
{
    private const float SlotRetrySeconds = 0.3f;

    /// <summary>Walks the passenger into the first free slot, and waits for one if there is none.</summary>
    internal IEnumerator<Wait> SlotControlRepeat()
    {
        Animation.Trigger(Triggers.Idle);
        yield return Wait.Seconds(SlotRetrySeconds);
        if (LevelManager.instance.matchArea.slots.Find(each => !each.taken) is not { } slot)
        {
            StartRoutine(SlotControlRepeat());
            yield break;
        }

        // Reserved before the walk begins, or another waiting passenger could choose the same slot
        // meanwhile.
        slot.taken = true;
        Animation.Trigger(Triggers.Walk);
        stickman.Rotation = Space.Yaw(stickman.Position.X < slot.Object.Position.X ? 90 : -90);
        Tween.MoveX(stickman, slot.Object.Position.X, Pace.Speed(speed)).Then(() => StepInto(slot));
    }

    private void StepInto(Slot slot)
    {
        stickman.Rotation = Quaternion.Identity;
        Tween.MoveZ(stickman, slot.Object.Position.Z, Pace.Speed(speed)).Then(() =>
        {
            Animation.Trigger(Triggers.Stand);
            // Must come before AddList, which moves this passenger under the slot.
            slot.stickman = stickman;
            slot.AddList(index);
        });
    }
}
