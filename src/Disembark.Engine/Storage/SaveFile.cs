using System.Text.Json;

namespace Disembark.Engine;

/// <summary>
/// One flat JSON object of integers. A save is written beside the file and renamed over it, so that a kill at
/// any instant leaves the old values or the new. The file it replaces stays as the last good copy.
/// </summary>
public sealed class SaveFile(string path, Log log) : IStorage
{
    private readonly string lastGoodPath = path + ".bak";
    private readonly string temporaryPath = path + ".tmp";

    /// <summary>A damaged file could not be moved out of the way, and must not be overwritten.</summary>
    private bool isBlocked;
    private bool hasWarned;

    public Dictionary<string, int> Load()
    {
        if (TryRead(path) is { } values)
        {
            return values;
        }

        var lastGood = TryRead(lastGoodPath);
        string[] unusable = lastGood is null ? [path, lastGoodPath] : [path];
        string[] fates = [.. unusable.Where(File.Exists).Select(file => $"{file} is damaged and {SetAside(file)}")];
        if (fates.Length > 0)
        {
            log.Warn($"{string.Join("; ", fates)}; {(lastGood is null ? "starting afresh" : "using the last good copy")}.");
        }

        return lastGood ?? [];
    }

    public bool Save(IReadOnlyDictionary<string, int> values)
    {
        if (isBlocked)
        {
            return false;
        }

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            WriteTemporary(values);
            if (File.Exists(path))
            {
                File.Replace(temporaryPath, path, lastGoodPath);
            }
            else
            {
                File.Move(temporaryPath, path);
            }

            return true;
        }
        catch (Exception error) when (IsFileTrouble(error))
        {
            if (!hasWarned)
            {
                hasWarned = true;
                log.Warn($"Progress cannot be saved to {path}: {error.Message}");
            }

            return false;
        }
    }

    private static bool IsFileTrouble(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <returns>Nothing if the file is missing, or was read and is damaged.</returns>
    private static Dictionary<string, int>? TryRead(string file)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            var values = new Dictionary<string, int>();
            foreach (var property in document.RootElement.EnumerateObject())
            {
                values[property.Name] = property.Value.GetInt32();
            }

            return values;
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException or JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
        catch (Exception error) when (IsFileTrouble(error))
        {
            throw new CannotRunException($"Progress cannot be read from {file}: {error.Message}");
        }
    }

    private void WriteTemporary(IReadOnlyDictionary<string, int> values)
    {
        using var file = File.Create(temporaryPath);
        using (var json = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                json.WriteNumber(key, value);
            }

            json.WriteEndObject();
        }

        file.Flush(flushToDisk: true);
    }

    /// <returns>What became of the damaged file, in words for the warning.</returns>
    private string SetAside(string file)
    {
        string aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));
        try
        {
            File.Move(file, aside);
            return $"is kept as {Path.GetFileName(aside)}";
        }
        catch (Exception error) when (IsFileTrouble(error))
        {
            isBlocked = true;
            return "cannot be moved, so nothing will be saved";
        }
    }
}
