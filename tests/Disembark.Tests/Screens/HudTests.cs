/*
 * Animations and labels of the screen during play are sampled at chosen instants and compared with
 * the values they should have there. Most tests open the one-move level, let a set time pass and
 * read a scale, an alpha or a text, so the durations and easing of the animations are part of what
 * is fixed here. The last test instead walks through the real levels and checks that the sprites
 * they name exist as files.
 */
using Disembark.Game.Content;
using VORTemplate;
using static Disembark.Tests.ScreenPlayer;

namespace Disembark.Tests;

public sealed class HudTests
{
    private const double Near = 1e-3;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHardLevelShowsItsBannerBriefly(bool isHard)
    {
        using var game = new TestGame(TestGame.Saved(), OneMoveLevel with { Hard = isHard });

        game.Run(1.25f);
        Assert.Equal(isHard, game.Texts().Contains("HARD LEVEL"));
        // The banner has to go between 1.25 and 1.35 seconds after the level opens.
        game.Run(0.1f);
        Assert.False(game.Hud.hardLevelPanel.Active);
    }

    [Fact]
    public void TheTimerBeatsThreeTimesWhenTimeRunsShort()
    {
        using var game = new TestGame(TestGame.Saved(), OneMoveLevel with { StartTime = 32 });
        game.RunUntil(() => game.Hud.TimerFrame.Scale.X > 1);
        // RunUntil stops in the first frame of growth, and eleven more bring the beat to its peak.
        // From there the samples, 0.2 seconds apart, alternate between peak and rest, and the
        // repeated 1 at the end shows that no fourth beat follows.
        game.Step(11);

        foreach (double scale in (double[])[1.2, 1, 1.2, 1, 1.2, 1, 1])
        {
            Assert.Equal(scale, game.Hud.TimerFrame.Scale.X, Near);
            game.Run(0.2f);
        }
    }

    [Fact]
    public void AButtonDipsWhileHeldAndAPressOnItsEdgeStillCounts()
    {
        using var game = OpenLevel(2);
        var gear = game.Widget("icon-gear");

        // The point lies 69 units from the middle. Once the button has shrunk to 0.95, that is 69
        // / 0.95 = 72.6 of its own units, so the press has to count although the button draws away
        // from it.
        game.Press(game.Runtime.Viewport.ToScreen(gear.ToWorld(new Vector3(69, 0, 0)).AsVector2()));
        game.Run(0.5f);
        Assert.True(gear.Scale.X < 0.95f);
        game.Release();
        game.Run(0.5f);

        Assert.Equal(1, gear.Scale.X);
        Assert.Contains("SETTINGS", game.Texts());
    }

    [Fact]
    public void TheStartPromptPulsesOverATouchAreaThatDrawsNothing()
    {
        using var game = OpenLevel(8, ("boosterFreeze", 1));
        var prompt = game.Widget("Start prompt");
        // This has to come before the second BlinkText is added to the prompt, because Single
        // throws on two matches.
        var caption = prompt.Tree().Single(node => node.Find<BlinkText>() is not null);
        var fading = prompt.AddCaption("Fading", 40, new Vector2(200));
        fading.Object.Add(new BlinkText { fadeOut = true });

        // Half a second is half of one swing: the scale is midway between 1 and 1.2, the alpha
        // midway between 1 and 0.3, which is 0.65.
        foreach (var (scale, alpha) in ((double, double)[])[(1.1, 0.65), (1.2, 0.3), (1.1, 0.65), (1, 1), (1.1, 0.65)])
        {
            game.Run(0.5f);
            Assert.Equal(scale, caption.Scale.X, Near);
            Assert.Equal(alpha, fading.Color.A, Near);
        }

        var list = new DrawList();
        list.Gather(game.Runtime.Stage);
        Assert.DoesNotContain(list.Widgets, draw => draw.Box.Size == prompt.Get<ScreenRect>().Size);
    }

    [Fact]
    public void AHidingFadeSwitchesItsPageOffEvenIfAShowingOneHasBegun()
    {
        using var game = OpenLevel(2);
        var page = game.Hud.gamePanel;
        // It stays null if the callback does not run, and Assert.False fails on null as well as on
        // true.
        bool? wasActive = null;

        page.ActiveSmooth(false, 0.5f, () => wasActive = page.Object.Active);
        game.Run(0.25f);
        Assert.Equal(0.25, page.group.Alpha, Near);
        page.ActiveSmooth(true);
        game.Run(0.25f);

        Assert.False(wasActive);
    }

    [Fact]
    public void TheCoinLabelCountsUpAndPulsesWithoutPaying()
    {
        using var game = OpenLevel(2, ("money", 100));
        var page = game.Hud.gamePanel;

        page.AddMoney(50);
        game.Run(0.15f);
        // Halfway through the 0.3 seconds the count has covered three quarters of the way, 100 +
        // 50 * 0.75 = 137.5, so it is eased and not linear.
        Assert.Equal("137", page.moneyText.Text);
        Assert.Equal(1.2, page.coinPanelRect.Object.Scale.X, Near);
        game.Run(0.15f);
        Assert.Equal("150", page.moneyText.Text);
        game.Step();
        // AddMoney only plays the animation. Nothing was stored, so the label falls back to 100 in
        // the next frame.
        Assert.Equal(("100", 1), (page.moneyText.Text, page.coinPanelRect.Object.Scale.X));

        game.Hud.MoneyTween();
        game.Step(2);
        game.Hud.MoneyTween();
        game.Run(0.2f);
        Assert.Equal((1, false), (game.Hud.coinTarget.Scale.X, game.Hud.coinTween));
    }

    [Fact]
    public void EverySpriteThatTheScenesNameHasItsFile()
    {
        var sprites = new HashSet<Sprite?>();
        var list = new DrawList();
        using var game = new TestGame(TestGame.Saved());
        // These seat parts are spawned by hand so that their textures are gathered even if no
        // level shows them, and before the first level change replaces the scene.
        foreach (string path in (string[])[Seat.HolderPath, Seat.DoubleHolderPath, Seat.WallsPath, Seat.StarsPath])
        {
            game.Runtime.Resources.Get<Template>(path).Spawn();
        }

        for (int level = 1; level <= GameContent.LevelCount; level++)
        {
            list.Gather(game.Runtime.Stage, alsoHidden: true);
            sprites.UnionWith(list.Meshes.Select(mesh => mesh.Material.Texture));
            sprites.UnionWith(game.Hud.Object.Tree().Select(node => node.Find<Image>()?.Sprite));
            game.Hud.endPanel.TestLevelChange(up: true);
            game.Step();
        }

        // Sprites that code swaps in later are not on any node yet, so they are taken from the
        // fields that hold them.
        var foldOut = game.Hud.Object.Tree().Select(node => node.Find<SettingsPanel>()).Single(Component.Exists)!;
        sprites.UnionWith([foldOut.soundSprites.off, foldOut.vibrationSprites.off, .. GameManager.instance.sprites]);
        sprites.UnionWith([.. game.Hud.endPanel.success.emojies, .. game.Hud.endPanel.fail.emojies]);

        var files = Directory.GetFiles(Path.Combine(GameContent.AssetFolder, "sprites")).Select(Path.GetFileName).ToHashSet();
        // This guards against an empty harvest, with which the check below would pass without
        // testing anything.
        Assert.Contains(new Sprite("belt"), sprites);
        Assert.All(sprites.OfType<Sprite>(), sprite => Assert.Contains($"{sprite.Name}.svg", files));
    }
}
