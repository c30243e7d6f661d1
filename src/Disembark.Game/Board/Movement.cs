/// <summary>A testing aid: W, A, S and D push the object's body along its own axes.</summary>
public sealed class Movement : Component
{
    private Body rb = null!;

    protected override void OnStart()
    {
        rb = Object.Get<Body>();
        rb.IsKinematic = false;
    }

    protected override void OnPhysicsStep()
    {
        PushWhileHeld(Key.W, Object.Forward);
        PushWhileHeld(Key.S, -Object.Forward);
        PushWhileHeld(Key.A, -Object.Right);
        PushWhileHeld(Key.D, Object.Right);
    }

    private void PushWhileHeld(Key key, Vector3 direction)
    {
        if (Runtime.Input.IsHeld(key))
        {
            rb.AddImpulse(direction);
        }
    }
}
