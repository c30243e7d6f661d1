namespace VORTemplate;

/// <summary>Covers the board on a level that waits for a tap, and starts play at that tap.</summary>
public sealed class StartPrompt : Component
{
    protected override void OnStart()
    {
        Object.Active = LevelContainer.WaitsForTap(GameManager.instance.level);
        Object.Get<Button>().Clicked.Listen(() =>
        {
            Object.Active = false;
            UIManager.instance.StartGame2();
        });
    }
}
