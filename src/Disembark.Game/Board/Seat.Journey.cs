using VORTemplate;

// A passenger's way out: to the exit, take a suitcase, up to the walkway, and off to the side.
public sealed partial class Seat
{
    public const string StarsPath = "Stars";

    /// <summary>How far past the middle of its cell a passenger runs at the second exit.</summary>
    public const float SecondExitOvershoot = 0.75f;

    /// <summary>How far short of the match area passengers turn to walk off.</summary>
    public const float WalkwayGap = 2;

    public const float WalkOffDistance = 50;

    private const int PathResolution = 10;
    private const float PathLookAhead = 0.001f;
    private const float LuggageTurnSeconds = 0.1f;
    private const float LuggageTakeSeconds = 0.2f;
    private const float RevealSeconds = 0.1f;

    private AnimationController Animation => stickman.Get<AnimationController>();

    public void Move()
    {
        isMoved = true;
        Tween.StopAll(stickman);
        stickman.MoveUnder(null);
        Animation.Trigger(Triggers.Run);
        if (leftLeaver)
        {
            level.lastMovedStickman2 = stickman;

            // A seat that stands on the exit has no path.
            if (path.Length > 0)
            {
                path[^1].X -= SecondExitOvershoot;
            }
        }
        else
        {
            level.lastMovedStickman = stickman;
        }

        Tween.Follow(stickman, path, Pace.Speed(speed), PathResolution, PathLookAhead).Eased(Eases.Linear).Then(EndRun);
    }

    /// <summary>The arrival at the exit.</summary>
    /// <param name="newIndex">Which item to take if none has the passenger's colour.</param>
    public void Leave(int newIndex)
    {
        GameManager.PlayIfSoundIsOn(GameManager.instance.hit);
        moving = false;
        done = true;
        level.FindCorrectSeats();
        stickman.Rotation = leftLeaver ? Quaternion.Identity : stickman.Rotation * Space.Yaw(-90);
        Animation.Trigger(Triggers.Idle);

        var conveyor = leftLeaver ? level.luggageContainerSecond : level.luggageContainer;
        var item = conveyor.allLuggage.Find(each => each.Name == $"{index}") ?? conveyor.allLuggage[newIndex];
        if (item.Get<Luggage>() is { hidden: true } luggage)
        {
            luggage.Visible();
        }

        Spawn(StarsPath, item.Position, Quaternion.Identity);
        conveyor.allLuggage.Remove(item);
        item.MoveUnder(luggageHolder);
        Tween.TurnLocal(item, Quaternion.Identity, LuggageTurnSeconds);
        Tween.MoveLocal(item, Vector3.Zero, LuggageTakeSeconds).Then(() => WalkToLine(conveyor));
    }

    /// <summary>Reveals a hidden seat.</summary>
    public void GetColor()
    {
        if (!hidden)
        {
            return;
        }

        hidden = false;
        questionMark!.Active = false;
        Tween.Tint(Object, PassengerRenderer.OwnMaterial, Colors[index].Color, RevealSeconds).Then(() =>
        {
            PassengerRenderer.SharedMaterial = Colors[index];
            Upholster(seatObject);
            OutlinePassenger();
        });
    }

    private void EndRun()
    {
        // A passenger sent later may have taken the field over.
        if (level.lastMovedStickman == stickman)
        {
            level.lastMovedStickman = null;
        }

        if (level.lastMovedStickman2 == stickman)
        {
            level.lastMovedStickman2 = null;
        }

        Leave(0);
    }

    private void WalkToLine(LuggageContainer conveyor)
    {
        Animation.Trigger(Triggers.Walk);
        conveyor.Move();
        Tween.MoveZ(stickman, LevelManager.instance.matchArea.Object.Position.Z - WalkwayGap, Pace.Speed(speed)).Then(WalkOff);
    }

    private void WalkOff()
    {
        int side = leftLeaver ? -1 : 1;
        stickman.Rotation = Space.Yaw(side * 90);
        Tween.MoveX(stickman, stickman.Position.X + side * WalkOffDistance, Pace.Speed(speed));
        level.Control();
    }
}
