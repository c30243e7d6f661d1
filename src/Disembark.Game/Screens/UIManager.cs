/*
 * Connects the canvas to the level's course. OnCreate claims the shared instance; OnStart sets the
 * opening pages, subscribes to LevelManager's start and end events, and fills in the boosters and
 * settings. From then on StartGame and EndGame swap pages when those events are raised. Feature
 * cards, booster cards, the settings menu and the hard-level banner all appear through PopUp.
 */
namespace VORTemplate;

/// <summary>The game scene's canvas: what is on it, how its pages follow the level, and its pop-ups.</summary>
public sealed partial class UIManager : Component
{
    public const int FixedSeatLevel = 6;
    public const int HiddenSeatLevel = 11;
    public const int RopeLevel = 16;

    private const float FeatureGrowSeconds = 1;
    private const float CardGrowSeconds = 0.75f;
    private const float BannerShrinkSeconds = 0.3f;
    private const float TimerPulseScale = 1.2f;
    private const float TimerPulseSeconds = 0.2f;
    private const int TimerPulseLoops = 6;

    public static UIManager instance = null!;

    public MainPanel mainPanel = null!;
    public GamePanel gamePanel = null!;
    public EndPanel endPanel = null!;
    public TutorialPanel tutorialPanel = null!;
    public Label timerText = null!;
    public Button timeButton = null!;
    public Button jumpButton = null!;
    public Button gridButton = null!;
    public SceneObject coinTarget = null!;
    public SceneObject coinObject = null!;

    /// <summary>The coin icon is pulsing.</summary>
    public bool coinTween;
    public SceneObject boosterPanel = null!;
    public SceneObject timerPanel = null!;
    public SceneObject jumpPanel = null!;
    public SceneObject gridPanel = null!;
    public SceneObject featurePanel = null!;
    public SceneObject blackFeature = null!;
    public SceneObject ropeFeature = null!;
    public SceneObject hiddenFeature = null!;
    public Label tutorText = null!;
    public SceneObject settingsPanel = null!;
    public SceneObject redLight1 = null!;
    public SceneObject redLight2 = null!;
    public SceneObject hardLevelPanel = null!;

    /// <summary>
    /// The label's parent is what pulses, and its second child is the freeze overlay.
    /// </summary>
    public SceneObject TimerFrame => timerText.Object.Parent!;

    public SceneObject FreezeOverlay => TimerFrame.Child(1);

    public void StartGame()
    {
        gamePanel.ActiveSmooth(true);
        mainPanel.ActiveSmooth(false);
    }

    public void EndGame(bool success)
    {
        // The page is made active before Success or Fail is called on it, since OnStart left it
        // inactive.
        endPanel.ActiveSmooth(true);
        gamePanel.ActiveSmooth(false);
        if (success)
        {
            endPanel.Success();
        }
        else
        {
            endPanel.Fail();
        }
    }

    public void FeaturePops()
    {
        featurePanel.Active = true;
        // The level number picks the card; on a level that introduces nothing, the page itself
        // grows instead.
        var card = GameManager.instance.level switch
        {
            RopeLevel => ropeFeature,
            HiddenSeatLevel => hiddenFeature,
            FixedSeatLevel => blackFeature,
            _ => featurePanel,
        };
        // The card's own scale is read as an argument, before PopUp sets it to zero.
        PopUp(card, card.LocalScale, FeatureGrowSeconds);
    }

    /// <summary>Starts play on a level that waits for the player.</summary>
    public void StartGame2()
    {
        featurePanel.Active = false;
        // Tells the level to start, whereas StartGame only changes pages in answer to startEvent.
        LevelManager.instance.level.StartGame();
    }

    /// <summary>
    /// The steps are chained: grow for 1 s, shrink for 0.3 s, then deactivate.
    /// </summary>
    public void HardLevelShowCase() =>
        PopUp(hardLevelPanel, hardLevelPanel.LocalScale, FeatureGrowSeconds).Then(() =>
            Tween.Scale(hardLevelPanel, 0, BannerShrinkSeconds).Then(() => hardLevelPanel.Active = false));

    /// <summary>
    /// Six legs of 0.2 s make three pulses in 1.2 s; an even number brings the frame back to its
    /// starting scale.
    /// </summary>
    public void TimeAlert() => Tween.Scale(TimerFrame, TimerFrame.LocalScale * TimerPulseScale, TimerPulseSeconds).Yoyo(TimerPulseLoops);

    protected override void OnCreate() => SingleInstance.ClaimForScene(ref instance, this);

    protected override void OnStart()
    {
        gamePanel.Active(true);
        endPanel.Active(false);
        tutorialPanel.Active(false);
        // LevelManager must have claimed its instance by now.
        LevelManager.instance.startEvent.Listen(StartGame);
        LevelManager.instance.endGameEvent.Listen(EndGame);
        // May open a gift card straight away if this level unlocks a booster.
        BoosterUIFix(true);
        GetDatas();
    }

    private static Tween PopUp(SceneObject popUp, Vector3 scale, float seconds)
    {
        // Zeroed before activation, so the object does not flash at full size. The tween is
        // returned for callers that chain a further step.
        popUp.LocalScale = Vector3.Zero;
        popUp.Active = true;
        return Tween.Scale(popUp, scale, seconds).Eased(Eases.BackOut);
    }
}
