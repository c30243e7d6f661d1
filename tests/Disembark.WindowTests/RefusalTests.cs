namespace Disembark.WindowTests;

/// <summary>Whatever keeps the game from running, the player gets one line and no stack trace.</summary>
public sealed class RefusalTests
{
    [WindowFact]
    public void WithoutADisplay() => AssertRefused("needs a display", new() { ["DISPLAY"] = null });

    [WindowFact]
    public void WithTooOldAnOpenGL() => AssertRefused("needs OpenGL 3.3", new() { ["MESA_GL_VERSION_OVERRIDE"] = "2.1" });

    [WindowFact]
    public void WithABadLevelFileAndTheSaveUntouched()
    {
        const string Save = """{"level": 3, "money": 70}""";
        using var display = new VirtualDisplay();
        string copy = CopyOfGame(display.Folder);
        File.WriteAllText(Path.Combine(copy, "assets", "levels", "3.json"), """{"board": ["R X >"], "queue": "R"}""");
        Directory.CreateDirectory(Path.GetDirectoryName(RunningGame.SavePath(display))!);
        File.WriteAllText(RunningGame.SavePath(display), Save);

        using var game = new RunningGame(display, folder: copy);

        Assert.NotEqual(0, game.ExitCode());
        Assert.EndsWith("3.json: board row 1, column 2: unknown token 'X'.", Assert.Single(game.Errors));
        Assert.Equal(Save, File.ReadAllText(RunningGame.SavePath(display)));
    }

    private static void AssertRefused(string reason, Dictionary<string, string?> environment)
    {
        using var display = new VirtualDisplay();
        using var game = new RunningGame(display, environment);

        Assert.NotEqual(0, game.ExitCode());
        Assert.Contains(reason, Assert.Single(game.Errors));
    }

    private static string CopyOfGame(string into)
    {
        string copy = Path.Combine(into, "game");
        foreach (string file in Directory.GetFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(copy, Path.GetRelativePath(AppContext.BaseDirectory, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        return copy;
    }
}
