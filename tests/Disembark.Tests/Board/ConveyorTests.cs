/*
 * Checks how suitcases stand on a conveyor, how the row closes up when one is taken, and which
 * lamp lights. Positions are compared with those the row had at the start or with distances from
 * its head. The boards hold back chosen passengers behind empty seats, so that a test decides
 * which suitcase goes and when.
 */
using Disembark.Game.Content;
using static Disembark.Tests.BoardPlay;

namespace Disembark.Tests;

public sealed class ConveyorTests
{
    /// <summary>
    /// The numbers are distances behind the head. They grow by the spacing as long as they stay
    /// within 12: at 5.5 the third suitcase stands at 11, and the fourth joins it there instead of
    /// going to 16.5. A negative spacing runs the other way under the same limit.
    /// </summary>
    [Theory]
    [InlineData(1.5f, new[] { 0, 1.5f, 3, 4.5f, 6, 7.5f, 9, 10.5f, 12, 12 })]
    [InlineData(5.5f, new[] { 0, 5.5f, 11, 11 })]
    [InlineData(-4, new[] { 0f, -4, -8, -12, -12 })]
    public void TheRowStepsBackUntilItsTailIsStacked(float spacing, float[] behindTheHead)
    {
        using var game = TestGame.On("R g >", "R");
        // One suitcase is made per expected distance. The spacing is set before the belt enters
        // the stage, so that the row is laid out with it.
        var belt = BeltTemplate.Build([.. behindTheHead.Select(_ => new SuitcasePlan(1, false))], 0, -10, isSecond: false);
        belt.mainDistace = spacing;
        game.Runtime.Stage.Enter(belt.Object);
        game.Step();

        Assert.Equal(behindTheHead, belt.allLuggage.Select(item => MathF.Round(belt.allLuggage[0].Position.Z - item.Position.Z, 3)));
    }

    [Fact]
    public void ATakenSuitcaseClosesTheRowAndAHiddenOneShowsAtTheHeadOrInTheHand()
    {
        using var game = TestGame.On("R G B Y g >", "R G? B? Y");
        var belt = game.Level.luggageContainer;
        // Both lists are taken while the row is complete, since allLuggage shrinks with each jump
        // and the checks go by the first order.
        var items = belt.allLuggage.ConvertAll(item => item.Get<Luggage>());
        var places = belt.allLuggage.ConvertAll(item => item.Position);
        AssertLooks("RAAY");

        // Cell 3 holds 'B', whose suitcase is third. It shows its colour once taken, while the
        // hidden 'G' is still second in the row and stays grey.
        JumpFrom(3);
        AssertLooks("RABY");
        AssertRow(0, 1, 3);

        // Taking the head moves 'G' to the front, which uncovers it.
        JumpFrom(1);
        AssertLooks("RGBY");
        AssertRow(1, 3);
        // Two suitcases were taken, so the belt's texture has moved on by two offsets.
        Assert.Equal(2 * belt.mainOffSet, belt.converyorMaterial.TextureOffset.Y, 0.001f);

        void JumpFrom(int x)
        {
            game.Level.Jumpable();
            game.Click(Over(x, 0));
            game.Run(1.2f);
        }

        void AssertLooks(string letters) => Assert.All(items, (item, i) =>
        {
            Assert.True(item.Shell.SharedMaterial.Color.Matches(Paint(letters[i])));
            // The second child, counted from 0, has to be active exactly while the suitcase is
            // grey.
            Assert.Equal(letters[i] == 'A', item.Object.Child(1).Active);
        });

        void AssertRow(params int[] left)
        {
            Assert.Equal(left.Select(i => items[i].Object), belt.allLuggage);
            // The suitcases left have moved up: the i-th of them stands where the i-th stood at
            // first.
            Assert.All(belt.allLuggage, (item, i) => AssertNear(places[i], item.Position));
        }
    }

    /// <summary>
    /// Red alone can leave; a row of empty seats shuts in green and blue. The belt that gives up
    /// the red suitcase lights its lamp if another suitcase follows. With "R" and "G B" the first
    /// belt is left empty and has nothing to advance, so both lamps stay dark.
    /// </summary>
    [Theory]
    [InlineData("R B", "G", true, false)]
    [InlineData("G", "R B", false, true)]
    [InlineData("R", "G B", false, false)]
    public void ABeltLightsItsOwnLampWhenItAdvances(string queue, string secondQueue, bool first, bool second)
    {
        using var game = TestGame.On("< . R . >/# g g g #/# g G B #", queue, secondQueue);
        game.Run(3);

        Assert.Equal((first, second), (game.Hud.redLight1.Active, game.Hud.redLight2.Active));
        AssertNear(Socket(game.Level.luggageContainer), game.Hud.redLight1.Position);
        AssertNear(Socket(game.Level.luggageContainerSecond), game.Hud.redLight2.Position);

        // Looks among the belt's own children and fails unless exactly one has a socket.
        static Vector3 Socket(LuggageContainer belt) => belt.Object.Children.Single(child => child.Find<LampSocket>() is not null).Position;
    }
}
