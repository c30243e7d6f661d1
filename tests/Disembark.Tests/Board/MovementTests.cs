namespace Disembark.Tests;

public sealed class MovementTests
{
    [Theory]
    [InlineData(0, new[] { Key.W }, 0, 3)]
    [InlineData(0, new[] { Key.S, Key.A }, -3, -3)]
    [InlineData(0, new[] { Key.W, Key.S, Key.D }, 3, 0)]
    [InlineData(90, new[] { Key.W }, 3, 0)]
    public void EachHeldKeyPushesAlongTheObjectsOwnAxesEveryPhysicsStep(float yaw, Key[] keys, float speedX, float speedZ)
    {
        using var host = new HeadlessHost(new MemoryStorage());
        var mover = new SceneObject("Mover") { LocalRotation = Space.Yaw(yaw) };
        var body = mover.Add(new Body());
        mover.Add(new Movement());
        host.Runtime.Stage.Enter(mover);

        Array.ForEach(keys, key => host.Runtime.Input.ReportKey(key, true));
        host.Runtime.RunFrame(3 * PhysicsWorld.StepSeconds);
        Array.ForEach(keys, key => host.Runtime.Input.ReportKey(key, false));
        host.Run(1);

        BoardPlay.AssertNear(new Vector3(speedX, 0, speedZ), body.Velocity);
        BoardPlay.AssertNear(new Vector3(speedX, 0, speedZ), mover.Position, within: 0.1f);
    }
}
