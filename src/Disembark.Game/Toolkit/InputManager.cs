namespace VORTemplate;

/// <summary>Measures how far the pointer moves in each frame of a press that began on its screen element.</summary>
public sealed class InputManager : Component
{
    public static InputManager instance = null!;

    public readonly Signal onPress = new();
    public readonly Signal onRelease = new();

    /// <summary>The press in progress.</summary>
    public PointerEvent? eventData;

    /// <summary>The last frame's movement as a share of <see cref="maxDistance"/>, from -1 to 1 on each axis.</summary>
    public Vector2 input;

    /// <summary>In pixels.</summary>
    public float maxDistance = 100;

    private Vector2 startedPos;
    private Vector2 delta;

    protected override void OnCreate() => SingleInstance.ClaimForScene(ref instance, this);

    protected override void OnPress(PointerEvent pointer)
    {
        (eventData, startedPos) = (pointer, pointer.Position);
        if (maxDistance <= 0)
        {
            Runtime.Host.Log.Warn($"A drag cannot be measured against a distance of {maxDistance}.");
        }
    }

    protected override void OnRelease(PointerEvent pointer)
    {
        eventData = null;
        delta = startedPos = input = Vector2.Zero;
    }

    protected override void OnFrame()
    {
        if (eventData is not null && maxDistance > 0)
        {
            delta = Vector2.Clamp(eventData.Position - startedPos, new Vector2(-maxDistance), new Vector2(maxDistance));
            input = delta / maxDistance;
            startedPos = eventData.Position;
        }
    }
}
