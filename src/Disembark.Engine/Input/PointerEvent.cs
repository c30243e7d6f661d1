namespace Disembark.Engine;

/// <summary>One press of the pointer. It stays current until the release.</summary>
public sealed class PointerEvent
{
    /// <summary>Where the pointer is now, in screen pixels.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>The press was taken away, as by a loss of focus, and not let go.</summary>
    public bool WasCancelled { get; internal set; }
}
