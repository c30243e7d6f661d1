/*
 * Checks how a stored level number becomes a level to play, and what happens when that level
 * starts and ends. The number is first made playable, then mapped to a template, and a win stores
 * the next number. The later tests pin the order of sound, save, listeners and publisher at the
 * end of a level, using the host's notes and sounds as the record.
 */
using Disembark.Game.Content;
using VORTemplate;
using static Disembark.Tests.ScreenPlayer;

namespace Disembark.Tests;

public sealed class LevelManagerTests
{
    /// <summary>
    /// Past the last template, the ones from loopFrom to count repeat. With loopFrom 3 and count 10
    /// the tail is 8 long, so level 11 gives 3, level 18 gives 10, and level 100 gives 3 + (100 -
    /// 11) % 8 = 4.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 1, 10, 11, 12, 18, 19, 26, 27, 35, 100, 1000, int.MaxValue }, new[] { 1, 10, 3, 4, 10, 3, 10, 3, 3, 4, 8, 7 })]
    [InlineData(10, new[] { 9, 11, 500 }, new[] { 9, 10, 10 })]
    [InlineData(1, new[] { 11, 20, 21 }, new[] { 1, 10, 1 })]
    public void LevelsPastTheLastRepeatTheTail(int loopFrom, int[] levels, int[] templates) =>
        Assert.Equal(templates, levels.Select(level => LevelManager.TemplateNumber(level, count: 10, loopFrom)));

    /// <summary>
    /// Numbers below 1 are played as level 1, and a win on the highest int stores the same number
    /// again instead of wrapping round.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 2)]
    [InlineData(int.MinValue, 1, 1, 2)]
    [InlineData(int.MaxValue, int.MaxValue, 27, int.MaxValue)]
    public void AnyStoredNumberGivesALevelToPlay(int stored, int played, int template, int next)
    {
        var storage = TestGame.Saved(("level", stored));
        using var host = new HeadlessHost(storage);
        var loaded = new List<int>();
        // Built on the host directly because TestGame ignores the number passed to its plan. The
        // number recorded here is the template's, 27 for the highest level, while the publisher is
        // told the level itself.
        GameContent.Install(host.Runtime, number =>
        {
            loaded.Add(number);
            return OneMoveLevel;
        });

        host.Step();
        LevelManager.instance.Success();

        Assert.Equal([template], loaded);
        Assert.Equal(["publisher: ready", Notice(played, "started")], host.Notes);
        Assert.Equal(next, storage.Saved["level"]);
    }

    [Theory]
    [InlineData(Key.S, Key.F, "won, Success, level 3")]
    [InlineData(Key.F, Key.S, "lost, Failure, level 2")]
    public void ALevelEndsOnceAndListenersHearAfterTheSaveAndBeforeThePublisher(Key first, Key second, string expected)
    {
        using var game = OpenLevel(2);
        var heard = new List<string>();
        // The listener runs while the level is ending: the sound has played, the save is done and
        // isEnded is set, but the publisher's last note is still the start.
        LevelManager.instance.endGameEvent.Listen(won =>
        {
            heard.Add($"{(won ? "won" : "lost")}, {Assert.Single(game.Host.Sounds)}, level {game.Stored["level"]}");
            Assert.True(LevelManager.instance.isEnded);
            Assert.Equal(Notice(2, "started"), game.Host.Notes[^1]);
        });

        game.Tap(first);
        game.Tap(second);
        // The first key is tapped again to show that neither key can end the level a second time.
        game.Tap(first);

        Assert.Equal([expected], heard);
        Assert.Single(game.Host.Sounds);
    }

    [Fact]
    public void ThePublisherHearsOfEveryStartAndLossAndOfNoWin()
    {
        using var game = OpenLevel(45);

        game.Click("icon-restart");
        game.Tap(Key.F);
        game.Run(1);
        game.Click("TRY AGAIN");
        game.WinAndContinue();

        Assert.Equal(
            ["publisher: ready", Notice(45, "started"), Notice(45, "started"), Notice(45, "failed"), Notice(45, "started"), Notice(46, "started")],
            game.Host.Notes);
        Assert.Empty(game.Host.Warnings);
    }

    [Fact]
    public void ALevelPlacedInTheSceneIsPlayedInPlaceOfATemplate()
    {
        using var game = new TestGame(TestGame.Saved(("level", 2)));
        GameManager.instance.autoLevel = false;
        game.Runtime.Stage.AddScene("Placed", () =>
        {
            List<SceneObject> roots = [.. GameScene.Build(), new LevelBuilder(OneMoveLevel).Build()];
            // The manager is handed the level from the last root, the one added after the game
            // scene's own. No plan was given at boot, so the one-move level can come only from
            // here.
            roots.Select(root => root.Find<LevelManager>()).Single(Component.Exists)!.level = roots[^1].Get<LevelContainer>();
            return roots;
        });

        GameManager.instance.OpenScene("Placed");
        game.Step();
        game.TryTheMove();
        game.RunUntil(() => game.IsWon);

        // One start is from the boot, the other from the placed level, and both carry number 2.
        Assert.Equal(2, game.Host.Notes.Count(note => note == Notice(2, "started")));
    }

    private static string Notice(int level, string what) => $"publisher: level {level} {what} (Regular)";
}
