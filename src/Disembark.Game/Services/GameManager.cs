namespace VORTemplate;

/// <summary>The live game state, and the assets that every level shares. It needs the <see cref="DataManager"/> first.</summary>
public sealed class GameManager : Component
{
    /// <summary>The colour of a seat that cannot move.</summary>
    public const int Black = 0;

    /// <summary>The colour of whatever is hidden.</summary>
    public const int Grey = 3;

    public static GameManager instance = null!;

    /// <summary>Load the level by its number, rather than use one placed in the scene.</summary>
    public bool autoLevel;

    public int level = -1;
    public int levelCount = 10;

    /// <summary>After the last level, play goes on from this one.</summary>
    public int levelLoopFrom = 3;

    public int money;
    public Material[] colors = [];
    public Material[] ropeColors = [];
    public AudioSource hit = null!;
    public AudioSource success = null!;
    public AudioSource fail = null!;
    public AudioSource ice = null!;
    public AudioSource coin = null!;
    public AudioSource ballMove = null!;

    /// <summary>The coin sound has played since the last restart: ten coins ring once.</summary>
    public bool coinSound;
    public int boosterFreeze;
    public int boosterJump;
    public int boosterGrid;
    public Material[] gridMaterials = [];
    public Sprite[] sprites = [];

    /// <summary>Won, and still on its way to the counter.</summary>
    private int owedMoney;

    public static void PlayIfSoundIsOn(AudioSource source)
    {
        if (DataManager.instance.SoundIsOn)
        {
            source.Play();
        }
    }

    /// <summary>What <see cref="AddMoney"/> has not paid of this by the time the game closes is paid then.</summary>
    public void PromiseMoney(int amount) => owedMoney += amount;

    public void AddMoney(int amount)
    {
        if (DataManager.instance.SoundIsOn && !coinSound)
        {
            coinSound = true;
            coin.Play();
        }

        Pay(amount);
        UIManager.instance.gamePanel.moneyText.Show(money);
    }

    public void LevelUp()
    {
        level = int.CreateSaturating(level + 1L);
        DataManager.instance.SetLevel(level);
    }

    public void RestartScene()
    {
        coinSound = false;
        OpenScene(Runtime.Stage.SceneIndex);
    }

    public void OpenScene(int sceneIndex) => Runtime.Stage.Load(sceneIndex);

    public void OpenScene(string sceneName) => Runtime.Stage.Load(sceneName);

    protected override void OnCreate()
    {
        if (SingleInstance.ClaimForGood(ref instance, this))
        {
            GetDependencies();
        }
    }

    protected override void OnRemove()
    {
        if (owedMoney > 0)
        {
            Pay(owedMoney);
        }
    }

    private void Pay(int amount)
    {
        owedMoney = Math.Max(owedMoney - amount, 0);
        money = int.CreateSaturating((long)money + amount);
        DataManager.instance.SetMoney(money);
    }

    private void GetDependencies()
    {
        var data = DataManager.instance;

        // There is no level below 1 to load, and no way out of not having one.
        level = Math.Max(data.level, 1);
        money = data.money;
        (boosterFreeze, boosterJump, boosterGrid) = (data.boosterFreeze, data.boosterJump, data.boosterGrid);
    }
}
