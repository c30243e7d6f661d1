/*
 * Plays the same short game several times and compares it frame by frame through hashes of all
 * that would be drawn.
 */
namespace Disembark.Tests;

public sealed class RepeatableRunTests
{
    [Fact]
    public void TheSameSeedAndInputGiveTheSameRun()
    {
        Assert.Equal(Play(seed: 7), Play(seed: 7));
        // Without this, a digest that missed every difference would pass the line above.
        Assert.NotEqual(Play(seed: 7), Play(seed: 8));
    }

    /// <summary>A digest of every frame's picture, from a seat in mid-drag to the last coin.</summary>
    private static List<int> Play(int seed)
    {
        using var game = new TestGame(TestGame.Saved(), ScreenPlayer.OneMoveLevel, seed);
        var list = new DrawList();
        var frames = new List<int>();
        game.Press(TestGame.ScreenPoint(ScreenPlayer.Blocker));
        game.MovePointer(TestGame.ScreenPoint(ScreenPlayer.Aside));
        Record(30);
        game.Release();
        Record(300);
        // Proves that the recorded frames reach as far as the win and its reward.
        Assert.Equal("100", game.Hud.gamePanel.moneyText.Text);
        return frames;

        void Record(int count)
        {
            for (int i = 0; i < count; i++)
            {
                game.Step();
                list.Gather(game.Runtime.Stage);
                // HashCode is seeded at random per process, so these digests can be compared
                // within one test run but not stored as expected values.
                var digest = default(HashCode);
                list.Meshes.ForEach(mesh => digest.Add((mesh.Transform, mesh.Color)));
                list.Widgets.ForEach(widget => digest.Add(widget));
                frames.Add(digest.ToHashCode());
            }
        }
    }
}
