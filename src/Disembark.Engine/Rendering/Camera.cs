namespace Disembark.Engine;

/// <summary>An orthographic camera that looks along its object's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>How far the camera sees.</summary>
    public const float Depth = 100;

    /// <summary>The camera of the current scene.</summary>
    public static Camera? Main { get; private set; }

    /// <summary>Half the height of the canvas, in world units.</summary>
    public float Size { get; set; } = 10;

    public Color Background { get; init; }

    /// <summary>The direction in which the scene's light shines.</summary>
    public Vector3 Sunlight { get; init; } = Space.Down;

    /// <summary>The layers whose colliders can be pressed.</summary>
    public LayerSet PressLayers { get; init; }

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Object.Position, Object.Forward, Object.Up);

    /// <summary>The width and height of the whole window, in world units.</summary>
    public Vector2 Extent => Runtime.Viewport.Visible * WorldPerUnit;

    private float WorldPerUnit => 2 * Size / Viewport.Canvas.Y;

    public Ray RayThrough(Vector2 screenPoint)
    {
        var offset = Runtime.Viewport.ToCanvas(screenPoint) * WorldPerUnit;
        return new Ray(Object.ToWorld(new Vector3(offset, 0)), Object.Forward);
    }

    public Vector2 ToScreen(Vector3 worldPoint) => Runtime.Viewport.ToScreen(Object.ToLocal(worldPoint).AsVector2() / WorldPerUnit);

    protected override void OnCreate() => Main ??= this;

    protected override void OnRemove()
    {
        if (Main == this)
        {
            Main = null;
        }
    }
}
