/*
 * Starts the game under conditions that it must refuse, and checks the message and, where it
 * matters, that the save is unchanged. xUnit makes a new instance for each case, so each has its
 * own display and a save already written. Most tests end in RunningGame.Refusal, which waits for
 * the error, dismisses the box and demands exit code 1 and a single line.
 */
namespace Disembark.WindowTests;

/// <summary>Whatever keeps the game from running, the player gets one line, a box that shows it, and no stack trace.</summary>
public sealed class RefusalTests : IDisposable
{
    /// <summary>
    /// Level 3 is also the level whose file is spoilt in one of the cases below.
    /// </summary>
    private const string Save = """{"level": 3, "money": 70}""";

    private readonly VirtualDisplay display = new();

    public RefusalTests() => RunningGame.WriteSave(display, Save);

    private string SavePath => RunningGame.SavePath(display);

    public void Dispose() => display.Dispose();

    [WindowFact]
    public void WithoutADisplay()
    {
        // Null takes DISPLAY away, and the real PATH replaces the display's folder. With no screen
        // there is no box to dismiss, so the exit code and errors are read directly.
        using var game = new RunningGame(display, new() { ["DISPLAY"] = null, ["PATH"] = Environment.GetEnvironmentVariable("PATH") });

        Assert.Equal(1, game.ExitCode());
        Assert.Matches("needs a display.*: x11", Assert.Single(game.Errors));
    }

    [WindowTheory]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "needs OpenGL 3.3.*: .*context")]
    [InlineData("SDL_VIDEO_DRIVER", "absent", "needs a display.*: absent")]
    public void WithADriverThatWillNotDo(string variable, string value, string pattern)
    {
        using var game = new RunningGame(display, new() { [variable] = value });

        Assert.Matches(pattern, game.Refusal());
    }

    /// <summary>
    /// The board row "R X &gt;" has three tokens, so the unknown X is reported at column 2.
    /// </summary>
    [WindowTheory]
    [InlineData("levels/3.json", """{"board": ["R X >"], "queue": "R"}""", @"3\.json: board row 1, column 2: unknown token 'X'\.$")]
    [InlineData("sprites/coin.svg", "", @"coin\.svg is broken: it is empty")]
    [InlineData("sprites/app-icon.svg", "<svg", @"app-icon\.svg is broken: .*Line 1")]
    [InlineData("sprites/belt.svg", "<html/>", @"belt\.svg is broken")]
    [InlineData("shaders/lit.frag", "void main() { misspelt = 1; }", @"lit\.frag: .*misspelt")]
    public void WithABadAssetAndTheSaveUntouched(string asset, string content, string pattern)
    {
        // The asset is spoilt in a copy, because the other tests run the build beside them.
        string copy = CopyOfGame(display.Folder);
        File.WriteAllText(Path.Combine(copy, "assets", asset), content);

        using var game = new RunningGame(display, folder: copy);

        Assert.Matches(pattern, game.Refusal());
        Assert.Equal(Save, File.ReadAllText(SavePath));
    }

    [WindowFact]
    public void WithASaveThatAnotherProgramHolds()
    {
        // The lock must be let go before the save is read back below, or that read would fail too.
        using (File.Open(SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            using var game = new RunningGame(display);
            Assert.Contains($"cannot be read from {SavePath}: ", game.Refusal());
        }

        Assert.Equal(Save, File.ReadAllText(SavePath));
    }

    [WindowFact]
    public void WhileAnotherCopyIsRunning()
    {
        // Opened waits for the first frame, so this copy is up before the save is damaged.
        using var first = new RunningGame(display).Opened();

        // A copy that so much as read this would set it aside.
        RunningGame.WriteSave(display, "damaged");
        // A display of its own keeps the first game's window out of the search for the box. Only
        // the data folder is shared.
        using var otherDisplay = new VirtualDisplay();
        using var second = new RunningGame(otherDisplay, new() { ["XDG_DATA_HOME"] = RunningGame.DataHome(display) });

        Assert.Equal("Disembark is already running.", second.Refusal());
        Assert.Equal("damaged", File.ReadAllText(SavePath));
    }

    private static string CopyOfGame(string into)
    {
        string copy = Path.Combine(into, "game");
        foreach (string file in Directory.GetFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            // The relative path keeps the subfolders, so the copy finds its assets where the build
            // has them.
            string target = Path.Combine(copy, Path.GetRelativePath(AppContext.BaseDirectory, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        return copy;
    }
}
