using VORTemplate;

/// <summary>The root of a level: its data, its set-up and its countdown.</summary>
public sealed partial class LevelContainer : Component
{
    public const float UsualStartTime = 300;

    private const int FrameRate = 60;
    private const float FirstAlert = 31;
    private const float AlertSpacing = 10;
    private const float AlertRest = 5;

    public Vector3 camPos;
    public float camSize;
    public float matchAreaXPos;
    public bool doubleConveyor;

    /// <summary>In seconds; 0 means the usual time.</summary>
    public float startTime;
    public bool hardLevel;
    public List<Seat> allSeat = [];

    /// <summary>The seats that are ready for the main exit.</summary>
    public List<Seat> correctSeats = [];

    /// <summary>The seats that are ready for the second exit.</summary>
    public List<Seat> correctSeatsLeft = [];

    /// <summary>The main exit's reference point, then two points of the way beyond it.</summary>
    public SceneObject[] exitPoints = [];
    public SceneObject[] exitPoints2 = [];
    public Vector3[] exitPath = new Vector3[2];
    public Vector3[] exitPath2 = new Vector3[2];

    /// <summary>Every cell. The last is the main exit's, and the one before it the second exit's.</summary>
    public List<Grid> allGrids = [];
    public LuggageContainer luggageContainer = null!;
    public LuggageContainer luggageContainerSecond = null!;

    /// <summary>The passenger last sent to the main exit, while it is still on its path.</summary>
    public SceneObject? lastMovedStickman;
    public SceneObject? lastMovedStickman2;

    /// <summary>The jump booster is armed.</summary>
    public bool jump;
    public Tutorial? tutor;
    public List<SceneObject> expandObjects = [];
    public bool expanded;

    /// <summary>The second exit's cell.</summary>
    public SceneObject exitPoint2 = null!;
    public MatchArea matchArea = null!;
    public bool started;

    private float time;
    private bool freezeTimer;
    private bool timeAlert;
    private float alert;
    private int shownSeconds = -1;

    /// <summary>On these levels play waits while a card shows a new kind of seat.</summary>
    public static bool WaitsForFeatureCard(int level) => level is UIManager.FixedSeatLevel or UIManager.HiddenSeatLevel or UIManager.RopeLevel;

    /// <summary>On these levels play waits for a tap, which leaves time to take a gift.</summary>
    public static bool WaitsForTap(int level) => level is UIManager.FreezeLevel or UIManager.JumpLevel;

    public void StartGame()
    {
        MoveStickman();
        StartRoutine(FirstControl());
        started = true;
        if (hardLevel)
        {
            UIManager.instance.HardLevelShowCase();
        }
    }

    protected override void OnStart()
    {
        Camera.Main!.Object.Position = camPos;
        Camera.Main.Size = camSize;
        Runtime.Clock.TargetFrameRate = FrameRate;

        (exitPath[0], exitPath[1]) = (exitPoints[1].Position, exitPoints[2].Position);
        if (doubleConveyor)
        {
            (exitPath2[0], exitPath2[1]) = (exitPoints2[1].Position, exitPoints2[2].Position);
        }

        time = startTime == 0 ? UsualStartTime : startTime;
        alert = FirstAlert;
        exitPoint2 = allGrids[^2].Object;
        matchArea = LevelManager.instance.matchArea;
        matchArea.Object.Position = matchArea.Object.Position with { X = matchAreaXPos };

        if (WaitsForFeatureCard(GameManager.instance.level))
        {
            UIManager.instance.FeaturePops();
        }
        else if (!WaitsForTap(GameManager.instance.level))
        {
            StartGame();
        }
    }

    protected override void OnFrame()
    {
        // A test key.
        if (Runtime.Input.WentDown(Key.S))
        {
            LevelManager.instance.Success();
        }

        if (LevelManager.instance.isEnded || freezeTimer)
        {
            return;
        }

        if (started)
        {
            time -= Runtime.Clock.FrameSeconds;
            if (time < alert && !timeAlert)
            {
                timeAlert = true;
                StartRoutine(TimeAlert());
            }
        }

        ShowTime();
        if (time <= 0)
        {
            LevelManager.instance.Fail();
        }
    }

    private void ShowTime()
    {
        int seconds = (int)MathF.Max(time, 0);
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            UIManager.instance.timerText.Text = $"{seconds / 60:00}:{seconds % 60:00}";
        }
    }

    private IEnumerator<Wait> TimeAlert()
    {
        alert -= AlertSpacing;
        UIManager.instance.TimeAlert();
        yield return Wait.Seconds(AlertRest);
        timeAlert = false;
    }
}
