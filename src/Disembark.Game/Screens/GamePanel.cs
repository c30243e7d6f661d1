/*
 * Keeps the coin and level labels up to date during play and takes the restart press. OnStart
 * wires the button and writes the level once, while OnFrame copies GameManager's money into the
 * label frame by frame. SetMoney and AddMoney count from the label's own text.
 */
namespace VORTemplate;

/// <summary>The page that is up during play.</summary>
public sealed class GamePanel : Panel
{
    private const float CountSeconds = 0.3f;
    private const float CountPulse = 1.2f;

    public ScreenRect coinPanelRect = null!;
    public ScreenRect restartButtonRect = null!;
    public Label moneyText = null!;
    public Label levelText = null!;

    private Tween? tween;

    public Button restartButton => restartButtonRect.Object.Get<Button>();

    /// <summary>
    /// Throws if the label holds anything but a plain integer.
    /// </summary>
    private int ShownMoney => int.Parse(moneyText.Text);

    /// <summary>Counts the coin label up or down. The coins themselves do not change.</summary>
    public void SetMoney(float to, float duration = CountSeconds)
    {
        // Two counts running at once would both write the label.
        tween?.Stop();
        // Two legs of half the duration, out and back: 0.15 s each at the default 0.3.
        Tween.Scale(coinPanelRect.Object, CountPulse, duration / 2).Eased(Eases.Linear).Yoyo(2);
        float running = ShownMoney;
        tween = Tween.Number(Object, () => running, value => running = value, to, duration)
            .EachUpdate(() => moneyText.Show((int)running))
            .Then(() => moneyText.Show((int)to));
    }

    public void AddMoney(int amount) => SetMoney(ShownMoney + amount);

    protected override void OnStart()
    {
        restartButton.Clicked.Listen(OnClickRestartButton);
        levelText.Text = $"LEVEL {GameManager.instance.level}";
    }

    protected override void OnFrame()
    {
        moneyText.Show(GameManager.instance.money);

        // A test key.
        if (Runtime.Input.WentDown(Key.F))
        {
            LevelManager.instance.Fail();
        }
    }

    private static void OnClickRestartButton() => GameManager.instance.RestartScene();
}
