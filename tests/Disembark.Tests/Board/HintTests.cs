/*
 * Checks the captions, the pointing hand and the arrows that teach the player. The tests share one
 * small board on which an empty seat shuts red in, so the hints run undisturbed until a test drags
 * that seat away. They sample the hint just before and just after the moment at which it should
 * change.
 */
using Disembark.Game.Content;
using static Disembark.Tests.BoardPlay;

namespace Disembark.Tests;

public sealed class HintTests
{
    /// <summary>
    /// The drag hint is shown up to level 20 and is gone at 21. The samples at 3.9 and 4.1 seconds
    /// lie around the end of the other hints, which vanish while the drag hint stays.
    /// </summary>
    [Theory]
    [InlineData(Hint.Drag, 1, "MOVE SEAT TO EXIT", true, true)]
    [InlineData(Hint.Drag, 20, "MOVE SEAT TO EXIT", false, true)]
    [InlineData(Hint.Drag, 21, null, false, false)]
    [InlineData(Hint.SecondExit, 20, "SECOND EXIT POINT UNLOCKED", true, false)]
    [InlineData(Hint.Rope, 2, "ROPE SEATS DO NOT MOVE AWAY FROM EACH OTHER", false, false)]
    public void AHintShowsOnEarlyLevelsAndOnlyTheDragHintStays(Hint hint, int level, string? caption, bool hasHand, bool stays)
    {
        using var game = With(hint, level);
        var label = game.Hud.tutorText;
        game.Run(3.9f);
        Assert.Equal(caption, label.Object.IsLive ? label.Text : null);
        // A hint without a hand may leave it null, which counts the same as a hand that is not
        // live.
        Assert.Equal(hasHand, game.Level.tutor!.hand?.IsLive ?? false);

        game.Run(0.2f);
        Assert.Equal(stays, label.Object.IsLive);
    }

    [Fact]
    public void TheHandRepeatsItsMoveUntilASeatIsReady()
    {
        using var game = With(Hint.Drag, 1);
        var hand = game.Level.tutor!.hand!;
        var start = hand.Position;
        game.Run(1.5f);
        // The hand first goes 2.8 to the left; the second sample finds it at the same x, moved
        // 4.35 along negative z.
        AssertNear(start + new Vector3(-2.8f, 0, 0), hand.Position, within: 0.01f);
        game.Step(29);
        AssertNear(start + new Vector3(-2.8f, 0, -4.35f), hand.Position, within: 0.01f);

        // Moves the empty seat out of red's way to the door. Red is then ready, which puts away
        // both hand and caption.
        game.Slide((2, 0), (2, -1));
        game.Run(0.1f);
        Assert.False(hand.Active || game.Hud.tutorText.Object.Active);
    }

    [Fact]
    public void TheMergingHintShowsItsArrowsForThreeSeconds()
    {
        // No opening hint shows on level 21, so the caption seen below belongs to the routine
        // started by hand.
        using var game = With(Hint.Drag, 21);
        var (tutor, label) = (game.Level.tutor!, game.Hud.tutorText);
        tutor.StartRoutine(tutor.JamTutorial());
        game.Run(0.1f);
        Assert.False(tutor.arrows.Active);

        game.Run(0.2f);
        // Closing the tutorial while the arrows are up must not cut them short: they are still
        // there at 3.1 seconds and gone at 3.3.
        tutor.CloseTutorial();
        game.Run(2.8f);
        Assert.True(tutor.arrows.IsLive && label.Object.IsLive);
        Assert.Equal(("Match 3 Same Color", -450), (label.Text, label.Object.LocalPosition.Y));

        game.Run(0.2f);
        Assert.False(tutor.arrows.Active || label.Object.Active);
    }

    private static TestGame With(Hint hint, int level) => Start(TestGame.Plan("R g >/g . #", "R") with { Hint = hint }, level);
}
