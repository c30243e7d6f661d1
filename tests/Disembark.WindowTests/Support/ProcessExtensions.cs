/*
 * Sends a Unix signal with the shell's kill, and returns once kill ends, not once the process
 * does.
 */
using System.Diagnostics;

namespace Disembark.WindowTests;

internal static class ProcessExtensions
{
    /// <param name="name">Without its "SIG".</param>
    public static void Signal(this Process process, string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -s {name} {process.Id}"]);
        kill.WaitForExit();
    }
}
