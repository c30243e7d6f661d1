using VORTemplate;
using static Disembark.Tests.BoardPlay;

namespace Disembark.Tests;

public sealed class SlotRowTests
{
    [Fact]
    public void ThreeOfAColourMergeAndMakeRoomForOneWhoWaits()
    {
        using var game = TestGame.On("R G R B R Y g >", "R");
        var (area, seats) = (game.Level.matchArea, game.Level.allSeat[..6]);
        seats.ForEach(SendToSlots);
        game.Run(0.4f);
        Assert.All(area.slots, slot => Assert.Equal((true, Slot.NoColor), (slot.taken, slot.index)));
        Assert.Equal(Triggers.Idle, seats[5].Pose());

        game.Run(10);
        Assert.Equal([Index('Y'), Index('G'), Slot.NoColor, Index('B'), Slot.NoColor], area.slots.Select(slot => slot.index));
        Assert.Equal((0, 3), (area.indexCount[Index('R')], area.indexCount.Sum()));
        AssertNear(area.slots[0].Object.Position, seats[5].Passenger.Position);
        Assert.Equal(Triggers.Stand, seats[5].Pose());
        foreach (int i in new[] { 0, 2, 4 })
        {
            AssertNear(area.slots[i].Object.Position + new Vector3(50, 0, 2), seats[i].Passenger.Position);
            Assert.True(seats[i].Passenger.Child(3).Active);
        }

        Assert.False(LevelManager.instance.isEnded);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(1f, false)]
    [InlineData(3f, true)]
    public void AFullRowLosesAfterFourSecondsUnlessASlotIsFreeAtTwo(float? freedAfter, bool lost)
    {
        using var game = TestGame.On("R G R B G g >", "R");
        var area = game.Level.matchArea;
        game.Level.allSeat[..5].ForEach(SendToSlots);
        game.RunUntil(() => area.indexCount.Sum() == 5);
        if (freedAfter is { } seconds)
        {
            game.Run(seconds);
            area.slots[0].Merge();
        }

        game.Run(3.9f - (freedAfter ?? 0));
        Assert.False(game.IsLost);
        game.Run(0.2f);
        Assert.Equal(lost, game.IsLost);
    }

    [Fact]
    public void AnExtraSlotLengthensTheRowOnScreenOnly()
    {
        using var game = TestGame.On("R g >", "R");
        var area = game.Level.matchArea;
        var last = area.slots[^1].Object.Position;
        game.Level.ExpandSlot();
        game.Run(0.2f);

        AssertNear(last - Space.Right * 0.75f, area.slots[^1].Object.Position);
        AssertNear(last + Space.Right * 0.75f, area.Object.Children[^1].Position);
        Assert.Equal(5, area.slots.Count);
        Assert.DoesNotContain("AAAAAAA", game.Host.Notes);
    }

    private static void SendToSlots(Seat seat) => seat.StartRoutine(seat.SlotControlRepeat());
}
