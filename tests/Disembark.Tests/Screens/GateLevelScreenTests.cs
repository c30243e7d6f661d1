/*
 * Some levels wait behind a card or a start prompt before the clock runs and seats can be moved,
 * and these tests check what does and does not start them. Levels 6, 11 and 16 show a feature
 * card, 8 and 19 a start prompt, with a gift card first if none of that booster is held.
 * AssertStartsOnce is the shared ending: it tries a drag too early, starts play with several
 * clicks and then wins the level.
 */
using static Disembark.Tests.ScreenPlayer;

namespace Disembark.Tests;

public sealed class GateLevelScreenTests
{
    private const string Prompt = "TAP TO START";

    [Theory]
    [InlineData(6, "FIXED SEATS", 0)]
    [InlineData(6, "FIXED SEATS", 1)]
    [InlineData(11, "HIDDEN SEATS", 0)]
    [InlineData(11, "HIDDEN SEATS", 1)]
    [InlineData(16, "ROPED SEATS", 0)]
    [InlineData(16, "ROPED SEATS", 1)]
    public void AFeatureCardHoldsPlayUntilItsButtonIsPressed(int level, string title, int held)
    {
        using var game = OpenLevel(level, ("boosterFreeze", held), ("boosterJump", held), ("boosterGrid", held));
        game.Run(1);

        Assert.Equal(title, Assert.Single(game.Texts(), text => text.EndsWith(" SEATS")));
        Assert.DoesNotContain(Prompt, game.Texts());
        Assert.Equal(["PLAY"], ReachableButtons());
        AssertStartsOnce(game, "PLAY");
    }

    /// <param name="choices">What the player clicks before starting.</param>
    /// <param name="left">How many of the level's booster that leaves.</param>
    [Theory]
    [InlineData(8, 0, "FREE GIFT", 1)]
    [InlineData(8, 0, "Close", 0)]
    [InlineData(8, 0, "Close,booster-freeze,Buy", 3)]
    [InlineData(8, 1, "", 1)]
    [InlineData(8, 1, "icon-gear,Close,icon-restart", 1)]
    [InlineData(19, 0, "FREE GIFT", 1)]
    [InlineData(19, 0, "Close,booster-jump,Close", 0)]
    [InlineData(19, 1, "", 1)]
    [InlineData(19, 1, "booster-slot,Buy,booster-slot", 1)]
    public void WhateverThePlayerDoesFirstATapStartsPlay(int level, int held, string choices, int left)
    {
        string booster = level == 8 ? "boosterFreeze" : "boosterJump";
        using var game = OpenLevel(level, (booster, held), ("money", 1000));
        game.Run(1);
        Assert.Equal(held == 0, game.Texts().Contains("FREE GIFT"));

        // Removing empty entries makes the "" cases click nothing at all.
        Array.ForEach(choices.Split(',', StringSplitOptions.RemoveEmptyEntries), game.Choose);

        // In the last case the 1000 coins buy extra slots for 500 and one is used, while the jump
        // held from the start stays at 1.
        Assert.Equal(left, game.Stored[booster]);
        Assert.Contains(Prompt, game.Texts());
        Assert.Contains("Start prompt", ReachableButtons());
        AssertStartsOnce(game, "Start prompt");
        Assert.DoesNotContain(Prompt, game.Texts());
    }

    [Theory]
    [InlineData(6, "PLAY")]
    [InlineData(8, "FREE GIFT")]
    [InlineData(21, "booster-slot")]
    public void ASecondClickOnContinuePressesNothingInTheNextLevel(int level, string button)
    {
        using var game = OpenLevel(level - 1, ("boosterGrid", 1));
        game.Tap(Key.S);
        game.Run(2.5f);
        var area = game.Widget("CONTINUE").Tree().Single(node => node.Name == "Touch area");
        var reach = area.Get<ScreenRect>().Size / 2 - Vector2.One;
        // Nine points cover the middle, edges and corners of the touch area, one unit inside its
        // border: a size of 200 by 100 gives offsets of 99 and 49. ToList fixes them now, before
        // the click replaces the page they are measured on.
        var points = (from x in new[] { -1, 0, 1 } from y in new[] { -1, 0, 1 } select area.Position.AsVector2() + reach * new Vector2(x, y)).ToList();
        game.Click("CONTINUE");

        // In every frame, because a card overshoots as it grows.
        for (int frame = 0; frame < 90; frame++)
        {
            // Asking for the name instead of a plain yes or no makes a failure tell which button
            // lay under the point.
            Assert.All(points, point => Assert.Null(Graphic.At(point)?.Object.FindAbove<Button>()?.Object.Name));
            game.Step();
        }

        // Without this the test would also pass if the next level's button had not come up at all.
        Assert.Contains(button, ReachableButtons());
    }

    [Fact]
    public void AJumpArmedBeforePlayWaitsForTheStart()
    {
        using var game = OpenLevel(19, ("boosterJump", 1));
        var passenger = TestGame.ScreenPoint(new GridPoint(1, 0));
        game.Choose("booster-jump");

        game.Click(passenger);
        // The first click only starts play. The passenger stays seated and the jump stays armed
        // for the second click.
        Assert.Equal((true, false), (game.Level.started, game.SeatAt(1, 0)!.isMoved));

        game.Click(passenger);
        game.RunUntil(() => game.IsWon);
    }

    /// <summary>
    /// Level 13 is where the extra slot unlocks, yet unlike 8 and 19 it has no gate.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(13)]
    [InlineData(48)]
    public void OtherLevelsStartAtOnce(int level)
    {
        using var game = OpenLevel(level);

        Assert.True(game.Level.started);
        Assert.DoesNotContain(Prompt, game.Texts());
        Assert.True(game.TryTheMove());
    }

    private static void AssertStartsOnce(TestGame game, string buttonName)
    {
        var button = game.Widget(buttonName);
        int starts = 0;
        button.Get<Button>().Clicked.Listen(() => starts++);

        // Held and never let go, because letting go could be the tap that starts play.
        game.Press(TestGame.ScreenPoint(Blocker));
        game.MovePointer(TestGame.ScreenPoint(Aside), frames: 30);
        Assert.DoesNotContain(game.Level.allSeat, seat => seat.selected);
        game.Runtime.Input.ReportFocusLost();
        game.Step();
        Assert.Equal((false, "05:00"), (game.Level.started, game.Hud.timerText.Text));

        // Two whole clicks fall into one frame and a third follows, so a button that still
        // answered after starting play would raise the count above 1.
        game.QueueClick(game.ScreenPoint(button));
        game.QueueClick(game.ScreenPoint(button));
        game.Step();
        game.Click(button);
        game.Run(1.5f);

        // Play has run for about 1.5 seconds of the 05:00, which leaves 298.5 and reads 04:58.
        Assert.Equal((1, "04:58"), (starts, game.Hud.timerText.Text));
        Assert.True(game.TryTheMove());
        game.RunUntil(() => game.IsWon);
    }
}
