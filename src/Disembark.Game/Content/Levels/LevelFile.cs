/*
 * Turns the JSON text of a level file into a LevelPlan, or throws a LevelFileException that says
 * where and why the file was refused. Read fetches the text and passes it to Parse, which checks
 * syntax and escapes before a new instance walks the root object. The keys are checked first and
 * the board is read next, because the queues are held against the doors and passengers found
 * there. A broken rule throws at once, so an error names only the first problem met.
 */
using System.Text;
using System.Text.Json;

namespace Disembark.Game.Content;

/// <summary>Reads a level file and checks the whole of it, so that the builder never meets a bad one.</summary>
public sealed partial class LevelFile
{
    /// <summary>
    /// A letter's index is its colour number, so reordering the letters would recolour the
    /// suitcases of existing files: K is 0, R is 1 and Y is 9.
    /// </summary>
    private const string ColorLetters = "KRGAOPVBWY";
    private const string WholeFile = "the file";

    private static readonly string[] Keys = ["board", "queue", "secondQueue", "startTime", "hard", "hint"];

    private readonly string name;

    private LevelFile(string name) => this.name = name;

    public static LevelPlan Read(string path)
    {
        try
        {
            return Parse(File.ReadAllText(path), path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Both of these derive from IOException, so the filter above already lets them in and
            // only the wording differs.
            bool missing = error is FileNotFoundException or DirectoryNotFoundException;
            throw new LevelFileException(path, WholeFile, missing ? "it is missing" : "it cannot be read");
        }
    }

    /// <param name="name">What to call the file in an error message.</param>
    public static LevelPlan Parse(string json, string name)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            // This must run before any text is taken from the document, because a bad escape met
            // later would surface as an InvalidOperationException, which the catch below does not
            // take.
            RequireSoundEscapes(Encoding.UTF8.GetBytes(json));
            return new LevelFile(name).ReadLevel(document.RootElement);
        }
        catch (JsonException error)
        {
            throw new LevelFileException(name, $"line {error.LineNumber + 1}", "this is not valid JSON");
        }
    }

    /// <summary>The parser lets half a surrogate pair through, and throws only when that text is asked for.</summary>
    private static void RequireSoundEscapes(ReadOnlySpan<byte> json)
    {
        var reader = new Utf8JsonReader(json);
        while (reader.Read())
        {
            try
            {
                _ = reader.ValueIsEscaped ? reader.GetString() : null;
            }
            catch (InvalidOperationException error)
            {
                throw new JsonException(error.Message, null, json[..(int)reader.TokenStartIndex].Count((byte)'\n'), null);
            }
        }
    }

    private LevelPlan ReadLevel(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object)
        {
            throw Refuse(WholeFile, "it must hold one JSON object");
        }

        // JsonDocument accepts repeated keys and TryGetProperty would quietly use the last one, so
        // repeats have to be caught here.
        var given = new HashSet<string>();
        foreach (var property in root.EnumerateObject())
        {
            if (!Keys.Contains(property.Name))
            {
                throw Refuse(property.Name, $"unknown key; the keys are {string.Join(", ", Keys)}");
            }

            if (!given.Add(property.Name))
            {
                throw Refuse(property.Name, "this key is given twice");
            }
        }

        // The cells, seats and hasSecondDoor used below depend on the board having been read. Rows
        // run down from y = 0, so a lowest cell at y = -4 gives 0 + 4 + 1 = 5 rows.
        ReadBoard(root);
        if (!hasSecondDoor && root.TryGetProperty("secondQueue", out _))
        {
            throw Refuse("secondQueue", "the board has no second door '<'");
        }

        // One list serves both queues, and ReadQueue takes colours out of it. The initialiser runs
        // in written order, so the second queue can claim only passengers whom the first has left.
        var waiting = seats.Where(seat => !seat.Empty).Select(seat => seat.Color).ToList();
        return new LevelPlan
        {
            Columns = cells.Max(cell => cell.X),
            Rows = LevelPlan.TopRow - cells.Min(cell => cell.Y) + 1,
            Cells = cells,
            Seats = seats,
            Queue = ReadQueue(root, "queue", waiting),
            SecondQueue = hasSecondDoor ? ReadQueue(root, "secondQueue", waiting) : [],
            StartTime = ReadStartTime(root),
            Hard = ReadHard(root),
            Hint = ReadHint(root),
        };
    }

    /// <param name="waiting">The colours of the passengers who have no suitcase yet.</param>
    private List<SuitcasePlan> ReadQueue(JsonElement root, string key, List<int> waiting)
    {
        if (!root.TryGetProperty(key, out var text) || text.ValueKind != JsonValueKind.String)
        {
            throw Refuse(key, "a text of colour letters is required");
        }

        var queue = new List<SuitcasePlan>();
        foreach (string token in Tokens(text))
        {
            string place = $"{key}, suitcase {queue.Count + 1}";
            // A token is one colour letter, with an optional '?' for a hidden suitcase: "R" gives
            // colour 1 in the open, "G?" gives colour 2 hidden, and "G??" or a lone "?" is
            // refused.
            int color = ColorLetters.IndexOf(token[0]);
            bool hidden = token[1..] == "?";
            if (color < 0 || (token.Length > 1 && !hidden))
            {
                throw Refuse(place, $"unknown token '{token}'");
            }

            if (hidden && queue.Count == 0)
            {
                throw Refuse(place, "the first suitcase cannot be hidden");
            }

            // Remove takes out a single entry, so two red suitcases need two red passengers.
            if (!waiting.Remove(color))
            {
                throw Refuse(place, $"no passenger of colour {token[0]} is left to take it");
            }

            queue.Add(new SuitcasePlan(color, hidden));
        }

        return queue.Count > 0 ? queue : throw Refuse(key, "the queue is empty");
    }

    private float ReadStartTime(JsonElement root)
    {
        // 99 minutes and 59 seconds, which is 5999.
        const float Longest = 99 * 60 + 59;
        if (!root.TryGetProperty("startTime", out var value))
        {
            return LevelContainer.UsualStartTime;
        }

        return value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out float seconds) && seconds is >= 0 and <= Longest
            ? seconds
            : throw Refuse("startTime", $"it must be a number of seconds from 0 to {Longest}");
    }

    /// <summary>
    /// An absent key means false, and the switch is then never reached.
    /// </summary>
    private bool ReadHard(JsonElement root) => root.TryGetProperty("hard", out var value) && value.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw Refuse("hard", "it must be true or false"),
    };

    /// <summary>
    /// An absent key gives no hint, but a JSON null is a given value that matches no name, so it is
    /// refused.
    /// </summary>
    private Hint? ReadHint(JsonElement root) => !root.TryGetProperty("hint", out var value) ? null : value.ToString() switch
    {
        "drag" => Hint.Drag,
        "secondExit" => Hint.SecondExit,
        "rope" => Hint.Rope,
        _ => throw Refuse("hint", "it must be drag, secondExit or rope"),
    };

    /// <summary>
    /// A null separator splits on any white space, and dropping empty entries lets ReadQueue take
    /// token[0] without a length check.
    /// </summary>
    private static string[] Tokens(JsonElement text) =>
        text.ToString().Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    private LevelFileException Refuse(string place, string reason) => new(name, place, reason);
}
