namespace Disembark.Desktop;

internal static class AssetFile
{
    public static string ReadText(string path) =>
        File.Exists(path) ? File.ReadAllText(path) : throw new CannotRunException($"The game is incomplete: {path} is missing.");
}
