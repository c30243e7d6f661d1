/*
 * A page that lies over the game has to keep clicks and drags from what is behind it. The test
 * brings up one of six pages, then twice tries the restart button, the freeze button and the
 * movable seat. A scene load, a spent booster or a grab sound would betray a press that got
 * through.
 */
using static Disembark.Tests.ScreenPlayer;

namespace Disembark.Tests;

public sealed class CoveringPageTests
{
    [Theory]
    [InlineData("feature card", "PLAY")]
    [InlineData("gift card", "Close,FREE GIFT")]
    [InlineData("shop card", "Close,Buy")]
    [InlineData("menu", "Close,Sound,Vibration,icon-down,icon-up")]
    [InlineData("won", "CONTINUE,icon-gear")]
    [InlineData("lost", "TRY AGAIN,icon-gear")]
    public void NothingBehindAPageReacts(string page, string buttons)
    {
        using var game = OpenLevel(page switch { "feature card" => 16, "gift card" => 19, _ => 20 }, ("boosterFreeze", 1));
        // A very wide window makes the page prove that it covers the corner too, which the hit
        // test at screen point zero checks.
        game.Runtime.Viewport.Pixels = new Vector2(3000, 600);
        // One freeze is held, so a click that reached this button would lower the stored count.
        var freeze = game.Widget("booster-freeze");
        var restart = game.Widget("icon-restart");
        int load = game.Runtime.Stage.LoadCount;
        switch (page)
        {
            case "shop card" or "menu":
                game.Click(page == "menu" ? "icon-gear" : "booster-jump");
                break;
            case "won" or "lost":
                game.Tap(page == "won" ? Key.S : Key.F);
                break;
        }

        // Once while the page is only just opening, and once when it stands.
        TryWhatIsBehind();
        game.Run(2.5f);
        TryWhatIsBehind();

        Assert.Equal(buttons.Split(','), ReachableButtons());
        Assert.Equal(page is not ("feature card" or "gift card"), game.Level.started);

        void TryWhatIsBehind()
        {
            game.Click(restart);
            game.Click(freeze);
            game.Press(TestGame.ScreenPoint(Blocker));
            // Losing focus ends the press without a release, which could count as a tap.
            game.Runtime.Input.ReportFocusLost();
            game.Step();

            Assert.Equal((load, 1), (game.Runtime.Stage.LoadCount, game.Stored["boosterFreeze"]));
            Assert.DoesNotContain("Grab", game.Host.Sounds);
            Assert.NotNull(Graphic.At(game.Runtime.Viewport.ToCanvas(Vector2.Zero)));
        }
    }
}
