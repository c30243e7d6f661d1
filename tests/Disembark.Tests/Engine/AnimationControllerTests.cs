namespace Disembark.Tests;

public sealed class AnimationControllerTests : EngineFixture
{
    private readonly SceneObject joint;
    private readonly AnimationController controller;

    public AnimationControllerTests()
    {
        joint = Enter().AddChild("Joint", Space.Up);
        controller = joint.Parent!.Add(new AnimationController([joint], Shifted(_ => 0), new Dictionary<string, AnimationClip>
        {
            ["Lean"] = Shifted(_ => 6),
            ["Wave"] = Shifted(phase => phase),
            ["Walk"] = Shifted(phase => phase) with { IsGait = true },
        }));
        Host.Step();
    }

    [Fact]
    public void ATriggerBlendsFromThePoseThatIsShowing()
    {
        controller.Trigger("Lean");
        Pass(0.06f);
        Assert.Equal(3, joint.LocalPosition.X, 1e-4);

        controller.Trigger("Walk");
        Pass(0.06f);
        Assert.Equal(1.5, joint.LocalPosition.X, 1e-4);
        Pass(0.1f);
        Assert.Equal(Space.Up, joint.LocalPosition);
    }

    [Fact]
    public void AClipLoopsUndisturbedByItsOwnTriggerOrACancelledOne()
    {
        controller.Trigger("Wave");
        Pass(1);
        controller.Trigger("Wave");
        Pass(1);
        controller.Trigger("Lean");
        controller.CancelTrigger("Lean");
        Pass(0.5f);

        Assert.Equal("Wave", controller.State);
        Assert.Equal(0.25, joint.LocalPosition.X, 1e-4);
    }

    [Fact]
    public void AGaitKeepsStepWithTheGround()
    {
        controller.Trigger("Walk");
        controller.Object.Position = Space.Forward * 1.5f;

        Pass(0.7f);

        Assert.Equal(0.75, joint.LocalPosition.X, 1e-4);
    }

    private static AnimationClip Shifted(Func<float, float> x) =>
        new(Cycle: 2, (phase, joints) => joints[0] = new JointPose(Quaternion.Identity, Space.Right * x(phase)));
}
