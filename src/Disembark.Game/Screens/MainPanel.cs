namespace VORTemplate;

/// <summary>The page before play. It shows the level and the coins as they were when it opened.</summary>
public sealed class MainPanel : Panel
{
    public Label levelText = null!;
    public Label moneyText = null!;

    protected override void OnStart()
    {
        levelText.Text = $"LEVEL {GameManager.instance.level}";
        moneyText.Show(GameManager.instance.money);
    }
}
