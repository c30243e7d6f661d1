/*
 * Draws the real scene off screen and compares pixels, to check what the renderer makes of
 * materials, shadows and camera effects. The constructor boots one small level, and Draw renders
 * it and reads the picture back without running a frame, so the scene stands still between shots.
 * Each test takes a plain shot or reference point, changes something and compares. xUnit builds a
 * new instance for each test, so changes to materials and effects do not carry over.
 */
using Disembark.Desktop;
using Disembark.Game.Content;
using Disembark.Tests;
using SDL;
using Silk.NET.OpenGL;
using VORTemplate;
using VORTemplate.MaterialManagament;
using VORTemplate.PostProcess;

namespace Disembark.WindowTests;

/// <summary>The real renderer, drawing off screen in this process, where a test can reach into the scene.</summary>
public sealed class PictureTests : IDisposable
{
    private readonly DesktopHost host;

    public PictureTests()
    {
        // SDL reads its driver hints when it starts, so they must be set before the host is made.
        // The override priority makes them win over environment variables.
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_AUDIO_DRIVER, RunningGame.NoSoundDriver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        host = new DesktopHost(TestGame.Saved(("level", TestGame.PlainLevel)), new Log(TextWriter.Null, Console.Error));
        GameContent.Install(host.Runtime, _ => TestGame.Plan(". . . . > / . . r . # / G . . . #", "G"));
        // A frame of no length sets up the level without letting time pass.
        host.RunFrame(0);
    }

    private Vector2 Window => host.Runtime.Viewport.Pixels;

    [WindowFact]
    public void PropertyBlocksAndEmissionChangeOneRendererAlone()
    {
        var glowing = new Material("Glowing", new Color(0.2f, 0.2f, 0.2f));
        glowing.Properties.Set(Material.EmissionColor, new Color(0.1f, 0, 0));
        var (changed, twin) = (Cell(2, 0), Cell(3, 0));
        // Both cells share the material, so a change written to it would show on the twin too.
        changed.SharedMaterial = twin.SharedMaterial = glowing;
        var plain = Draw();

        changed.SetIntensity(6);
        var lit = Draw();
        // Red emission rises from 0.1 to 0.1 * 6 = 0.6, a gain of 0.5.
        Assert.Equal(0.5f, lit.At(Where(changed)).X - plain.At(Where(changed)).X, 0.03f);

        changed.SetColor(new Color(0, 0, 1));
        var blue = Draw();
        // The new colour keeps the raised emission: 0.6 red from the glow and full blue from the
        // colour.
        Assert.True(blue.Shows(Where(changed), new Color(0.6f, 0, 1)));
        Assert.Equal(plain.At(Where(twin)), blue.At(Where(twin)));
    }

    [WindowFact]
    public void SeatsThrowShadowsAwayFromTheSun()
    {
        var backrest = new GridPoint(3, -1).ToWorld() + Space.Forward * -0.4f;
        var shot = Draw();

        // The point 0.8 to the right lies in the seat's shadow and must be at least a tenth darker
        // than its mirror point on the left. Only the red channel is compared.
        Assert.True(Brightness(backrest + Space.Right * 0.8f) < 0.9f * Brightness(backrest + Space.Right * -0.8f));

        float Brightness(Vector3 point) => shot.At(Camera.Main!.ToScreen(point)).X;
    }

    [WindowFact]
    public void EffectsShowOnlyWhileTheyAreSwitchedOn()
    {
        var camera = Camera.Main!;
        var profile = camera.Object.Get<PostVolume>().Profile;
        var (corner, cabin) = (new Vector2(4, 4), new Box(Window / 2 - new Vector2(100), new Vector2(200)));
        var plain = Draw();

        camera.SetVignette(0.8f);
        camera.SetDepthOfField(1);
        // Both effects are still off, so new settings must not change a single pixel.
        Assert.Equal(0, Draw().Difference(plain, new Box(Vector2.Zero, Window)));

        profile.Find<Vignette>()!.IsOn = true;
        var darkened = Draw();
        Assert.True(darkened.At(corner).Length() < plain.At(corner).Length() / 2);
        // The vignette darkens the corner to less than half but leaves the centre exactly as it
        // was.
        Assert.Equal(plain.At(Window / 2), darkened.At(Window / 2));

        profile.Find<Vignette>()!.IsOn = false;
        profile.Find<DepthOfField>()!.IsOn = true;
        Assert.True(Draw().Sharpness(cabin) < plain.Sharpness(cabin) / 2);

        // The cell's depth in the camera's own space becomes the focus distance, which brings the
        // blurred cabin back into focus.
        camera.SetDepthOfField(camera.Object.ToLocal(Cell(2, 0).Object.Position).Z);
        Assert.True(Draw().Sharpness(cabin) > plain.Sharpness(cabin) / 2);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Columns count from x = 1 and rows go down from y = 0; Single throws if no cell, or more than
    /// one, has that index.
    /// </summary>
    private static Renderer Cell(int x, int y) =>
        LevelManager.instance.level.allGrids.Single(cell => cell.gridIndex == new GridPoint(x, y)).Object.Get<Renderer>();

    private static Vector2 Where(Renderer renderer) => Camera.Main!.ToScreen(renderer.Object.Position);

    private Shot Draw()
    {
        host.Renderer.Draw(host.Runtime);
        var (width, height) = ((int)Window.X, (int)Window.Y);
        byte[] rgba = new byte[width * height * 4];
        host.Window.GL.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, rgba.AsSpan());
        // Each pixel takes four bytes, so a pixel starts at (y * width + x) * 4; the fourth byte,
        // alpha, is left out.
        return new Shot(Window, (x, y) => new Vector3(rgba[(y * width + x) * 4], rgba[(y * width + x) * 4 + 1], rgba[(y * width + x) * 4 + 2]));
    }
}
