using Silk.NET.OpenGL;

namespace Disembark.Desktop;

/// <summary>Draws the world: floors, solids and their outlines, then decals and overlays.</summary>
internal sealed class WorldPass(GL gl, ShaderLibrary shaders, MeshCache meshes, TextureCache textures)
{
    private readonly ShaderProgram solid = shaders.Link("lit.vert", "lit.frag");
    private readonly ShaderProgram floor = shaders.Link("lit.vert", "lit.frag", "SOFT_SHADOWS");
    private readonly ShaderProgram litTextured = shaders.Link("lit.vert", "lit.frag", "TEXTURED");
    private readonly ShaderProgram decal = shaders.Link("decal.vert", "tinted.frag");
    private readonly ShaderProgram decalTextured = shaders.Link("decal.vert", "tinted.frag", "TEXTURED");
    private readonly ShaderProgram outline = shaders.Link("outline.vert", "outline.frag");
    private RenderTarget? target;

    public RenderTarget Draw(Batches batches, Camera camera, ShadowPass shadows, Vector2 pixels)
    {
        target = RenderTarget.Fit(target, gl, pixels, TargetKind.Multisampled);
        gl.DrawInto(target.Framebuffer, pixels);
        DrawState.Solid.Apply(gl);
        gl.ClearColor(camera.Background.R, camera.Background.G, camera.Background.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);

        // The projection puts its near plane at 0 and OpenGL clips at -1, so the plane is given as halfway.
        var worldToClip = camera.View * Matrix4x4.CreateOrthographicLeftHanded(camera.Extent.X, camera.Extent.Y, Camera.Depth / 2, Camera.Depth);
        gl.BindToUnit1(shadows.Texture);

        // Floors have few triangles and many pixels. Sent off first, they keep a software renderer's other
        // threads busy while this one works through the triangles of the solids.
        DrawSurface(Surface.Floor, floor, litTextured);
        gl.Flush();
        DrawSurface(Surface.Solid, solid, litTextured);
        DrawOutlines(batches, worldToClip);

        DrawState.Decal.Apply(gl);
        DrawSurface(Surface.Decal, decal, decalTextured);
        DrawState.Overlay.Apply(gl);
        DrawSurface(Surface.Overlay, decal, decalTextured);
        return target;

        void DrawSurface(Surface surface, ShaderProgram plain, ShaderProgram textured)
        {
            foreach (var program in (ReadOnlySpan<ShaderProgram>)[plain, textured])
            {
                program.Use().Set("worldToClip", worldToClip);
                program.Set("worldToShadow", shadows.WorldToMap);
                program.Set("shadowMap", 1);
                program.Set("toSun", -camera.Sunlight);
                program.Set("worldToHighlight", Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, camera.Sunlight + camera.Object.Forward, Space.Forward));
            }

            foreach (var (key, first, count) in batches.All)
            {
                if (key.Surface == surface)
                {
                    (key.Texture is null ? plain : textured).Use().Set("textureOffset", key.TextureOffset);
                    if (key.Texture is not null)
                    {
                        gl.BindTexture(TextureTarget.Texture2D, textures.Get(textures.InWorld(key.Texture)).Handle);
                    }

                    meshes.Draw(key.Mesh, first, count);
                }
            }
        }
    }

    /// <summary>The inside of a swollen copy shows only round the edge of the mesh itself.</summary>
    private void DrawOutlines(Batches batches, Matrix4x4 worldToClip)
    {
        outline.Use().Set("worldToClip", worldToClip);
        DrawState.InsideOut.Apply(gl);
        foreach (var (key, first, count) in batches.All)
        {
            if (key.IsOutlined)
            {
                meshes.Draw(key.Mesh.Outline ?? key.Mesh, first, count);
            }
        }
    }
}
