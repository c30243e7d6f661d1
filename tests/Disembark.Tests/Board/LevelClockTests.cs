/*
 * Checks the level timer: its text, its end, the freeze and the pulse of its frame. Most tests use
 * a board that cannot be won without a drag, so that nothing but the clock can end the level. They
 * run the game for set times or until isEnded, and measure from the moment the game was set up.
 */
using VORTemplate;

namespace Disembark.Tests;

public sealed class LevelClockTests
{
    /// <summary>
    /// A start time of 0 stands for the default of five minutes. Parts of a second are cut off, not
    /// rounded, so 59.999 reads 00:59. A time below zero reads 00:00 and loses at once.
    /// </summary>
    [Theory]
    [InlineData(0, "05:00")]
    [InlineData(299.5f, "04:59")]
    [InlineData(65.3f, "01:05")]
    [InlineData(59.999f, "00:59")]
    [InlineData(600, "10:00")]
    [InlineData(754, "12:34")]
    [InlineData(-1.5f, "00:00")]
    public void TheTimerReadsMinutesAndSeconds(float startTime, string text)
    {
        using var game = Stuck(startTime);

        Assert.Equal(text, game.Hud.timerText.Text);
        Assert.Equal(startTime < 0, game.IsLost);
    }

    [Fact]
    public void TheLevelIsLostWhenTheTimeRunsOutButNotWhileItIsFrozen()
    {
        using var game = Stuck(3);
        game.Run(1.5f);
        // 1.5 seconds are left here. After 9.9 frozen seconds they are all still there; the freeze
        // ends shortly after, so the level survives the next 1.5 seconds by a little and is lost
        // within 0.2 more.
        game.Level.FreezeTimer();
        game.Run(9.9f);
        Assert.Equal("00:01", game.Hud.timerText.Text);

        game.Run(1.5f);
        Assert.False(game.IsLost);
        game.Run(0.2f);
        Assert.True(game.IsLost);
        Assert.Equal("00:00", game.Hud.timerText.Text);
        // A lost level does not move the player on.
        Assert.Equal(TestGame.PlainLevel, DataManager.instance.level);
    }

    /// <summary>
    /// The numbers are whole seconds since the start. From 35 the frame pulses about every ten
    /// seconds; from 14 it does so at once and then every five.
    /// </summary>
    [Theory]
    [InlineData(35, new[] { 4, 14, 24, 34 })]
    [InlineData(14, new[] { 0, 5, 10 })]
    public void TheTimerPulsesAtEachMarkAndRestsBetween(float startTime, int[] expected)
    {
        using var game = Stuck(startTime);
        var pulses = new List<double>();
        double start = game.Runtime.Clock.Now;
        game.RunUntil(HasEnded, mostSeconds: 40);

        Assert.Equal(expected, pulses.Select(second => (int)Math.Round(second)));

        bool HasEnded()
        {
            double now = game.Runtime.Clock.Now - start;
            // One pulse lasts for several frames, so a swollen frame counts as a new pulse just
            // when more than two seconds have passed since the last one noted. The count is tested
            // first, as an empty list has no last item.
            if (game.Hud.TimerFrame.LocalScale.X > 1.01f && (pulses.Count == 0 || now > pulses[^1] + 2))
            {
                pulses.Add(now);
            }

            return LevelManager.instance.isEnded;
        }
    }

    [Fact]
    public void OnALevelThatWaitsNobodyLeavesAndNoTimePasses()
    {
        using var game = BoardPlay.Start(TestGame.Plan("R . >", "R"), UIManager.FixedSeatLevel);
        game.Run(3);
        Assert.Equal("05:00", game.Hud.timerText.Text);
        // Red is ready and has a free way, so it is the wait for PLAY that holds it back.
        Assert.False(Assert.Single(game.Level.correctSeats).isMoved);

        game.Click("PLAY");
        game.RunUntil(() => game.IsWon);
    }

    /// <summary>
    /// An empty seat stands between red and the door, so nobody leaves and the time runs on.
    /// </summary>
    private static TestGame Stuck(float startTime) => BoardPlay.Start(TestGame.Plan("R g >", "R") with { StartTime = startTime });
}
