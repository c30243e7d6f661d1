/*
 * Carries out the level's boosters. Arming a jump locks its button and tells the seats, until
 * JumpDone undoes both. A freeze sets freezeTimer, which makes OnFrame return before it counts
 * down, and a routine lifts it again.
 */
using VORTemplate;

public sealed partial class LevelContainer
{
    private const float FreezeSeconds = 10;

    public void Jumpable()
    {
        UIManager.instance.jumpButton.Interactable = false;
        jump = true;
        allSeat.ForEach(seat => seat.JumpControl());
    }

    public void JumpDone()
    {
        jump = false;
        allSeat.ForEach(seat => seat.JumpDone());
        UIManager.instance.jumpButton.Interactable = true;
    }

    public void FreezeTimer()
    {
        freezeTimer = true;
        StartRoutine(FreezeDelay());
    }

    public void ExpandSlot() => matchArea.AddSlot();

    private IEnumerator<Wait> FreezeDelay()
    {
        var hud = UIManager.instance;
        // Locked until the freeze ends, so that taps can't start overlapping freezes.
        hud.timeButton.Interactable = false;
        hud.FreezeOverlay.Active = true;
        yield return Wait.Seconds(FreezeSeconds);
        hud.FreezeOverlay.Active = false;
        hud.timeButton.Interactable = true;
        freezeTimer = false;
        GameManager.PlayIfSoundIsOn(GameManager.instance.ice);
    }
}
