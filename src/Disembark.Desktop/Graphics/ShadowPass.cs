/*
 * Renders the depth map from which WorldPass takes its shadows. Draw fits the map to the window,
 * lays a box along the sunlight round the ground in view, and draws the solid batches into it.
 * Texture can be read only after the first Draw, and WorldToMap belongs to the latest one.
 */
using Silk.NET.OpenGL;

namespace Disembark.Desktop;

/// <summary>Draws the depth of everything solid as the sun sees it.</summary>
internal sealed class ShadowPass(GL gl, ShaderLibrary shaders, MeshCache meshes)
{
    /// <summary>The map's size, as a share of the window's.</summary>
    private const float Resolution = 1.3f;

    /// <summary>In world units, for what stands above or below the ground.</summary>
    private const float Margin = 1.5f;

    private readonly ShaderProgram program = shaders.Link("shadow.vert", "shadow.frag");
    private RenderTarget? map;

    public uint Texture => map!.Depth;

    public Matrix4x4 WorldToMap { get; private set; }

    public void Draw(Batches batches, Camera camera, Vector2 windowPixels)
    {
        // A window of 1000 x 800 gets a map of 1300 x 1040.
        map = RenderTarget.Fit(map, gl, Vector2.Round(windowPixels * Resolution), TargetKind.ShadowMap);
        WorldToMap = CoverVisibleGround(camera, windowPixels);
        gl.DrawInto(map.Framebuffer, map.Pixels);
        DrawState.Solid.Apply(gl);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        program.Use().Set("worldToClip", WorldToMap);
        foreach (var batch in batches.All)
        {
            if (batch.Key.Surface == Surface.Solid)
            {
                meshes.Draw(batch.Key.Mesh.Shadow ?? batch.Key.Mesh, batch.First, batch.Count);
            }
        }
    }

    private static Matrix4x4 CoverVisibleGround(Camera camera, Vector2 windowPixels)
    {
        var view = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, camera.Sunlight, Space.Forward);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
        {
            var ray = camera.RayThrough(corner * windowPixels);
            // Follows the ray to the ground at Y = 0, then turns the point into the sun's view.
            // From (0, 10, 0) along (0.6, -0.8, 0) the quotient is -12.5 and the point (7.5, 0,
            // 0). The ray must not be level.
            var point = Vector3.Transform(ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y), view);
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        var size = max - min + new Vector3(2 * Margin, 2 * Margin, Camera.Depth / 4);
        // Centres the box and scales it to run from -1 to 1. Corners from 2 to 9 across give a
        // size of 10 with the margins, so 10.5 lands on 1.
        return view * Matrix4x4.CreateTranslation(-(min + max) / 2) * Matrix4x4.CreateScale(new Vector3(2) / size);
    }
}
