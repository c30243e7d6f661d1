/*
 * Builds the page shown during play and hands its changing parts to the HUD and to GamePanel:
 * texts, booster buttons, banner and restart button. Children added later lie over earlier ones,
 * so the order of the calls decides what covers what. Texts that start empty are filled in during
 * play. The booster buttons carry a BoosterFace, which reads their state on every frame.
 */
using VORTemplate;

namespace Disembark.Game.Content;

/// <summary>The HUD.</summary>
public static class PlayPage
{
    /// <summary>
    /// ResultPage puts its own settings button at the same place, so a change here moves both.
    /// </summary>
    public static readonly Vector2 SettingsPlace = new(-452, 862);

    /// <summary>Where an announcement hides nothing of the board.</summary>
    private static readonly Vector2 OverWalkway = new(0, 430);

    private const float BoosterSpacing = 240;
    private const float BoosterY = -828;

    public static SceneObject Add(SceneObject canvas, UIManager hud)
    {
        var page = canvas.AddPage("Play page");
        // Must come first: its button fills the page and would otherwise lie over the gear, the
        // restart button and the boosters.
        AddStartPrompt(page);
        page.AddIconButton("button-blue", "icon-gear", SettingsPlace, hud.OpenSettingsMenu);
        // The restart button gets no action here. GamePanel is given its rectangle instead.
        hud.gamePanel = page.Add(new GamePanel
        {
            restartButtonRect = page.AddIconButton("button-orange", "icon-restart", SettingsPlace + new Vector2(150, 0), null).Get<ScreenRect>(),
            levelText = page.AddCaption("", 70, new Vector2(420, 100), new Vector2(0, 892)),
        });

        var timer = page.AddImage("pill-timer", new Vector2(310, 92), new Vector2(0, 790)).Object;
        timer.AddImage("clock", new Vector2(88), new Vector2(-106, 2));
        timer.AddImage("timer-frost", new Vector2(350, 132)).Object.SwitchedOff();
        hud.timerText = timer.AddCaption("", 54, new Vector2(200, 84), new Vector2(38, 0));

        hud.tutorText = page.AddCaption("", 68, new Vector2(860, 150), new Vector2(0, -626));
        hud.tutorText.Object.SwitchedOff();

        // Buttons 200 wide at -240, 0 and 240 leave gaps of 40 between them.
        hud.timeButton = AddBooster(page, hud, -BoosterSpacing, "booster-freeze", UIManager.FreezeBooster, UIManager.FreezeLevel);
        hud.gridButton = AddBooster(page, hud, 0, "booster-slot", UIManager.SlotBooster, UIManager.SlotLevel);
        hud.jumpButton = AddBooster(page, hud, BoosterSpacing, "booster-jump", UIManager.JumpBooster, UIManager.JumpLevel);

        hud.hardLevelPanel = page.AddImage("banner-hard", new Vector2(980, 280), OverWalkway).Object.SwitchedOff();
        hud.hardLevelPanel.AddCaption("HARD LEVEL", 96, new Vector2(640, 140), new Vector2(0, 4));
        return page;
    }

    /// <summary>Behind the buttons, which work before play starts.</summary>
    private static void AddStartPrompt(SceneObject page)
    {
        var prompt = page.AddRect("Start prompt", Widgets.Everywhere);
        // Gives the button an area to press without drawing anything. The band below takes no
        // presses, so a tap on it still reaches this button.
        prompt.Add(new NonDrawingGraphic());
        prompt.Add(new Button());
        prompt.Add(new StartPrompt());
        prompt.AddRect("Band", Widgets.Everywhere with { Y = 170 }, OverWalkway).Add(new Image { Color = Palette.Ink with { A = 0.88f }, TakesPresses = false });
        prompt.AddCaption("TAP TO START", 88, new Vector2(800, 130), OverWalkway).Object.Add(new BlinkText());
    }

    /// <summary>Child 0 holds the badges: a plus, which the count covers when there is one.</summary>
    private static Button AddBooster(SceneObject page, UIManager hud, float x, string art, int booster, int unlockLevel)
    {
        // The badge holder also carries meaning: BoosterFace shows the padlock when the button is
        // not usable and the holder is switched off. With the holder on, an unusable button just
        // looks dull, with its picture at 0.55 opacity.
        var face = page.AddImage("button-booster", new Vector2(200), new Vector2(x, BoosterY)).Object;
        face.Name = art;
        var badgeHolder = face.AddImage("badge-plus", new Vector2(78), new Vector2(82, 84)).Object;
        badgeHolder.AddImage("badge-count", new Vector2(78)).Object.SwitchedOff().AddCaption("", 44, new Vector2(66), new Vector2(0, 1));
        var picture = face.AddImage(art, new Vector2(146), new Vector2(-2, 5));

        // Starts switched off, and BoosterFace decides on every frame whether it shows. While it
        // does, the booster's picture is hidden.
        var padlock = face.AddRect("Padlock").SwitchedOff();
        padlock.AddImage("icon-lock", new Vector2(96), new Vector2(0, 30));
        padlock.AddCaption($"Lv {unlockLevel}", 42, new Vector2(170, 60), new Vector2(0, -44));
        face.Add(new BoosterFace(badgeHolder, picture, padlock));
        // BoosterFace looks up the Button on this object, so the button has to be here before the
        // first frame.
        return face.Pressable(() => hud.Boosters(booster));
    }
}
