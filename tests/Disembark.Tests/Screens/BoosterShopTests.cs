/*
 * The three boosters are unlocked, given away, bought and spent here through clicks on the screen,
 * and the outcome is read from the stored counts and from what is drawn. Each test opens the
 * one-move level under a number that decides which buttons are unlocked and whether a gift card
 * appears. Choose runs the game for a second after its click, so that time has to be counted
 * wherever the clock matters.
 */
using static Disembark.Tests.ScreenPlayer;

namespace Disembark.Tests;

public sealed class BoosterShopTests
{
    [Theory]
    [InlineData("booster-freeze", "boosterFreeze", 8)]
    [InlineData("booster-slot", "boosterGrid", 13)]
    [InlineData("booster-jump", "boosterJump", 19)]
    public void AButtonIsLockedUntilItsLevelUnlessABoosterIsHeld(string button, string key, int unlockLevel)
    {
        using (var game = OpenLevel(unlockLevel - 1))
        {
            game.Choose(button);
            Assert.Equal([$"Lv {unlockLevel}"], game.Texts(game.ButtonNamed(button)));
            Assert.False(game.Hud.boosterPanel.Active);

            game.WinAndContinue();
            Assert.Empty(game.Texts(game.ButtonNamed(button)));
            Assert.Contains(button, game.Sprites());
            Assert.True(game.ButtonNamed(button).Get<Button>().Interactable);
        }

        // Holding a booster overrides the lock: level 2 is below all three unlock levels, yet the
        // button shows its count.
        using var holding = OpenLevel(2, (key, 2));
        Assert.Equal(["2"], holding.Texts(holding.ButtonNamed(button)));
    }

    [Theory]
    [InlineData(8, "booster-freeze", "FREEZE")]
    [InlineData(19, "booster-jump", "JUMP")]
    public void AGiftIsOneBoosterForNothing(int level, string button, string title)
    {
        using var game = OpenLevel(level);
        game.Run(1);
        Assert.Contains(title, game.Texts());
        Assert.Equal(["Close", "FREE GIFT"], ReachableButtons());

        game.Choose("FREE GIFT");

        Assert.Equal(["1"], game.Texts(game.ButtonNamed(button)));
        // The indexer throws on a missing key, so the gift has to leave a money entry of 0 in the
        // store.
        Assert.Equal(0, game.Stored["money"]);
        Assert.DoesNotContain(title, game.Texts());
    }

    [Theory]
    [InlineData("booster-freeze", "boosterFreeze", 300)]
    [InlineData("booster-slot", "boosterGrid", 500)]
    [InlineData("booster-jump", "boosterJump", 700)]
    public void ThreeAreSoldForTheirPriceAndNotACoinLess(string button, string key, int price)
    {
        // One coin short, the card still shows the price, but pressing Buy changes neither the
        // money nor the count.
        using (var poor = OpenLevel(20, ("money", price - 1)))
        {
            poor.Choose(button);
            poor.Choose("Buy");
            Assert.Contains($"{price}", poor.Texts(poor.Widget("Buy")));
            Assert.Equal((price - 1, 0), (poor.Stored["money"], poor.Stored[key]));
        }

        using var game = OpenLevel(20, ("money", price));
        game.Choose(button);
        game.Choose("Buy");

        // Entries of 0 are filtered out, which drops the spent money. What remains has to be just
        // the level and the three boosters, so a purchase that touched another booster would fail.
        Assert.Equal([("level", 20), (key, 3)], game.Stored.Where(entry => entry.Value != 0).Select(entry => (entry.Key, entry.Value)));
        Assert.Equal(["3"], game.Texts(game.ButtonNamed(button)));
        Assert.Equal("0", game.Hud.gamePanel.moneyText.Text);
        Assert.False(game.Hud.boosterPanel.Active);
    }

    [Fact]
    public void FreezeStopsTheClockForTenSecondsAndCannotBeSpentTwice()
    {
        using var game = OpenLevel(20, ("boosterFreeze", 2));
        game.Run(0.5f);

        game.Choose("booster-freeze");
        game.Choose("booster-freeze");
        game.Run(7.8f);
        // Half a second of the 05:00 ran before the freeze. The two Choose calls and this run add
        // up to 9.8 frozen seconds, so the clock still reads 04:59.
        Assert.Equal(("04:59", 1), (game.Hud.timerText.Text, game.Stored["boosterFreeze"]));
        Assert.Contains("timer-frost", game.Sprites());
        Assert.Empty(game.Host.Sounds);

        game.Run(1);
        // This second passes the ten-second mark by about 0.8, so the clock has run for some 1.3
        // seconds in all and reads 04:58.
        Assert.Equal("04:58", game.Hud.timerText.Text);
        Assert.DoesNotContain("timer-frost", game.Sprites());
        Assert.Equal(["Ice"], game.Host.Sounds);

        game.Choose("booster-freeze");
        Assert.Equal(0, game.Stored["boosterFreeze"]);
        Assert.Empty(game.Texts(game.Widget("booster-freeze")));
    }

    [Fact]
    public void JumpTakesAPassengerOverTheSeatsAndCannotBeArmedTwice()
    {
        using var game = OpenLevel(20, ("boosterJump", 2));

        game.Choose("booster-jump");
        game.Choose("booster-jump");
        game.Click(TestGame.ScreenPoint(new GridPoint(1, 0)));

        Assert.Equal(1, game.Stored["boosterJump"]);
        Assert.True(game.Hud.jumpButton.Interactable);
        // The blocking seat at (2,0) has not been moved, so this win is possible only by the jump.
        game.RunUntil(() => game.IsWon);
    }

    [Fact]
    public void TheExtraSlotComesOnceInALevel()
    {
        using var game = OpenLevel(20, ("boosterGrid", 3));
        int slots = SlotCount();

        game.Choose("booster-slot");
        game.Choose("booster-slot");
        Assert.Equal((slots + 1, 2), (SlotCount(), game.Stored["boosterGrid"]));

        game.Choose("icon-restart");
        game.Choose("booster-slot");
        // The count is slots + 1 again and not slots + 2: a restart takes the extra slot away and
        // allows another, at the cost of a second booster.
        Assert.Equal((slots + 1, 1), (SlotCount(), game.Stored["boosterGrid"]));

        int SlotCount() => game.Level.matchArea.Object.Tree().Count(node => node.Find<Slot>() is not null);
    }
}
