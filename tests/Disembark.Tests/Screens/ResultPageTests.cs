/*
 * What follows a win or a loss is checked here: the pages, the coins, the stored progress and the
 * buttons that lead on. Keys S and F bring about a win or a loss at once where the way there does
 * not matter. A win stores the next level first and pays its hundred coins later, so several tests
 * aim at the gap between the two, by clicking early, by restarting or by closing the game.
 */
using VORTemplate;
using static Disembark.Tests.ScreenPlayer;

namespace Disembark.Tests;

public sealed class ResultPageTests
{
    [Fact]
    public void AWinPaysAndStoresAHundredCoinsAndLeadsToTheNextLevel()
    {
        using var game = OpenLevel(2, ("money", 40));

        game.TryTheMove();
        game.RunUntil(() => game.IsWon);
        game.Run(1.15f);
        // The next level is stored already, while the money is still the old 40.
        Assert.Equal((3, 40), (game.Stored["level"], game.Stored["money"]));
        game.Run(1.2f);

        Assert.Equal(140, game.Stored["money"]);
        Assert.Equal(["ALL CLEAR!", "CONTINUE", "+100", "140"], game.Texts());
        Assert.Equal(10, game.Hud.CoinContainer.Children.Count);
        Assert.All(game.Hud.CoinContainer.Children, coin =>
        {
            Assert.False(coin.Get<Image>().Enabled);
            Assert.Equal(0, Vector3.Distance(game.Hud.coinTarget.Position, coin.Position), 0.01);
        });

        game.Click("CONTINUE");
        Assert.Contains("LEVEL 3", game.Texts());
        Assert.Contains("140", game.Texts());
        Assert.True(game.TryTheMove());
    }

    [Fact]
    public void RunningOutOfTimePaysNothingAndOffersTheSameLevelAgain()
    {
        using var game = new TestGame(TestGame.Saved(("level", 2)), OneMoveLevel with { StartTime = 2 });

        game.RunUntil(() => game.IsLost, mostSeconds: 2.1f);
        game.Run(0.5f);
        Assert.Contains("TRY AGAIN", ReachableButtons());
        game.Run(3);
        Assert.Contains("TIME'S UP!", game.Texts());
        Assert.DoesNotContain("ALL CLEAR!", game.Texts());

        game.Click("TRY AGAIN");
        Assert.Contains("LEVEL 2", game.Texts());
        // The whole store is compared, so a loss may not even add a money entry of 0.
        Assert.Equal(new Dictionary<string, int> { ["level"] = 2 }, game.Stored);
        Assert.True(game.TryTheMove());
    }

    /// <summary>
    /// The payment has to be complete at short and at long frames alike, since a quarter-second
    /// frame can carry several steps of the animation past at once.
    /// </summary>
    [Theory]
    [InlineData(1f / 144)]
    [InlineData(0.07f)]
    [InlineData(0.099f)]
    [InlineData(0.25f)]
    public void EveryCoinIsPaidBeforeContinueCanBePressed(float frameSeconds)
    {
        using var game = OpenLevel(21);
        for (int wins = 1; wins <= 8; wins++)
        {
            int load = game.Runtime.Stage.LoadCount;
            game.Tap(Key.S);
            for (float waited = 0; game.Runtime.Stage.LoadCount == load; waited += frameSeconds)
            {
                Assert.True(waited < 10, "Continue never answered.");
                // A click goes in during each frame, so Continue is pressed in the first one in
                // which it answers. If that came before the last coin, the total would fall short
                // of 100 for each win.
                game.QueueClick(game.ScreenPoint(game.Widget("CONTINUE")));
                game.Runtime.RunFrame(frameSeconds);
            }

            Assert.Equal(100 * wins, game.Stored["money"]);
        }
    }

    /// <summary>
    /// Within the first moments after a win the store still holds the old money, so closing the
    /// game has to pay what is outstanding. The sweep closes it after 0 to 120 further frames, in
    /// steps of four.
    /// </summary>
    [Theory]
    [InlineData(Key.S, 3, 140)]
    [InlineData(Key.F, 2, 40)]
    public void ClosingTheGameAtAnyInstantAfterAResultLeavesExactlyItsReward(Key result, int level, int money)
    {
        for (int frames = 0; frames <= 120; frames += 4)
        {
            var storage = TestGame.Saved(("level", 2), ("money", 40));
            using (var game = new TestGame(storage, OneMoveLevel))
            {
                game.Tap(result);
                game.Step(frames);
            }

            // The storage is read only after the game has been disposed, because the disposal is
            // the step under test.
            Assert.Equal(new Dictionary<string, int> { ["level"] = level, ["money"] = money }, storage.Saved);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RestartIsOutOfReachFromTheInstantOfAWin(bool isHeldAlready)
    {
        using var game = OpenLevel(2);
        var restart = game.ScreenPoint(game.Widget("icon-restart"));
        game.TryTheMove();
        if (isHeldAlready)
        {
            // The button goes down before the win and is let go after it, so a press that began in
            // time must not restart the won level either.
            game.Press(restart);
        }

        game.RunUntil(() => game.IsWon);
        if (isHeldAlready)
        {
            game.Runtime.Input.ReportRelease();
        }
        else
        {
            game.QueueClick(restart);
        }

        // Two seconds give a wrongly accepted restart time to show, and the payment time to
        // arrive.
        game.Run(2);
        Assert.True(game.IsWon);
        Assert.Equal(100, game.Stored["money"]);
    }

    [Theory]
    [InlineData(Key.S)]
    [InlineData(Key.F)]
    public void ARestartInTheFrameOfTheResultAbandonsTheAttempt(Key result)
    {
        using var game = OpenLevel(2);

        // The click is only queued, so that it lands in the very frame in which Tap reports the
        // result key.
        game.QueueClick(game.ScreenPoint(game.Widget("icon-restart")));
        game.Tap(result);

        // Moving on to level 3 here would be a win without its coins.
        Assert.Contains("LEVEL 2", game.Texts());
        Assert.Equal(2, game.Stored["level"]);
        Assert.Empty(game.Host.Sounds);
        Assert.DoesNotContain(game.Host.Notes, note => note.Contains("failed"));
    }

    [Theory]
    [InlineData(Key.S, "won")]
    [InlineData(Key.F, "lost")]
    public void EachResultDrawsFromItsOwnFiveEmoji(Key key, string result)
    {
        using var game = OpenLevel(21);
        var seen = new SortedSet<string>();
        // The choice varies, so the loop tries until all five have been seen. With even picks, 40
        // tries miss one of them with a chance of about 5 * 0.8^40, or 0.07 percent.
        for (int tries = 0; tries < 40 && seen.Count < 5; tries++)
        {
            game.Tap(key);
            seen.Add(game.Sprites().Single(name => name.StartsWith("emoji")));
            GameManager.instance.RestartScene();
            game.Step();
        }

        // A sixth picture or one from the other result would break the equality. The sorted set
        // gives the names in the order of the numbers 1 to 5.
        Assert.Equal(Enumerable.Range(1, 5).Select(n => $"emoji-{result}-{n}"), seen);
    }
}
