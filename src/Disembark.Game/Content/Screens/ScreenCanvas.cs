using VORTemplate;

namespace Disembark.Game.Content;

/// <summary>The game scene's canvas. Later children are drawn over earlier ones, and take presses first.</summary>
public static class ScreenCanvas
{
    public static UIManager Build()
    {
        var canvas = new SceneObject("Canvas");
        canvas.Add(new ScreenRect(Viewport.Canvas));
        var hud = canvas.Add(new UIManager());

        // The cards are part of the play page, so that they leave with it when the level ends.
        var play = PlayPage.Add(canvas, hud);
        BoosterCards.Add(play, hud);
        FeatureCards.Add(play, hud);
        SettingsMenu.Add(play, hud);

        AddMainPage(canvas, hud);
        AddTutorialPage(canvas, hud);
        ResultPage.Add(canvas, hud);
        AddCoinCounter(canvas, hud);
        return hud;
    }

    private static void AddMainPage(SceneObject canvas, UIManager hud)
    {
        var page = canvas.AddPage("Main page").SwitchedOff();
        page.AddVeil();
        hud.mainPanel = page.Add(new MainPanel
        {
            levelText = page.AddCaption("", 120, new Vector2(900, 180), new Vector2(0, 120)),
            moneyText = page.AddCaption("", 80, new Vector2(600, 120), new Vector2(0, -60)),
        });
    }

    private static void AddTutorialPage(SceneObject canvas, UIManager hud)
    {
        var page = canvas.AddPage("Tutorial page");
        hud.tutorialPanel = page.Add(new TutorialPanel
        {
            instruction = page.AddCaption("", 64, new Vector2(940, 160)),
            hand = page.AddImage("hand", new Vector2(200, 240)),
        });
    }

    /// <summary>Above every page: the shop and the reward both need it in sight.</summary>
    private static void AddCoinCounter(SceneObject canvas, UIManager hud)
    {
        var counter = canvas.AddImage("pill-coins", new Vector2(270, 84), new Vector2(380, 862)).Object;
        counter.AddRect("Coin container");
        hud.coinTarget = counter.AddImage("coin", new Vector2(104), new Vector2(-104, 0)).Object;
        hud.gamePanel.moneyText = counter.AddCaption("0", 50, new Vector2(170, 76), new Vector2(34, 0));
        hud.gamePanel.coinPanelRect = counter.Get<ScreenRect>();
    }
}
