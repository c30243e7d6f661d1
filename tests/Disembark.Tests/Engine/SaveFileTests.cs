/*
 * Runs SaveFile against a real temporary folder and checks what survives damaged, missing, locked
 * and half-written files. SaveLevels writes through Preferences, and Open makes a fresh SaveFile
 * on the same path, as a restarted game would, so what is loaded comes from disk. Beside the file
 * itself, ".bak" holds the save before it and ".tmp" is where a new save is first written. xUnit
 * makes a new instance for each case, so each has its own folder and its own warnings.
 */
namespace Disembark.Tests;

public sealed class SaveFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("disembark-").FullName;
    private readonly StringWriter warnings = new();

    private string FilePath => Path.Combine(folder, "Disembark", "progress.json");

    /// <summary>
    /// Gathers the warnings of every SaveFile opened during the test, so the counts cover all loads
    /// and saves together.
    /// </summary>
    private string[] Warnings => warnings.ToString().Split(warnings.NewLine, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Looks at contents only, so the tests do not depend on the name under which a damaged file is
    /// set aside.
    /// </summary>
    private IEnumerable<string> AllContents => Directory.GetFiles(Path.GetDirectoryName(FilePath)!).Select(File.ReadAllText);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void TheGameKeepsKeysThatItDoesNotKnow()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        File.WriteAllText(FilePath, """{ "level": 2, "from-a-later-version": -7 }""");

        using (var game = new TestGame(Open()))
        {
            game.Tap(Key.S);
        }

        Assert.Equal(new Dictionary<string, int> { ["level"] = 3, ["money"] = 100, ["from-a-later-version"] = -7 }, Open().Load());
        Assert.Empty(Warnings);
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{ "level": 1""")]
    [InlineData("\0\0\0\0")]
    [InlineData("level=12")]
    [InlineData("null")]
    [InlineData("[12]")]
    [InlineData("""{ "level": "12" }""")]
    [InlineData("""{ "level": 1.5 }""")]
    [InlineData("""{ "level": 99999999999 }""")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyIsUsed(string damage)
    {
        // The second save pushes the first into the backup: the file holds 5 and the copy 4, which
        // is why 4 comes back.
        SaveLevels(4, 5);
        File.WriteAllText(FilePath, damage);

        Assert.Equal(4, Open().Load()["level"]);
        // A second load must find the same level without warning again; a single warning is
        // expected at the end.
        Assert.Equal(4, Open().Load()["level"]);
        // Three more saves turn the backup over, and the damaged content must outlast that.
        SaveLevels(6, 7, 8);

        Assert.Equal(8, Open().Load()["level"]);
        Assert.Contains(damage, AllContents);
        Assert.Contains("last good copy", Assert.Single(Warnings));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithNoGoodCopyPlayStartsAfreshAndNothingDamagedIsLost(bool hasFile)
    {
        SaveLevels(4, 5);
        File.WriteAllText(FilePath, "first");
        // Opening sets "first" aside and falls back on level 4, which is the first of the two
        // warnings. The second comes below, when neither file nor copy can be used.
        SaveLevels(6, 7);
        File.WriteAllText(FilePath, "second");
        File.WriteAllText(FilePath + ".bak", "copy");
        if (!hasFile)
        {
            File.Delete(FilePath);
        }

        Assert.Empty(Open().Load());
        SaveLevels(1, 2, 3);

        // When the test itself has deleted the file, "second" is gone with it and cannot be asked
        // for.
        Assert.Superset(hasFile ? ["first", "second", "copy"] : new HashSet<string> { "first", "copy" }, AllContents.ToHashSet());
        Assert.Equal(2, Warnings.Length);
        Assert.Contains("afresh", Warnings[1]);
    }

    /// <param name="content">What has become of the file itself; nothing if it is gone.</param>
    [Theory]
    [InlineData("""{ "level": 5 }""", "")]
    [InlineData("damaged", ".bak")]
    [InlineData(null, ".bak")]
    public void ANeededFileThatCannotBeReadJustNowStopsTheGameAndIsLeftAlone(string? content, string heldSuffix)
    {
        SaveLevels(4, 5);
        File.Delete(FilePath);
        if (content is not null)
        {
            File.WriteAllText(FilePath, content);
        }

        var before = Snapshot();
        // FileShare.None makes the game's own attempt to read fail while this handle is open. It
        // holds the file that is needed: the file itself if that is good, the backup if the file
        // is damaged or gone.
        using (File.Open(FilePath + heldSuffix, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            var refusal = Assert.Throws<CannotRunException>(() => new TestGame(Open()).Dispose());
            Assert.Contains($"{FilePath}{heldSuffix}: ", refusal.Message);
            Assert.Contains("another process", refusal.Message);
        }

        // Taken after the handle is closed, as reading the held file would fail before. Equality
        // means that nothing was renamed, rewritten or set aside.
        Assert.Equal(before, Snapshot());
        using var game = new TestGame(Open());
        Assert.Contains(heldSuffix == "" ? "LEVEL 5" : "LEVEL 4", game.Texts());

        Dictionary<string, string> Snapshot() => Directory.GetFiles(Path.GetDirectoryName(FilePath)!).ToDictionary(file => file, File.ReadAllText);
    }

    [Fact]
    public void AHalfWrittenSaveIsIgnored()
    {
        SaveLevels(4);
        File.WriteAllText(FilePath + ".tmp", """{ "level": 5, "money": 100000, "sound": """);

        Assert.Equal(4, Open().Load()["level"]);
        // The leftover must not get in the way of the next save either.
        SaveLevels(6);

        Assert.Equal(6, Open().Load()["level"]);
        Assert.Empty(Warnings);
    }

    [Fact]
    public void WhenSavingFailsPlayGoesOnWithOneWarningUntilItWorksAgain()
    {
        SaveLevels(2);

        // A folder in the way stops even a user whom permissions do not.
        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");
        using var game = new TestGame(Open());
        game.WinAndContinue();

        Assert.Equal(("LEVEL 3", "100"), (game.Hud.gamePanel.levelText.Text, game.Hud.gamePanel.moneyText.Text));
        // The game has gone on to level 3 while the disk still holds the last save that worked.
        Assert.Equal(2, Open().Load()["level"]);
        Assert.Single(Warnings);

        obstacle.Delete();
        game.Tap(Key.S);
        // The reward from the time when saving failed is written along with the new level.
        Assert.Equal(new Dictionary<string, int> { ["level"] = 4, ["money"] = 100 }, Open().Load());
    }

    [Fact]
    public void ASaveThatFailedIsTriedAgainAtTheExit()
    {
        SaveLevels(2);
        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");
        // Leaving this block disposes the game, and the save is tried again there; the obstacle
        // has to be gone by then.
        using (var game = new TestGame(Open()))
        {
            game.WinAndContinue();
            obstacle.Delete();
        }

        Assert.Equal(new Dictionary<string, int> { ["level"] = 3, ["money"] = 100 }, Open().Load());
    }

    private SaveFile Open() => new(FilePath, new Log(TextWriter.Null, warnings));

    private void SaveLevels(params int[] levels)
    {
        // One Preferences serves all the levels, so afterwards the file holds the last level and
        // the backup the one before.
        var preferences = new Preferences(Open());
        foreach (int level in levels)
        {
            preferences.Write("level", level);
            preferences.Save();
        }
    }
}
