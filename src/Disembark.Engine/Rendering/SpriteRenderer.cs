namespace Disembark.Engine;

/// <summary>Draws a sprite in the world, facing the camera.</summary>
public sealed class SpriteRenderer(Sprite? sprite, Vector2 size, Surface surface)
    : Renderer(new Material("Sprite", Color.White) { Texture = sprite, Surface = surface })
{
    private static readonly Mesh Square = new MeshBuilder().Turned(Space.Pitch(-90)).Tile(Vector3.Zero, Vector2.One).Build();

    public Sprite? Sprite
    {
        get => SharedMaterial.Texture;
        set => OwnMaterial.Texture = value;
    }

    /// <summary>The point of the sprite that lies on the object, from (0, 0) at its bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    protected internal override void OnDraw(DrawList list)
    {
        if (Sprite is not null && Camera.Main is { } camera)
        {
            var transform = Matrix4x4.CreateTranslation(new Vector3(new Vector2(0.5f) - Pivot, 0))
                * Matrix4x4.CreateScale(new Vector3(size, 1) * Object.Scale)
                * Matrix4x4.CreateFromQuaternion(camera.Object.Rotation)
                * Matrix4x4.CreateTranslation(Object.Position);
            Draw(list, Square, transform);
        }
    }
}
