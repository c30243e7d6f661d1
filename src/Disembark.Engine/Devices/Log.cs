/*
 * Writes notes and debug lines to one writer and warnings to another; debug lines are dropped
 * unless ShowsDebug was set at construction.
 */
namespace Disembark.Engine;

public sealed class Log(TextWriter notes, TextWriter warnings)
{
    public bool ShowsDebug { get; init; }

    public void Debug(string line)
    {
        if (ShowsDebug)
        {
            notes.WriteLine(line);
        }
    }

    public void Note(string line) => notes.WriteLine(line);

    public void Warn(string line) => warnings.WriteLine(line);
}
