/*
 * Compares the game after each frame with how it was one frame earlier, and throws through Rule
 * when the difference breaks a rule. Look condenses the game into a Sight; Check settles the
 * account of a scene that has just been replaced, then inspects seats, purse and buttons, and
 * keeps the new Sight for next time. It has to be called after every frame, because several
 * changes between two checks would add up to one that no rule allows.
 */
using Disembark.Game.Content;
using VORTemplate;

namespace Disembark.Endurance;

/// <summary>Holds each frame against the rules, from what a player could see and what is stored.</summary>
internal sealed class Referee(Runtime runtime, MemoryStorage storage)
{
    private const int Reward = 100;

    /// <summary>The longest that the result page may keep the player waiting, in seconds.</summary>
    private const double LongestWait = 2.3;

    // The rules' own figures, on purpose not the game's constants. By booster index.
    private static readonly int[] Prices = [300, 700, 500];
    /// <summary>
    /// In the same order as the prices and the arrays in a Sight, since one index serves them all.
    /// </summary>
    private static readonly string[] Keys = ["boosterFreeze", "boosterJump", "boosterGrid"];

    private Sight before = Look(runtime);
    /// <summary>
    /// Coins won since the scene was loaded, with what was spent on boosters added back.
    /// </summary>
    private int paid;
    /// <summary>
    /// The clock when play was last seen going on. It stands still while the result page is up.
    /// </summary>
    private double lastPlaying;

    public Tally Tally { get; } = new();

    private static LevelContainer Level => LevelManager.instance.level;

    private static UIManager Hud => UIManager.instance;

    /// <summary>
    /// What is hit at the button's own position must belong to the button, so one that lies under
    /// another graphic is left out.
    /// </summary>
    public static IEnumerable<SceneObject> ReachableButtons() => Hud.Object.Tree().Where(node =>
        node.IsLive && node.Find<Button>() is { Interactable: true } && Graphic.At(node.Position.AsVector2()) is { } hit && hit.Object.IsWithin(node));

    public void Check()
    {
        var now = Look(runtime);
        if (now.Load != before.Load)
        {
            // The earlier sight is the last one of the old scene, so it tells how that ended. The
            // scene still open when a run stops is therefore not tallied.
            Rule.Holds(paid == (before.IsWon ? Reward : 0), "a win pays its whole reward, and nothing else pays");
            Tally.Loads++;
            Tally.Wins += before.IsWon ? 1 : 0;
            Tally.Departures += before.Departures;
            paid = 0;
        }

        Tally.Levels.Add(LevelManager.TemplateNumber(GameManager.instance.level, GameContent.LevelCount, GameContent.LevelLoopFrom));
        CheckSeats();
        CheckPurse(now);
        CheckWayOn();
        // Has to come last, as the purse is checked against the earlier sight.
        before = now;
    }

    private static Sight Look(Runtime runtime)
    {
        var game = GameManager.instance;
        // Must stay in booster order: freeze, jump, grid.
        SceneObject[] cards = [Hud.timerPanel, Hud.jumpPanel, Hud.gridPanel];
        return new Sight(
            runtime.Stage.LoadCount,
            Hud.endPanel.success.self.Object.Active,
            Level.allSeat.Count(seat => seat.isMoved && seat.Passenger.Active),
            game.money,
            [game.boosterFreeze, game.boosterJump, game.boosterGrid],
            [Hud.FreezeOverlay.Active, Level.jump, Level.matchArea.Object.Children.Count > Level.matchArea.slots.Count],
            [.. cards.Select(card => card.Child(0).IsLive)],
            [.. cards.Select(card => card.Child(1).IsLive)]);
    }

    private static void CheckSeats()
    {
        // Together with the check below that each seat's cell names it, equal numbers mean that no
        // cell still holds on to a seat that has left it.
        Rule.Holds(Level.allGrids.Count(cell => cell.seat is not null) == Level.allSeat.Count, "as many cells are held as there are seats");
        foreach (var seat in Level.allSeat)
        {
            Rule.Holds(seat.grid.seat == seat, "a seat's cell names it");
            // A seat also counts as dragged when its parent has a selected seat, as it is then
            // carried along.
            bool isDragged = seat.selected || seat.Object.Parent!.Find<Seat>() is { selected: true };
            // Height is ignored, so only the distance across the floor counts.
            var away = (seat.Object.Position - seat.grid.Object.Position) with { Y = 0 };
            Rule.Holds(isDragged || away.Length() < 1e-3f, "a seat at rest stands on its cell");
        }
    }

    private void CheckPurse(Sight now)
    {
        int earned = now.Money - before.Money;
        for (int booster = 0; booster < Prices.Length; booster++)
        {
            // A change of -1 is a use, 1 a gift and 3 a purchase. Anything else but 0 breaks a
            // rule.
            int change = now.Held[booster] - before.Held[booster];
            bool tookEffect = now.InEffect[booster] && !before.InEffect[booster];
            Rule.Holds(tookEffect == (change == -1), "a booster is spent exactly when it takes effect");
            // The card is looked up in the earlier sight, so it must have been open before the
            // frame in which the boosters arrive.
            Rule.Holds(change is 0 or -1 || (change == 3 && before.OnSale[booster]) || (change == 1 && before.OnOffer[booster]), "boosters come only from an open card");
            Rule.Holds(now.Held[booster] >= 0 && now.Held[booster] == storage.Saved.GetValueOrDefault(Keys[booster]), "the boosters held are stored");
            // Buying for 300 while 20 coins come in changes the money by -280, and adding the
            // price back leaves the 20 earned.
            earned += change == 3 ? Prices[booster] : 0;
            Tally.Purchases += change == 3 ? 1 : 0;
            Tally.Gifts += change == 1 ? 1 : 0;
            Tally.BoostersUsed += change == -1 ? 1 : 0;
        }

        paid += earned;
        // The reward may arrive in parts, so up to 100 is allowed here. That it was paid in full
        // is checked at the next load.
        Rule.Holds(earned >= 0 && paid <= (now.IsWon ? Reward : 0), "coins come only from a win and go only for boosters");
        Rule.Holds(now.Money >= 0 && now.Money == storage.Saved["money"], "the coins held are stored");
    }

    private void CheckWayOn()
    {
        bool isEnded = LevelManager.instance.isEnded;
        // If play was last seen at 10.0 seconds, a button must be in reach from 12.3 on.
        lastPlaying = isEnded ? lastPlaying : runtime.Clock.Now;
        string[] waysOn = isEnded ? ["CONTINUE", "TRY AGAIN"] : Level.started ? ["icon-restart", "Close"] : ["PLAY", "Start prompt", "Close"];

        // A card that has only just opened is still too small to be pressed.
        bool isWaiting = isEnded ? runtime.Clock.Now - lastPlaying < LongestWait : Hud.Object.Tree().Any(node => node.IsLive && node.LocalScale.X == 0);
        Rule.Holds(isWaiting || ReachableButtons().Any(button => waysOn.Contains(button.Name)), "there is a way on");
    }

    /// <summary>The arrays are by booster index.</summary>
    private sealed record Sight(int Load, bool IsWon, int Departures, int Money, int[] Held, bool[] InEffect, bool[] OnSale, bool[] OnOffer);
}
