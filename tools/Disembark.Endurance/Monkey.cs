/*
 * Drives the whole game without a window, from one seeded source of chance. On each frame Play
 * either restarts the scene on the next level or lets the monkey act, then runs the frame and has
 * the referee check the outcome. Input goes in through the runtime, while the state of the board
 * is read from the game's static instances, so the game must be installed and stepped first.
 */
using Disembark.Game.Content;
using VORTemplate;

namespace Disembark.Endurance;

/// <summary>Plays every level with random input and uneven frames, while a <see cref="Referee"/> watches.</summary>
public sealed class Monkey
{
    private const int MostFramesOnALevel = 2500;

    private readonly Random random;
    private readonly Runtime runtime;
    /// <summary>
    /// Whether the pointer is down, carried from frame to frame. It must follow the reported
    /// presses, releases and losses of focus.
    /// </summary>
    private bool isPressing;

    private Monkey(Runtime runtime, int seed) => (this.runtime, random) = (runtime, new Random(seed));

    private static LevelContainer Level => LevelManager.instance.level;

    private PlayerInput Input => runtime.Input;

    public static Tally Play(int seed, int frames)
    {
        var storage = new MemoryStorage();
        // The referee looks up the stored money by its key, so an entry has to be there from the
        // first check.
        storage.Save(new Dictionary<string, int> { ["money"] = 3000 });
        using var host = new HeadlessHost(storage, seed);
        GameContent.Install(host.Runtime);
        // Comes before the referee is made, because that takes its first look at the scene on
        // construction.
        host.Step();

        var monkey = new Monkey(host.Runtime, seed);
        var referee = new Referee(host.Runtime, storage);
        // For 1,000,000 frames the cap of 2500 applies whenever there are 400 levels or fewer.
        int stay = Math.Min(frames / GameContent.LevelCount, MostFramesOnALevel);
        for (int frame = 0, visits = 0; frame < frames; frame++)
        {
            // Left to itself the monkey would not get round all the levels. A reward is never cut short.
            if (frame >= visits * stay && !LevelManager.instance.isEnded)
            {
                // Visits fall due at multiples of the stay, 0, 2500, 5000 and so on, so one held
                // up by a result page does not put off those after it. The remainder leads from
                // the last level back to level 1.
                GameManager.instance.level = visits++ % GameContent.LevelCount + 1;
                GameManager.instance.RestartScene();
            }
            else
            {
                monkey.Act();
            }

            try
            {
                host.Runtime.RunFrame(monkey.FrameSeconds());
                referee.Check();
            }
            catch (Exception error)
            {
                // The seed and the frame tell where to find the failure again, as the input and
                // the frame times follow from the seed.
                throw new InvalidOperationException($"Seed {seed}, frame {frame}, level {GameManager.instance.level}: {error.Message}", error);
            }
        }

        Rule.Holds(host.Warnings.Length == 0, "nothing is logged as a warning");
        return referee.Tally;
    }

    /// <summary>
    /// One frame in eight lasts 1 to 250 ms, the others 1 to 33 ms.
    /// </summary>
    private float FrameSeconds() => random.Next(8) == 0 ? random.Next(1, 251) / 1000f : random.Next(1, 34) / 1000f;

    private void Act()
    {
        int roll = random.Next(1000);
        if (isPressing)
        {
            ActWhilePressing(roll);
        }
        else if (roll < 300)
        {
            // Of 300 rolls, 15 go to any point, 15 to a button and 270 to a seat. With the board
            // covered, 135 go to a button and 150 still to a seat.
            Input.ReportMove(roll < 15 ? AnyPoint() : roll < 30 || (roll < 150 && !IsBoardInReach()) ? AnyButton() : AnySeat());
            Input.ReportPress();
            // One press in five is let go within the same frame, which makes it a tap.
            isPressing = random.Next(5) > 0;
            if (!isPressing)
            {
                Input.ReportRelease();
            }
        }

        if (random.Next(2000) == 0)
        {
            var key = random.Next(4) == 0 ? Key.F : Key.S;
            Input.ReportKey(key, true);
            Input.ReportKey(key, false);
        }
    }

    /// <summary>
    /// Out of 1000 rolls, 5 lose the focus and 115 release. With a seat selected, 120 more drag it
    /// to the last cell, 140 to a random cell and 40 to any point. Otherwise the pointer stays
    /// where it is.
    /// </summary>
    private void ActWhilePressing(int roll)
    {
        isPressing = roll >= 120;
        if (roll < 5)
        {
            Input.ReportFocusLost();
        }
        else if (roll < 120)
        {
            Input.ReportRelease();
        }
        else if (roll < 420 && Level.allSeat.Exists(seat => seat.selected))
        {
            // Often toward the door, or hardly anyone would ever leave.
            Input.ReportMove(roll < 380 ? Camera.Main!.ToScreen((roll < 240 ? Level.allGrids[^1] : Pick(Level.allGrids)).Object.Position) : AnyPoint());
        }
    }

    /// <summary>
    /// One point stands for the whole board: it counts as covered when a graphic lies over the
    /// origin.
    /// </summary>
    private static bool IsBoardInReach() => Graphic.At(Vector2.Zero) is null;

    /// <summary>Often one whose turn it is.</summary>
    private Vector2 AnySeat()
    {
        // Can be empty, and then the choice falls back to all the seats.
        var due = Level.allSeat.FindAll(seat => !seat.isMoved && Level.luggageContainer.totalLuggage.IndexOf(seat.index) == 0);
        return Camera.Main!.ToScreen(Pick(due.Count > 0 && random.Next(3) == 0 ? due : Level.allSeat).Object.Position);
    }

    /// <summary>Seldom one that restarts the level, or no play would get far.</summary>
    private Vector2 AnyButton()
    {
        var restart = UIManager.instance.gamePanel.restartButton.Object;
        var buttons = Referee.ReachableButtons().Where(button => button != restart || random.Next(4) == 0).ToList();
        return buttons.Count > 0 ? runtime.Viewport.ToScreen(Pick(buttons).Position.AsVector2()) : AnyPoint();
    }

    /// <summary>Also outside the window.</summary>
    private Vector2 AnyPoint() => runtime.Viewport.Pixels * new Vector2(random.NextSingle() * 1.4f - 0.2f, random.NextSingle() * 1.4f - 0.2f);

    /// <summary>
    /// The list must not be empty, or the index is out of range.
    /// </summary>
    private T Pick<T>(List<T> choices) => choices[random.Next(choices.Count)];
}
