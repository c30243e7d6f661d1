/*
 * Flips the sound and vibration switches in the settings menu and in the fold-out that follows a
 * loss, and checks the pictures shown and the effects played. Both restart tests take the storage
 * out of the first game, dispose that game and boot a second on the same storage, so only saved
 * choices can carry over. The other tests cover hurried presses on the fold-out and the buttons
 * that change the level number.
 */
using static Disembark.Tests.ScreenPlayer;

namespace Disembark.Tests;

public sealed class SettingsTests
{
    /// <summary>
    /// Both switches start on, so a row clicked twice ends where it began: Sound, Vibration, Sound
    /// leaves sound on and vibration off.
    /// </summary>
    [Theory]
    [InlineData("Sound", false, true)]
    [InlineData("Vibration", true, false)]
    [InlineData("Sound,Vibration,Sound", true, false)]
    public void TheMenusSwitchesWorkAtOnceAndLastOverARestart(string rows, bool sound, bool vibration)
    {
        IStorage storage;
        using (var game = OpenLevel(2))
        {
            storage = game.Storage;
            game.Choose("icon-gear");
            Array.ForEach(rows.Split(','), game.Click);
            // This has to come before the loss below, because the helper compares the whole list
            // of sounds and a loss adds one.
            AssertMenuAndEffects(game, sound, vibration);

            game.Tap(Key.F);
            game.Run(1);
            game.Choose("icon-gear");
            Assert.Equal(Toggles(sound, vibration), ShownToggles(game));
        }

        using var again = new TestGame(storage, OneMoveLevel);
        again.Choose("icon-gear");
        AssertMenuAndEffects(again, sound, vibration);
    }

    [Theory]
    [InlineData("Sound switch", false, true)]
    [InlineData("Vibration switch", true, false)]
    public void TheFoldOutSwitchesLastOverARestart(string name, bool sound, bool vibration)
    {
        IStorage storage;
        using (var game = OpenLevel(2))
        {
            storage = game.Storage;
            game.Tap(Key.F);
            // After a loss the toggles stay hidden, at once and a second later, until the gear is
            // pressed.
            Assert.Empty(ShownToggles(game));
            game.Run(1);
            Assert.Empty(ShownToggles(game));

            game.Choose("icon-gear");
            game.Choose(name);
            Assert.Equal(Toggles(sound, vibration), ShownToggles(game));
        }

        using var again = new TestGame(storage, OneMoveLevel);
        again.Choose("icon-gear");
        AssertMenuAndEffects(again, sound, vibration);
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(2, 4)]
    [InlineData(3, 0)]
    [InlineData(3, 4)]
    public void HurriedPressesLeaveTheFoldOutAsTheLastOneMeant(int presses, int framesBetween)
    {
        using var game = OpenLevel(2);
        game.Tap(Key.F);
        game.Run(1);

        for (int i = 0; i < presses; i++)
        {
            // With 0 frames between presses, the clicks are all queued before the next frame runs.
            game.QueueClick(game.ScreenPoint(game.Widget("icon-gear")));
            game.Step(framesBetween);
        }

        game.Run(1);
        // An odd number of presses leaves the fold-out open with two toggles (3 % 2 * 2 = 2), an
        // even number leaves it closed with none.
        Assert.Equal(presses % 2 * 2, ShownToggles(game).Count);
        Assert.Equal(presses % 2 * 2, ReachableButtons().Count(name => name.StartsWith("toggle")));
    }

    /// <summary>
    /// Level 1 is the lowest, so icon-down leaves it at 1.
    /// </summary>
    [Theory]
    [InlineData(3, "icon-up", 4)]
    [InlineData(3, "icon-down", 2)]
    [InlineData(1, "icon-down", 1)]
    public void TheTestButtonsChangeTheLevelInMemoryUntilAWinStoresIt(int level, string button, int changed)
    {
        using var game = OpenLevel(level);

        game.Choose("icon-gear");
        game.Choose(button);
        Assert.Contains($"LEVEL {changed}", game.Texts());
        Assert.DoesNotContain("SETTINGS", game.Texts());
        Assert.Equal(level, game.Stored["level"]);

        game.Tap(Key.S);
        // A win stores the number after the changed one: from 3, icon-up gives 4 in memory and the
        // win stores 5.
        Assert.Equal(changed + 1, game.Stored["level"]);
    }

    private static string Word(bool isOn) => isOn ? "on" : "off";

    private static string[] Toggles(bool sound, bool vibration) => [$"toggle-sound-{Word(sound)}", $"toggle-vibration-{Word(vibration)}"];

    private static List<string> ShownToggles(TestGame game) => game.Sprites().FindAll(name => name.StartsWith("toggle"));

    /// <summary>Reads the open menu, closes it, and touches a seat.</summary>
    private static void AssertMenuAndEffects(TestGame game, bool sound, bool vibration)
    {
        Assert.Equal([$"switch-{Word(sound)}", $"switch-{Word(vibration)}"], game.Sprites().Where(name => name.StartsWith("switch")));
        game.Click("Close");
        game.Click(TestGame.ScreenPoint(Blocker));
        Assert.Equal(sound ? ["Grab"] : [], game.Host.Sounds);
        Assert.Equal(vibration ? [25, 25] : [], game.Host.Vibrations);
    }
}
