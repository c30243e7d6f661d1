/// <summary>Lays five joints between two seats, sagging. It only shows the tie, and pulls on nothing.</summary>
public sealed class Rope : Component
{
    public const float MiddleSag = 0.75f;

    private const float EndSag = 0.25f;

    public SceneObject leftObject = null!;
    public SceneObject rightObject = null!;
    public SceneObject leftCorner = null!;
    public SceneObject midCorner = null!;
    public SceneObject rightCorner = null!;
    public SceneObject leftMidCorner = null!;
    public SceneObject rightMidCorner = null!;

    protected override void OnStart()
    {
        leftCorner = Object.Child(0);
        leftMidCorner = leftCorner.Child(0);
        midCorner = leftMidCorner.Child(0);
        rightMidCorner = midCorner.Child(0);
        rightCorner = rightMidCorner.Child(0);
    }

    protected override void OnPhysicsStep()
    {
        // Each joint carries those after it along, so they trail a moving seat and settle within four steps.
        leftCorner.Position = leftObject.Position;
        rightCorner.Position = rightObject.Position;
        midCorner.Position = (Below(leftCorner, MiddleSag) + Below(rightCorner, MiddleSag)) / 2;
        leftMidCorner.Position = (Below(leftCorner, EndSag) + midCorner.Position) / 2;
        rightMidCorner.Position = (midCorner.Position + Below(rightCorner, EndSag)) / 2;
    }

    private static Vector3 Below(SceneObject joint, float distance) => joint.Position + Space.Down * distance;
}
