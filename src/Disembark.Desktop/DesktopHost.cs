/*
 * Ties the window, the renderer, the speaker and the controller to one game runtime, and steps
 * them together. The constructor opens the window first, since the renderer draws through its
 * OpenGL context, and then builds the runtime from the host services. Run repeats RunFrame until
 * the window reports that it was closed, and sleeps on events while it is minimised.
 */
using Disembark.Game.Content;

namespace Disembark.Desktop;

/// <summary>Runs the engine in a real window, with real sound and real time.</summary>
public sealed class DesktopHost : IDisposable
{
    /// <summary>Goes to the debug log, for whoever times the start or waits for it.</summary>
    public const string FirstFrameLine = "The first frame is on screen.";

    private const int IconPixels = 256;

    private readonly Painter painter = new(Path.Combine(GameContent.AssetFolder, "sprites"));
    private readonly Speaker speaker;
    private readonly Rumble rumble;

    public DesktopHost(IStorage storage, Log log)
    {
        NativeHeap.KeepFreedMemory();
        Task.Run(PhysicsWorld.WarmUp);
        var mixer = new Mixer();
        Window = new Window(GameContent.Title);
        try
        {
            Renderer = new FrameRenderer(Window.GL, painter, Path.Combine(GameContent.AssetFolder, "shaders"));
            using var icon = painter.Paint(new SpritePicture(new Sprite("app-icon"), new Vector2(IconPixels)), density: 1);
            Window.SetIcon(icon);
            rumble = new Rumble();
            Runtime = new Runtime(new Host(mixer, storage, rumble, new RandomSource(Environment.TickCount), log));
        }
        catch
        {
            // Or it would stand dead behind the box that says why.
            Window.Dispose();
            throw;
        }

        speaker = new Speaker(mixer);
    }

    public Runtime Runtime { get; }
    public Window Window { get; }
    public FrameRenderer Renderer { get; }

    /// <summary>Plays until the window is closed.</summary>
    public void Run()
    {
        // Worth no game time, and run before the pacer starts its clock, so that a slow first
        // frame is not made up for in the second.
        RunFrame(0);
        Runtime.Host.Log.Debug(FirstFrameLine);
        var pacer = new FramePacer();
        while (!Window.IsClosed)
        {
            if (Window.IsMinimised)
            {
                Window.WaitForEvent();
                Window.ReportEvents(Runtime.Input);
                // Otherwise the whole time spent minimised would reach the game as one long step.
                pacer.Restart();
            }
            else
            {
                RunFrame(pacer.WaitForFrame(Runtime.Clock.TargetFrameRate));
            }
        }
    }

    public void RunFrame(float seconds)
    {
        Window.ReportEvents(Runtime.Input);
        // Set before the runtime runs, so that the frame is run and drawn at one size.
        Runtime.Viewport.Pixels = Window.Pixels;
        Runtime.RunFrame(seconds);
        Renderer.Draw(Runtime);
        Window.Present();
    }

    public void Dispose()
    {
        Runtime.Dispose();
        rumble.Dispose();
        speaker.Dispose();
        // Last, because it shuts SDL down, and the rumble and the speaker must first let go of
        // what they hold there.
        Window.Dispose();
    }
}
