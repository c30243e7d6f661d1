using VORTemplate;

// Who leaves, and when. A path pass finds the ready seats; each conveyor's loop sends them in its queue's order.
public sealed partial class LevelContainer
{
    private const float FirstPassDelay = 0.1f;
    private const float SearchInterval = 0.01f;
    private const float DispatchInterval = 0.1f;
    private const float FarthestSeat = 100;

    /// <summary>How much nearer the exit the last passenger must be before the next sets off.</summary>
    private const float RunnerLead = 2;

    /// <summary>The win test.</summary>
    public void Control()
    {
        if (!matchArea.slots.Exists(slot => slot.taken)
            && luggageContainer.allLuggage.Count == 0
            && (!doubleConveyor || luggageContainerSecond.allLuggage.Count == 0))
        {
            LevelManager.instance.Success();
        }
    }

    /// <param name="right">Whether the seat is ready for the main exit, and not the second.</param>
    public void AddCorrectSeat(Seat seat, bool right)
    {
        tutor?.CloseTutorial();
        var ready = right ? correctSeats : correctSeatsLeft;
        if (!ready.Contains(seat))
        {
            ready.Add(seat);
        }
    }

    /// <summary>Starts a path pass. Passes may overlap.</summary>
    public void FindCorrectSeats() => StartRoutine(FindCorrectDelay());

    /// <summary>Starts one cycle of each conveyor's loop.</summary>
    public void MoveStickman()
    {
        StartRoutine(MoveDelay());
        if (doubleConveyor)
        {
            StartRoutine(MoveDelay2());
        }
    }

    private static void SendNext(List<Seat> ready, LuggageContainer conveyor, Vector3 exit, SceneObject? runner)
    {
        if (conveyor.totalLuggage.Count == 0)
        {
            return;
        }

        Seat? chosen = null;
        float nearest = FarthestSeat;
        foreach (var seat in ready)
        {
            if (seat.index == conveyor.totalLuggage[0])
            {
                chosen ??= seat;
                float distance = Vector3.Distance(seat.Object.Position, exit);
                if (distance < nearest)
                {
                    (chosen, nearest) = (seat, distance);
                }
            }
        }

        bool hasRoom = runner is null or { IsRemoved: true } || nearest > Vector3.Distance(runner.Position, exit) + RunnerLead;
        if (chosen is not null && hasRoom)
        {
            chosen.Move();
            ready.Remove(chosen);
            conveyor.totalLuggage.RemoveAt(0);
        }
    }

    private IEnumerator<Wait> FirstControl()
    {
        yield return Wait.Seconds(FirstPassDelay);
        FindCorrectSeats();
    }

    private IEnumerator<Wait> FindCorrectDelay()
    {
        correctSeats.Clear();
        correctSeatsLeft.Clear();

        // By index, because seats may register while the pass runs.
        for (int i = 0; i < allSeat.Count; i++)
        {
            allSeat[i].PathCalculate();
            yield return Wait.Seconds(SearchInterval);
        }
    }

    private IEnumerator<Wait> MoveDelay()
    {
        yield return Wait.Seconds(DispatchInterval);
        SendNext(correctSeats, luggageContainer, exitPoints[0].Position, lastMovedStickman);

        // The main loop is the clock of both.
        MoveStickman();
    }

    private IEnumerator<Wait> MoveDelay2()
    {
        yield return Wait.Seconds(DispatchInterval);
        SendNext(correctSeatsLeft, luggageContainerSecond, exitPoints2[0].Position, lastMovedStickman2);
    }
}
