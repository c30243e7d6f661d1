/*
 * Follows a single passenger from the seat to the door, to the suitcase and off the screen. The
 * tests step the game until the passenger's pose changes and check the position at that moment, so
 * the order Run, Idle, Walk is part of what they prove. Other passengers are shut in, or are sent
 * away by a click to bring the wanted suitcase to the head.
 */
using static Disembark.Tests.BoardPlay;

namespace Disembark.Tests;

public sealed class JourneyTests
{
    /// <summary>
    /// The same red seat leaves by the door of whichever queue asks for red: the first is at x 5.6,
    /// four columns of 1.4, and the second at -0.75. The side is the direction of the walk off.
    /// </summary>
    [Theory]
    [InlineData("R", "G", 5.6f, 1)]
    [InlineData("G", "R", -0.75f, -1)]
    public void APassengerRunsTakesASuitcaseAndWalksOff(string queue, string secondQueue, float exitX, int side)
    {
        using var game = TestGame.On("< . . . >/# g R g #/# g G g #", queue, secondQueue);
        var seat = game.SeatAt(2, -1)!;
        var passenger = seat.Passenger;
        game.RunUntil(() => seat.Pose() == Triggers.Run);
        game.RunUntil(() => seat.Pose() == Triggers.Idle);
        AssertNear(new Vector3(exitX, 0, 0), passenger.Position);
        Assert.Single(game.Runtime.Stage.Roots, root => root.Name == Seat.StarsPath);

        game.RunUntil(() => seat.Pose() == Triggers.Walk);
        // The suitcase has become a child of the seat's holder and sits exactly on it before the
        // walk begins.
        AssertNear(seat.luggageHolder.Position, Assert.Single(seat.luggageHolder.Children).Position);

        game.Run(12);
        AssertNear(new Vector3(exitX + side * 50, 0, game.Level.matchArea.Object.Position.Z - 2), passenger.Position);
        // The seat itself stays on its cell after its passenger has gone.
        Assert.Same(seat, game.SeatAt(2, -1));
    }

    [Theory]
    [InlineData(4, "B R", "G")]
    [InlineData(0, "G", "B R")]
    public void APassengerWhoseSeatIsOnTheDoorArrivesFromThere(int door, string queue, string secondQueue)
    {
        using var game = TestGame.On("< . R . >/# g B g #/# g G g #", queue, secondQueue);
        var red = game.SeatAt(2, 0)!;
        var belt = door == 0 ? game.Level.luggageContainerSecond : game.Level.luggageContainer;
        // Red's seat is put on the very door that its queue uses.
        game.Slide((2, 0), (door, 0));

        // Blue is shut out by the seat on the door, and red waits behind blue.
        game.Level.Jumpable();
        // Sends blue off by a jump instead of through the door, so that red's suitcase becomes the
        // next in line.
        game.Click(Over(2, -1));
        game.RunUntil(() => red.isMoved);
        Assert.Empty(red.path);
        // With an empty path there is nothing to run, so red is at rest within a tenth of a
        // second.
        game.RunUntil(() => red.Pose() == Triggers.Idle, mostSeconds: 0.1f);

        // Red stands on the door's cell itself, so at the second door x is 0 and not the -0.75 of
        // a passenger who ran there.
        AssertNear(new GridPoint(door, 0).ToWorld(), red.Passenger.Position);
        game.RunUntil(() => belt.allLuggage.Count == 0);
    }

    /// <summary>
    /// Blue heads the queue and is shut in, so red is not sent off when its way opens and can be
    /// looked at in its seat. With '!' added, the seat's body shows 'K' while its passenger still
    /// turns red.
    /// </summary>
    [Theory]
    [InlineData("R?", 'R')]
    [InlineData("R?!", 'K')]
    public void AHiddenSeatShowsItsColourOnceItHasAWayOut(string token, char body)
    {
        using var game = TestGame.On($"{token} g >/g . #/B g #", "B R");
        var seat = game.SeatAt(1, 0)!;
        var grey = Paint('A');
        game.Run(0.5f);
        // While hidden, passenger and body are grey, but the trim already has the body's final
        // colour.
        Assert.Equal((grey, grey, Paint(body), true), Looks());

        game.Slide((2, 0), (2, -1));
        game.Run(0.5f);
        Assert.Equal((Paint('R'), Paint(body), Paint(body), false), Looks());
        Assert.True(seat.Passenger.Child(1).Get<Renderer>().SharedMaterial.HasKeyword(Material.OutlineKeyword));
        // The reveal must not recolour the grey that the game's list of colours holds for the
        // other hidden ones.
        Assert.Equal(grey, Paint('A'));

        (Color Passenger, Color Body, Color Trim, bool Question) Looks() =>
            (Of(seat.Passenger.Child(1)), Of(seat.Object.Child(1)), Of(seat.Object.Child(1).Child(2)), seat.Object.Child(2).Active);

        static Color Of(SceneObject part) => part.Get<Renderer>().SharedMaterial.Color;
    }
}
