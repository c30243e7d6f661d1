/*
 * Checks tutorials on the game's tutorial panel: how the sample moves, how it fades once
 * completed, and when a stored count keeps one from showing. LoadWith puts a new tutorial into a
 * fresh copy of the game scene, and the same game can do this again to act out a later visit.
 * Completions reach the storage only with the next save, which the tests bring about by winning.
 */
using Disembark.Game.Content;
using VORTemplate;
using static Disembark.Tests.ScreenPlayer;

namespace Disembark.Tests;

public sealed class FirstRunTutorialTests
{
    private const string Instruction = "TAP & HOLD TO CONTROL";

    [Fact]
    public void TheSampleShowsAPulsingTextAndABeatingHand()
    {
        using var game = OpenLevel(2);
        Assert.DoesNotContain(Instruction, game.Texts());
        LoadWith<TutorialSample>(game);
        var (hand, text) = (game.Hud.tutorialPanel.hand, game.Hud.tutorialPanel.instruction);

        // The waits add up, so the checks fall at 0.3, 0.55, 2 and 2.45 s. The text fits a steady
        // 0.05 a second: 0.55 * 0.05 = 0.0275, up to 1.1 at 2 s, then back by 0.45 * 0.05 = 0.0225
        // to 1.0775.
        foreach (var (wait, handScale, textScale) in ((float, double, double)[])[(0.3f, 1.2, 1.015), (0.25f, 1, 1.0275), (1.45f, 0.8, 1.1), (0.45f, 1.1, 1.0775)])
        {
            game.Run(wait);
            Assert.Equal(handScale, hand.Object.Scale.X, 1e-3);
            Assert.Equal(textScale, text.Object.Scale.X, 1e-3);
        }

        Assert.Contains(Instruction, game.Texts());
        Assert.Equal((new Vector2(0, -250), new Vector2(0, -500)), (text.Rect.Anchored, hand.Rect.Anchored));
        // 0.5 is the sine of 30 degrees, so this checks the hand's tilt.
        Assert.Equal(0.5, hand.Object.Right.Y, 1e-3);
    }

    [Fact]
    public void ACompletedSampleFadesAwayIsStoredWithTheNextSaveAndStaysAway()
    {
        using var game = OpenLevel(2);
        var sample = LoadWith<TutorialSample>(game);
        game.Run(0.6f);
        var page = game.Hud.tutorialPanel;
        var scales = (page.hand.Object.Scale, page.instruction.Object.Scale);

        sample.KillTutorial();
        // The fade takes exactly 30 frames: the sample is still there after 29 and gone after one
        // more. The scales must not move meanwhile, so the pulse stops when the fade begins.
        game.Step(29);
        Assert.False(sample.IsRemoved);
        game.Step();
        Assert.Equal((true, false), (sample.IsRemoved, page.Object.Active));
        Assert.Equal(scales, (page.hand.Object.Scale, page.instruction.Object.Scale));

        Assert.DoesNotContain("tutorial-sample", game.Stored);
        game.Tap(Key.S);
        Assert.Equal(1, game.Stored["tutorial-sample"]);

        Assert.True(LoadWith<TutorialSample>(game).IsRemoved);
        game.Run(1);
        Assert.DoesNotContain(Instruction, game.Texts());
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void ATutorialShowsUntilItsOwnLimit(int completions, bool shows)
    {
        using var game = OpenLevel(2, ("thrice", completions));

        LoadWith<Thrice>(game);

        Assert.Equal(shows, game.Hud.tutorialPanel.Object.Active);
    }

    /// <summary>Loads the game scene with a tutorial after the canvas, which it needs first.</summary>
    private static T LoadWith<T>(TestGame game)
        where T : TutorialBase, new()
    {
        var tutorial = new SceneObject("Tutorial").Add(new T());
        // The load count keeps the name new when one game calls this twice.
        string name = $"Tutorial {game.Runtime.Stage.LoadCount}";
        // The scene returns the very object made above, so the caller can watch the tutorial that
        // is really playing.
        game.Runtime.Stage.AddScene(name, () => [.. GameScene.Build(), tutorial.Object]);
        game.Runtime.Stage.Load(name);
        game.Step();
        return tutorial;
    }

    private sealed class Thrice : TutorialBase
    {
        /// <summary>
        /// The key must match the one the test puts in storage; 3 is the number of completions
        /// after which it no longer shows.
        /// </summary>
        protected override void OnCreate() => Construct("thrice", 3);

        protected override void OnStart() => Activate();
    }
}
