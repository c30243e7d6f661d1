/*
 * Turns level events into notes in the log and announces readiness through a signal once
 * Initialise is called. Both level methods go through Notify, which calls the caller's callback
 * before it returns.
 */
namespace Disembark.Engine;

public enum LevelKind
{
    Regular,
}

/// <summary>Stands in for a publisher's analytics service. It writes to the log and never to the network.</summary>
public sealed class Publisher(Log log)
{
    private readonly Signal ready = new();

    public void AddReadyListener(Action listener) => ready.Listen(listener);

    public void Initialise()
    {
        log.Note("publisher: ready");
        ready.Raise();
    }

    public void LevelStarted(LevelKind kind, long level, Action? done, string customText) =>
        Notify("started", kind, level, done, customText);

    public void LevelFailed(LevelKind kind, long level, Action? done, string customText) =>
        Notify("failed", kind, level, done, customText);

    private void Notify(string what, LevelKind kind, long level, Action? done, string customText)
    {
        // TrimEnd drops the space left at the end when customText is empty.
        log.Note($"publisher: level {level} {what} ({kind}) {customText}".TrimEnd());
        done?.Invoke();
    }
}
