/*
 * Report methods only enqueue; Dispatch drains the queue in order, updating the pointer, the key
 * sets and the current press. A press picks its receivers once, and the same list hears the
 * release, wherever the pointer has moved by then. Key queries therefore reflect the last
 * Dispatch, not reports still waiting.
 */
namespace Disembark.Engine;

/// <summary>Queues what the host reports, and plays it back in order at the start of the next frame.</summary>
public sealed class PlayerInput
{
    private readonly Queue<Report> reports = [];
    private readonly HashSet<Key> held = [];
    /// <summary>
    /// Emptied at each Dispatch, so a key tapped within one frame is in here though no longer in
    /// held.
    /// </summary>
    private readonly HashSet<Key> wentDown = [];
    private readonly List<Component> receivers = [];
    private PointerEvent? press;

    private enum Kind
    {
        Move,
        Press,
        Release,
        Cancel,
        KeyDown,
        KeyUp,
    }

    /// <summary>In screen pixels.</summary>
    public Vector2 PointerPosition { get; private set; }

    public bool IsHeld(Key key) => held.Contains(key);

    /// <summary>Whether the key went down in this frame.</summary>
    public bool WentDown(Key key) => wentDown.Contains(key);

    public void ReportMove(Vector2 screenPoint) => reports.Enqueue(new Report(Kind.Move, screenPoint));

    public void ReportPress() => reports.Enqueue(new Report(Kind.Press));

    public void ReportRelease() => reports.Enqueue(new Report(Kind.Release));

    /// <summary>Ends the press without a click, and lets go of every key.</summary>
    public void ReportFocusLost() => reports.Enqueue(new Report(Kind.Cancel));

    public void ReportKey(Key key, bool isDown) => reports.Enqueue(new Report(isDown ? Kind.KeyDown : Kind.KeyUp, Key: key));

    internal void Dispatch(Runtime runtime)
    {
        wentDown.Clear();
        while (reports.TryDequeue(out var report))
        {
            switch (report.Kind)
            {
                case Kind.Move:
                    PointerPosition = report.Point;
                    // Receivers share this one event object, so they see the drag by reading its
                    // Position; no call tells them of a move.
                    press?.Position = report.Point;
                    break;
                case Kind.Press:
                    // A second press without a release cancels the first, so receivers never mix
                    // two presses.
                    EndPress(cancelled: true);
                    BeginPress(runtime);
                    break;
                case Kind.Release:
                    EndPress(cancelled: false);
                    break;
                case Kind.Cancel:
                    EndPress(cancelled: true);
                    held.Clear();
                    break;
                // Add returns false for a key already held, so repeated key-down reports do not
                // count as going down again.
                case Kind.KeyDown when held.Add(report.Key):
                    wentDown.Add(report.Key);
                    break;
                case Kind.KeyUp:
                    held.Remove(report.Key);
                    break;
            }
        }
    }

    private void BeginPress(Runtime runtime)
    {
        if (Graphic.At(runtime.Viewport.ToCanvas(PointerPosition)) is { } graphic)
        {
            // A graphic passes the press to its ancestors too, and keeps it from the world behind;
            // a collider hit reaches only its own object's components.
            for (var node = graphic.Object; node is not null; node = node.Parent)
            {
                receivers.AddRange(node.Components);
            }
        }
        else if (Camera.Main is { } camera && runtime.Physics.Cast(camera.RayThrough(PointerPosition), Camera.Depth, camera.PressLayers) is { } hit)
        {
            receivers.AddRange(hit.Object.Components);
        }

        press = new PointerEvent { Position = PointerPosition };
        // The filter runs lazily, so a receiver removed by an earlier one's handler is skipped.
        foreach (var receiver in receivers.Where(Component.Exists))
        {
            receiver.OnPress(press);
        }
    }

    private void EndPress(bool cancelled)
    {
        // A release can arrive with no press current, as after a focus loss has already cancelled
        // it.
        if (press is null)
        {
            return;
        }

        press.WasCancelled = cancelled;
        foreach (var receiver in receivers.Where(Component.Exists))
        {
            receiver.OnRelease(press);
        }

        receivers.Clear();
        press = null;
    }

    private readonly record struct Report(Kind Kind, Vector2 Point = default, Key Key = default);
}
