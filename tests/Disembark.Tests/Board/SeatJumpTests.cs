using Disembark.Game.Content;
using static Disembark.Tests.BoardPlay;

namespace Disembark.Tests;

public sealed class SeatJumpTests
{
    [Fact]
    public void OnlyAPassengerWhoPulsesCanJump()
    {
        using var game = TestGame.On("Y R? g R! B g >", "B R R");
        game.Level.Jumpable();
        game.Run(0.25f);
        Assert.Equal([4, 5], game.Level.allSeat.Where(seat => seat.Passenger.LocalScale.X > 1).Select(seat => seat.Cell().X));

        foreach (int x in new[] { 1, 2, 3 })
        {
            game.Press(Over(x, 0));
            Assert.DoesNotContain(game.Level.allSeat, seat => seat.jumper || seat.selected);
            game.Release();
            Assert.True(game.Level.jump);
        }

        game.Click(Over(4, 0));
        Assert.False(game.Level.jump);
        Assert.Equal(Vector3.One, game.SeatAt(5, 0)!.Passenger.LocalScale);
        Assert.Equal([Index('B'), Index('R')], game.Level.luggageContainer.totalLuggage);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void EachHalfOfATwoCellSeatJumpsToTheExitThatWantsIt(int x, bool second)
    {
        using var game = TestGame.On("< g R= B g >/# g R g g #", "R", "R B");
        var seat = game.SeatAt(x, 0)!;
        game.Level.Jumpable();
        game.Click(Over(x, 0));
        Assert.Equal(Triggers.Jump, seat.Pose());

        game.RunUntil(() => seat.Pose() == Triggers.Idle, mostSeconds: 0.6f);
        AssertNear((second ? game.Level.exitPoints2 : game.Level.exitPoints)[0].Position, seat.Passenger.Position);
        Assert.Equal($"{seat.index}", Assert.Single(seat.luggageHolder.Children).Name);
    }

    [Fact]
    public void ASuitcaseFromUnderTheHoodComesUpTheBelt()
    {
        using var game = new TestGame(TestGame.Saved(("level", 24)));
        game.Run(3);
        var seat = game.SeatAt(1, -2)!;
        var suitcase = game.Level.luggageContainer.allLuggage.Find(item => item.Name == $"{seat.index}")!;
        var (lane, tailZ) = (suitcase.Position.X, new Framing(GameContent.ReadLevel(24)).BeltTailZ);
        Assert.True(suitcase.Position.Z < tailZ);
        game.Level.Jumpable();
        game.Click(Over(1, -2));

        game.RunUntil(() =>
        {
            bool isByTheDoor = suitcase.Position.Z > -2;
            Assert.True(!suitcase.Visible || isByTheDoor || (suitcase.Position.Z > tailZ && MathF.Abs(suitcase.Position.X - lane) < BeltTemplate.Width / 2), $"Seen at {suitcase.Position}.");
            return seat.Pose() == Triggers.Walk;
        });

        Assert.True(game.Runtime.Stage.Roots.Single(root => root.Name == Seat.StarsPath).Position.Z > tailZ);
    }

    [Fact]
    public void DraggingTheEmptiedSeatLeavesThePassengerAlone()
    {
        using var game = TestGame.On("R G g >/. g g #/. g g #", "R G");
        var seat = game.SeatAt(1, 0)!;
        game.Level.Jumpable();
        game.Click(Over(1, 0));
        game.Run(3);
        float walkway = seat.Passenger.Position.Z;
        game.Slide((1, 0), (1, -2));

        Assert.Equal((1, -2), seat.Cell());
        Assert.Equal(walkway, seat.Passenger.Position.Z, 0.001f);
    }
}
