using System.Buffers.Binary;
using System.Diagnostics;

namespace Disembark.WindowTests;

/// <summary>An X server of a test's own, and a folder for whatever the test leaves.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;

    private readonly Process server;

    public VirtualDisplay()
    {
        string[] options = ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x1100x24", "-fbdir", Folder];
        server = Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; }

    public string Folder { get; } = Directory.CreateTempSubdirectory("disembark-window").FullName;

    /// <param name="mayFail">For a window that may be closing.</param>
    public string Xdotool(string command, bool mayFail = false)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } })!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.True(mayFail || tool.ExitCode == 0, $"xdotool {command} failed.");
        return output.Trim();
    }

    /// <summary>The top left of the screen, which the server keeps in a file in X's own dump format.</summary>
    public Shot Capture(Vector2 size)
    {
        const int ColorEntryBytes = 12;
        byte[] dump = File.ReadAllBytes(Path.Combine(Folder, "Xvfb_screen0"));
        var (headerBytes, lineBytes, colors) = (Field(0), Field(12), Field(19));
        return new Shot(size, (x, y) =>
        {
            int at = headerBytes + colors * ColorEntryBytes + ((int)size.Y - 1 - y) * lineBytes + x * 4;
            return new Vector3(dump[at + 2], dump[at + 1], dump[at]);
        });

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
    }

    public void Dispose()
    {
        // Asked to leave and not killed, so that it takes its socket with it.
        server.Signal("TERM");
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
