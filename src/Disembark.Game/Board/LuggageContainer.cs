using VORTemplate;

/// <summary>A conveyor: the queue of colours for one exit, and the row of suitcases that shows it.</summary>
public sealed class LuggageContainer : Component
{
    /// <summary>From this far behind the head, the items stand stacked on one spot.</summary>
    private const float RowLength = 11;
    private const float AdvanceSeconds = 0.1f;

    /// <summary>A conveyor to the left of this x lights the second lamp.</summary>
    private const float SecondLampBelow = 2;

    /// <summary>The colour indices still to be sent, head first.</summary>
    public List<int> totalLuggage = [];

    /// <summary>The items still on the belt, head first. An item stays until its passenger arrives.</summary>
    public List<SceneObject> allLuggage = [];

    /// <summary>Flag k hides item k + 1. The list counts only if it is as long as the queue.</summary>
    public List<bool> hiddenLuggage = [];
    public SceneObject mainLuggage = null!;

    /// <summary>The spacing of the items along z.</summary>
    public float mainDistace;

    /// <summary>How far the belt's texture moves in one advance.</summary>
    public float mainOffSet;
    public Material converyorMaterial = null!;

    /// <summary>Where each place on the belt is.</summary>
    public List<Vector3> luggagePos = [];

    private float distance;
    private float offSet;

    public float targetZ { get; private set; }

    public float startZPos { get; private set; }

    public bool Wants(int color) => allLuggage.Count > 0 && totalLuggage.Contains(color);

    /// <summary>Closes the gap that a taken item has left.</summary>
    public void Move()
    {
        if (allLuggage.Count == 0)
        {
            if (LevelManager.instance.level.doubleConveyor)
            {
                LevelManager.instance.level.FindCorrectSeats();
            }

            return;
        }

        if (allLuggage[0].Get<Luggage>() is { hidden: true } head)
        {
            head.Visible();
        }

        for (int i = 0; i < allLuggage.Count; i++)
        {
            Tween.MoveZ(allLuggage[i], luggagePos[i].Z, AdvanceSeconds);
        }

        Tween.Scroll(Object, converyorMaterial, new Vector2(0, offSet), AdvanceSeconds);
        offSet += mainOffSet;
        (Object.Position.X < SecondLampBelow ? UIManager.instance.redLight2 : UIManager.instance.redLight1).Active = true;
    }

    protected override void OnStart()
    {
        mainLuggage = Object.Child(0);
        allLuggage.Add(mainLuggage);
        var first = mainLuggage.Add(new Luggage());
        distance = targetZ = mainDistace;
        offSet = mainOffSet;
        startZPos = Object.Position.Z;
        first.Shell.SharedMaterial = GameManager.instance.colors[totalLuggage[0]];
        luggagePos = [];
        for (int k = 1; k < totalLuggage.Count; k++)
        {
            AddItem(k);
        }

        for (int i = 0; i < allLuggage.Count; i++)
        {
            luggagePos.Add(allLuggage[i].Position);
            allLuggage[i].Name = $"{totalLuggage[i]}";
        }
    }

    private void AddItem(int k)
    {
        var item = mainLuggage.Clone();
        item.Position -= Space.Forward * distance;
        if (MathF.Abs(distance) < RowLength)
        {
            distance += mainDistace;
        }

        allLuggage.Add(item);
        var luggage = item.Get<Luggage>();
        luggage.Shell.SharedMaterial = GameManager.instance.colors[totalLuggage[k]];
        luggage.index = totalLuggage[k];
        if (hiddenLuggage.Count == totalLuggage.Count && hiddenLuggage[k - 1])
        {
            luggage.GetHidden();
        }
    }
}
