using Disembark.Game.Content;

namespace Disembark.Desktop;

/// <summary>Keeps a second copy of the game away from the save. The system drops the lock with the process.</summary>
internal static class SaveLock
{
    /// <summary>ERROR_SHARING_VIOLATION on Windows, and EWOULDBLOCK elsewhere.</summary>
    private static readonly int HeldByAnother = OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <returns>Nothing if the folder cannot be written, where there is no progress to lose.</returns>
    public static IDisposable? Take(string savePath)
    {
        // A network drive locks only a file that is open for writing, but a read-only folder may allow no more than reading.
        foreach (var access in (ReadOnlySpan<FileAccess>)[FileAccess.ReadWrite, FileAccess.Read])
        {
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(savePath)!);

                // The file is never deleted: two copies could then each lock a file of that name.
                return File.OpenHandle(savePath + ".lock", FileMode.OpenOrCreate, access, FileShare.None);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                if (error.HResult == HeldByAnother)
                {
                    throw new CannotRunException($"{GameContent.Title} is already running.");
                }
            }
        }

        return null;
    }
}
