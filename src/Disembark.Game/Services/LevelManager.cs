namespace VORTemplate;

/// <summary>Brings the level into the game scene, and is the one place where a level ends.</summary>
public sealed class LevelManager : Component
{
    public const string LevelFolder = "levels/";

    public static LevelManager instance = null!;

    public readonly Signal startEvent = new();
    public readonly EndGameEvent endGameEvent = new();
    public LevelContainer level = null!;
    public bool isEnded;
    public MatchArea matchArea = null!;

    /// <summary>A restart earlier in the frame has abandoned the level: a win now would never be paid.</summary>
    private bool CanEnd => !isEnded && !Runtime.Stage.IsLoadPending;

    /// <summary>Which template a level uses: past the last one, the tail from <paramref name="loopFrom"/> repeats.</summary>
    public static int TemplateNumber(int level, int count, int loopFrom) =>
        level <= count ? level : loopFrom + (level - count - 1) % (count + 1 - loopFrom);

    public void Success()
    {
        if (!CanEnd)
        {
            return;
        }

        GameManager.PlayIfSoundIsOn(GameManager.instance.success);
        isEnded = true;
        GameManager.instance.LevelUp();
        endGameEvent.Raise(true);
    }

    public void Fail()
    {
        if (!CanEnd)
        {
            return;
        }

        GameManager.PlayIfSoundIsOn(GameManager.instance.fail);
        isEnded = true;
        endGameEvent.Raise(false);
        Runtime.Publisher.LevelFailed(LevelKind.Regular, GameManager.instance.level, null, "");
    }

    protected override void OnCreate() => SingleInstance.ClaimForScene(ref instance, this);

    protected override void OnStart() => ConstructLevel();

    private void ConstructLevel()
    {
        var game = GameManager.instance;
        if (game.autoLevel)
        {
            int number = TemplateNumber(game.level, game.levelCount, game.levelLoopFrom);
            level = Runtime.Resources.Get<Template>(LevelFolder + number).Spawn().Get<LevelContainer>();
            level.matchArea = matchArea;
        }

        Runtime.Publisher.LevelStarted(LevelKind.Regular, game.level, null, "");
    }
}
