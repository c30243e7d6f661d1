namespace Disembark.WindowTests;

/// <summary>A test that needs Xvfb and xdotool. Without them it is skipped, except in CI, where it fails.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = ReasonToSkip;

    internal static string? ReasonToSkip =>
        Environment.GetEnvironmentVariable("CI") is null or "" && !(OperatingSystem.IsLinux() && IsInstalled("Xvfb") && IsInstalled("xdotool"))
            ? "Needs Linux with Xvfb and xdotool, which scripts/test.sh installs."
            : null;

    private static bool IsInstalled(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, program)));
}
