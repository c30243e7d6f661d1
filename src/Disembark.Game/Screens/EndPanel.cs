namespace VORTemplate;

/// <summary>The result page.</summary>
public sealed class EndPanel : Panel
{
    public const int EmojiCount = 5;
    public const int RewardCoins = 10;
    public const int Reward = RewardCoins * Coin.Worth;

    /// <summary>Long enough for the last coin to land, since continuing sooner would leave it unpaid until the game closes.</summary>
    private const float RewardSeconds = 1.75f;

    public EndPanelContainer success;
    public EndPanelContainer fail;

    private EndPanelContainer activePanel;

    /// <summary>The result that is shown pays coins.</summary>
    private bool money;

    public void Success()
    {
        (activePanel, money) = (success, true);
        GameManager.instance.PromiseMoney(Reward);
        Appear(FadeSeconds);
    }

    public void Fail()
    {
        (activePanel, money) = (fail, false);
        Appear(FadeSeconds);
    }

    public void OnPressRestart() => GameManager.instance.RestartScene();

    /// <summary>For testing: goes to the next level or the one before, and stores nothing.</summary>
    public void TestLevelChange(bool up)
    {
        var game = GameManager.instance;
        game.level = (int)Math.Clamp(game.level + (up ? 1L : -1L), 1, int.MaxValue);
        OnPressRestart();
    }

    private void Appear(float duration = 0.75f)
    {
        var button = activePanel.continueButton.Object;
        button.LocalScale = Vector3.Zero;
        activePanel.mainEmoji.Sprite = activePanel.emojies[Runtime.Host.Random.Index(EmojiCount)];
        Tween.Fade(activePanel.title, 1, duration).Then(() =>
        {
            if (money)
            {
                UIManager.instance.AddMoney(RewardCoins);
            }
        });
        activePanel.self.Object.Active = true;
        Tween.Scale(button, 1, duration).Eased(Eases.BackOut).Delayed(money ? RewardSeconds : 0);
    }
}
