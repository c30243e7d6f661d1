/*
 * Turns the state of a runtime into one picture in the window. Draw gathers the stage into a list.
 * If there is a main camera, the meshes are sorted into batches and go through the shadow, world
 * and effects passes, and the widgets are then drawn over the result. The mesh and texture caches
 * are shared between passes, and the housekeeper tidies them once the drawing is done.
 */
using Silk.NET.OpenGL;

namespace Disembark.Desktop;

/// <summary>Draws a runtime's scene into the window: shadows, the world, its effects, and the canvas.</summary>
public sealed class FrameRenderer
{
    private readonly GL gl;
    private readonly DrawList list = new();
    private readonly Batches batches = new();
    private readonly MeshCache meshes;
    private readonly TextureCache textures;
    private readonly Housekeeper housekeeper;
    private readonly ShadowPass shadows;
    private readonly WorldPass world;
    private readonly EffectsPass effects;
    private readonly WidgetPass widgets;

    public FrameRenderer(GL gl, Painter painter, string shaderFolder)
    {
        this.gl = gl;
        var shaders = new ShaderLibrary(gl, shaderFolder);
        var quad = new Quad(gl);
        meshes = new MeshCache(gl);
        textures = new TextureCache(gl, painter);
        housekeeper = new Housekeeper(meshes, textures);
        shadows = new ShadowPass(gl, shaders, meshes);
        world = new WorldPass(gl, shaders, meshes, textures);
        effects = new EffectsPass(gl, shaders, quad);
        widgets = new WidgetPass(gl, shaders, textures, quad);
        gl.FrontFace(FrontFaceDirection.CW);
        // Set once, as DrawState switches blending on and off but leaves the function alone. It
        // expects colours with alpha already multiplied in.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>How many meshes and textures are on the graphics card.</summary>
    public int CachedObjects => meshes.Count + textures.Count;

    public void Draw(Runtime runtime)
    {
        var pixels = runtime.Viewport.Pixels;
        textures.Density = runtime.Viewport.PixelsPerUnit;
        list.Gather(runtime.Stage);
        if (Camera.Main is { } camera)
        {
            DrawWorld(camera, pixels);
        }
        else
        {
            gl.DrawInto(0, pixels);
            // With no world picture to cover the window, an old frame could show through.
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        widgets.Draw(list.Widgets, runtime.Viewport);
        housekeeper.Work(runtime.Stage);
    }

    private void DrawWorld(Camera camera, Vector2 pixels)
    {
        batches.Sort(list.Meshes, camera);
        // Uploaded once for both the shadows and the world, which draw the same batches.
        meshes.SetInstances(batches.Instances);
        shadows.Draw(batches, camera, pixels);
        // The world pass is handed the shadows, so they must be drawn by now.
        effects.Draw(world.Draw(batches, camera, shadows, pixels), list.Effects);
    }
}
