/*
 * Checks that a faulty level is refused with a message that names the file, the place and the
 * reason. Board and queue texts go through TestGame.Plan, whole JSON texts through
 * LevelFile.Parse, and a missing file through a headless host that reads it as the game would. All
 * three end in AssertRefused, which fixes the form of the message.
 */
using Disembark.Game.Content;

namespace Disembark.Tests;

public sealed class BadLevelFileTests
{
    /// <summary>
    /// In a board text '/' parts the rows and blanks part the cells, and places count from 1: "R .
    /// &gt;/. #" fails at row 2, which has 2 tokens where row 1 has 3. Both queues draw on the same
    /// passengers, the first queue before the second. So "&lt; R &gt;" with "R" and "R" fails at
    /// the second queue's suitcase 1, as its one red passenger is already spoken for.
    /// </summary>
    [Theory]
    [InlineData("R . >/. #", "R", null, "board row 2", "2 tokens")]
    [InlineData("R . >/. Q #", "R", null, "board row 2, column 2", "unknown token 'Q'")]
    [InlineData("# R!! >", "R", null, "board row 1, column 2", "unknown token 'R!!'")]
    [InlineData("R~ . >", "R", null, "board row 1, column 1", "unknown token 'R~'")]
    [InlineData("", "R", null, "board row 1", "empty")]
    [InlineData("R . .", "R", null, "board row 1, column 3", "no door")]
    [InlineData("R > >", "R", null, "board row 1, column 2", "a door belongs")]
    [InlineData("R # >", "R", null, "board row 1, column 3", "no cell leads")]
    [InlineData("< >", "R", "R", "board row 1, column 2", "no cell leads")]
    [InlineData("R . >/. . .", "R", null, "board row 2, column 3", "must be '#'")]
    [InlineData("< . R~1 >", "R", "R", "board row 1, column 3", "two ends and has 1")]
    [InlineData("R~1 G~1 B~1 >", "R", null, "board row 1, column 3", "two ends and has 3")]
    [InlineData("R~1 . G~1 >", "R", null, "board row 1, column 3", "too far apart")]
    [InlineData("R= . >", "R", null, "board row 1, column 1", "needs a neighbour")]
    [InlineData(". R= >/G . #", "R", null, "board row 1, column 2", "needs a neighbour")]
    [InlineData("R= G= B >", "R", null, "board row 1, column 1", "needs a neighbour")]
    [InlineData("R= G~1 B~1 >", "R", null, "board row 1, column 1", "cannot be roped")]
    [InlineData("R g? >", "R", null, "board row 1, column 2", "no passenger to hide")]
    [InlineData("R . >", " ", null, "queue", "empty")]
    [InlineData("R . >", "R r", null, "queue, suitcase 2", "unknown token 'r'")]
    [InlineData("R . >", "R?", null, "queue, suitcase 1", "cannot be hidden")]
    [InlineData("R r >", "R R", null, "queue, suitcase 2", "no passenger of colour R")]
    [InlineData("< R >", "R", "R", "secondQueue, suitcase 1", "no passenger of colour R")]
    [InlineData("< R >", "R", null, "secondQueue", "required")]
    [InlineData("R G >", "R", "G", "secondQueue", "no second door")]
    public void ABadBoardOrQueueIsRefused(string board, string queue, string? secondQueue, string place, string reason) =>
        AssertRefused(() => TestGame.Plan(board, queue, secondQueue), "test level", place, reason);

    /// <summary>
    /// Single quotes stand for double ones, which the test swaps in before parsing. The two
    /// surrogate cases keep their backslash in the C# string, so it is the JSON reader that meets
    /// half a surrogate pair, once in a value and once in a key.
    /// </summary>
    [Theory]
    [InlineData("", "line 1", "not valid JSON")]
    [InlineData("{\n'board': [,", "line 2", "not valid JSON")]
    [InlineData("[]", "the file", "one JSON object")]
    [InlineData("{'queue': 'R'}", "board", "required")]
    [InlineData("{'board': [1], 'queue': 'R'}", "board", "required")]
    [InlineData(@"{'board': ['R \ud800 >'], 'queue': 'R'}", "line 1", "not valid JSON")]
    [InlineData("{'board': ['R >'],\n'\\udc00': 'R'}", "line 2", "not valid JSON")]
    [InlineData("{'board': ['R >'], 'queue': 'R', 'time': 5}", "time", "unknown key")]
    [InlineData("{'board': ['R G >'], 'queue': 'R', 'queue': 'G'}", "queue", "twice")]
    [InlineData("{'board': ['R >'], 'queue': 'R', 'startTime': -1}", "startTime", "from 0 to")]
    [InlineData("{'board': ['R >'], 'queue': 'R', 'startTime': 1e99}", "startTime", "from 0 to")]
    [InlineData("{'board': ['R >'], 'queue': 'R', 'hard': 1}", "hard", "true or false")]
    [InlineData("{'board': ['R >'], 'queue': 'R', 'hint': 'jump'}", "hint", "drag, secondExit or rope")]
    public void ABadFileIsRefused(string json, string place, string reason) =>
        AssertRefused(() => LevelFile.Parse(json.Replace('\'', '"'), "7.json"), "7.json", place, reason);

    [Fact]
    public void AMissingFileStopsTheGameWithNothingBuiltOrSaved()
    {
        string path = Path.Combine(GameContent.AssetFolder, "levels", "none.json");
        var storage = TestGame.Saved(("level", 7), ("money", 120));
        var saved = storage.Saved;
        using var host = new HeadlessHost(storage);
        GameContent.Install(host.Runtime, _ => LevelFile.Read(path));

        // Install has to pass without an exception here; the refusal comes out of the first step,
        // which asks for the level.
        AssertRefused(() => host.Step(), path, "the file", "missing");
        Assert.DoesNotContain(host.Runtime.Stage.Roots, root => root.Find<LevelContainer>() is not null);
        // Compares by reference, so even a save that wrote equal values into a new object would
        // fail.
        Assert.Same(saved, storage.Saved);
    }

    private static void AssertRefused(Action read, string file, string place, string reason)
    {
        string message = Assert.Throws<LevelFileException>(read).Message;
        // The colon after the place makes it exact: "board row 2" does not pass for "board row 2,
        // column 2". The reason may stand anywhere in the rest.
        Assert.StartsWith($"{file}: {place}: ", message);
        Assert.Contains(reason, message);
    }
}
