using VORTemplate;

namespace Disembark.Game.Content;

/// <summary>The won and the lost page, and the settings that fold out beside them.</summary>
public static class ResultPage
{
    private static readonly Vector2 EmojiPlace = new(0, 150);

    /// <summary>Below the cards' buttons and above the boosters, so that a double click presses nothing in the next level.</summary>
    private static readonly Vector2 ContinuePlace = new(0, -610);

    public static Sprite[] Emoji(string result) => [.. Enumerable.Range(1, EndPanel.EmojiCount).Select(n => new Sprite($"emoji-{result}-{n}"))];

    public static void Add(SceneObject canvas, UIManager hud)
    {
        // Switched off from the start, so that the fold-out buttons read the switches only when the page opens.
        var page = canvas.AddPage("Result page").SwitchedOff();
        page.AddVeil(0.84f);
        var panel = hud.endPanel = page.Add(new EndPanel());

        var won = page.AddPage("Won").SwitchedOff();
        won.AddImage("glow", new Vector2(700), EmojiPlace).Object.Add(new Throb(1.08f, 1.2f));
        panel.success = AddVariant(won, "won", "ALL CLEAR!", "CONTINUE", "button-wide-green", panel);
        AddReward(won, hud);

        var lost = page.AddPage("Lost").SwitchedOff();
        panel.fail = AddVariant(lost, "lost", "TIME'S UP!", "TRY AGAIN", "button-wide-orange", panel);
        lost.AddCaption("Some passengers are still on board.", 54, new Vector2(700, 170), new Vector2(0, -210));

        AddFoldOut(page);
    }

    private static EndPanelContainer AddVariant(SceneObject variant, string result, string heading, string action, string buttonSprite, EndPanel panel)
    {
        var title = variant.AddImage($"title-{result}", new Vector2(940, 260), new Vector2(0, 500));
        title.Color = Color.White with { A = 0 };
        title.Object.AddCaption(heading, 92, new Vector2(660, 130), new Vector2(0, 10));

        // The outer rectangle pops in, and the button within it dips.
        var popIn = variant.AddRect("Continue", Widgets.WideButtonSize, ContinuePlace);
        popIn.AddWideButton(action, Vector2.Zero, panel.OnPressRestart, buttonSprite);
        return new EndPanelContainer
        {
            emojies = Emoji(result),
            mainEmoji = variant.AddImage($"emoji-{result}-1", new Vector2(400), EmojiPlace),
            self = variant.Get<ScreenRect>(),
            title = title,
            continueButton = popIn.Get<ScreenRect>(),
        };
    }

    private static void AddReward(SceneObject won, UIManager hud)
    {
        var reward = won.AddRect("Reward", at: new Vector2(0, -240));
        var coinPlace = new Vector2(-135, 0);
        reward.AddImage("coin", new Vector2(130), coinPlace);
        reward.AddCaption($"+{EndPanel.Reward}", 104, new Vector2(300, 150), new Vector2(75, 0));
        var flying = reward.AddImage("coin", new Vector2(104), coinPlace);
        flying.Enabled = false;
        flying.Object.Add(new Coin());
        hud.coinObject = flying.Object;
    }

    /// <summary>Places count from the top middle of the settings button, under which the switches fold away.</summary>
    private static void AddFoldOut(SceneObject page)
    {
        const float Size = 140;
        var topMiddle = new Vector2(0.5f, 1);
        var root = page.AddRect("Fold-out settings", new Vector2(Size), PlayPage.SettingsPlace);
        var panel = root.Add(new SettingsPanel { soundSprites = Faces("sound"), vibrationSprites = Faces("vibration") });
        (panel.soundButton, panel.soundImg) = AddSwitch("Sound switch", 1, panel.soundSprites, panel.OnPressSoundButton);
        (panel.vibrationButton, panel.vibrationImg) = AddSwitch("Vibration switch", 2, panel.vibrationSprites, panel.OnPressVibrationButton);

        panel.settingsButton = AddPlace("Settings button", 0);
        panel.settingsIcon = panel.settingsButton.Object.AddIconButton("button-blue", "icon-gear", Vector2.Zero, panel.OnPressSettingsButton).Child(0).Get<ScreenRect>();

        ScreenRect AddPlace(string name, int place) =>
            root.AddRect(name, new Vector2(Size), new Vector2(place * (Size + 12), -Size / 2), topMiddle).Get<ScreenRect>();

        (ScreenRect, Image) AddSwitch(string name, int place, SettingsSprite faces, Action flip)
        {
            var rect = AddPlace(name, place);
            var image = rect.Object.AddImage(faces.on.Name, new Vector2(130));
            image.Object.Pressable(flip);

            // The page is drawn once before the panel's start step folds the switches away.
            rect.Object.LocalScale = Vector3.Zero;
            return (rect, image);
        }

        static SettingsSprite Faces(string setting) => new() { on = new Sprite($"toggle-{setting}-on"), off = new Sprite($"toggle-{setting}-off") };
    }
}
