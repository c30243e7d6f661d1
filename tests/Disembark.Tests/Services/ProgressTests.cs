/*
 * Checks what is kept between sessions and between scenes: level, coins, boosters and the two
 * switches. Most cases seed the storage, play or call a manager, and then compare the stored
 * values with those in memory. GameManager and DataManager outlive a scene load, so values set on
 * their instances carry on into the next scene.
 */
using VORTemplate;
using static Disembark.Tests.ScreenPlayer;

namespace Disembark.Tests;

public sealed class ProgressTests
{
    [Fact]
    public void AFreshInstallStartsAtLevelOneWithBothSwitchesOn()
    {
        using var game = new TestGame(new MemoryStorage());
        var (state, data) = (GameManager.instance, DataManager.instance);

        Assert.Equal((1, 0, 0, 0, 0), (state.level, state.money, state.boosterFreeze, state.boosterJump, state.boosterGrid));
        // Sound is held as a number and vibration as a bool, hence the mixed pair.
        Assert.Equal((1, true), (data.sound, data.vibration));
    }

    [Fact]
    public void OnlyAStoredOneSwitchesOn()
    {
        using var game = OpenLevel(2, ("sound", 2), ("vibration", 2));

        game.TryTheMove();
        // Waiting for the win's 100 coins to be stored gives the move and the win time to make a
        // sound or a pulse.
        game.RunUntil(() => game.Stored.GetValueOrDefault("money") == 100);

        Assert.Empty(game.Host.Sounds);
        Assert.Empty(game.Host.Vibrations);
    }

    [Fact]
    public void CoinsRingOnceInASceneAndOnlyOnceTheyCanBeHeard()
    {
        using var game = OpenLevel(2, ("sound", 0));

        // These coins fall silent and do not use up the scene's one ring, so the first win still
        // rings. The total is 10 + 100 + 100 = 210.
        GameManager.instance.AddMoney(10);
        DataManager.instance.SetSound(1);
        game.WinAndContinue();
        game.WinAndContinue();

        Assert.Equal(["Success", "Coins", "Success", "Coins"], game.Host.Sounds);
        Assert.Equal(210, game.Stored["money"]);
    }

    [Fact]
    public void AFullPurseDoesNotWrapRound()
    {
        // Only 15 coins fit below the limit, so the win's 100 are cut short at int.MaxValue.
        using var game = OpenLevel(2, ("money", int.MaxValue - 15));

        game.WinAndContinue();

        Assert.Equal(int.MaxValue, game.Stored["money"]);
    }

    [Fact]
    public void SavingTheBoostersLeavesLevelAndCoinsAlone()
    {
        using var game = OpenLevel(2, ("money", 5), ("boosterFreeze", 1), ("boosterJump", 2), ("boosterGrid", 3));
        var before = game.Stored;
        (GameManager.instance.level, GameManager.instance.money) = (9, 99);

        DataManager.instance.Save();

        Assert.Equal(before, game.Stored);
    }

    [Fact]
    public void ASecondPairOfManagersRemovesItself()
    {
        using var game = OpenLevel(2);
        var (state, data) = (GameManager.instance, DataManager.instance);
        state.level = 4;

        state.OpenScene(0);
        game.Step();

        Assert.Equal([state], game.Runtime.Stage.Roots.Select(root => root.Find<GameManager>()).OfType<GameManager>());
        Assert.Same(data, DataManager.instance);
        // Storage still says 2, so the 4 can come only from the first manager.
        Assert.Contains("LEVEL 4", game.Texts());
    }
}
