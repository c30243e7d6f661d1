/*
 * Reads a text file whole, and turns a missing or unreadable one into a sentence for the player.
 */
namespace Disembark.Desktop;

internal static class AssetFile
{
    public static string ReadText(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            // Both types derive from IOException, so this clause must stay first.
            throw new CannotRunException($"The game is incomplete: {path} is missing.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new CannotRunException($"{path} cannot be read: {error.Message}");
        }
    }
}
