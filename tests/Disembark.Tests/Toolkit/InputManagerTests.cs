/*
 * Checks how InputManager turns pointer movement into a value for each frame, counted only for a
 * press that began on its touch area. Press only reports to the input, and MoveTo then reports a
 * move, runs one frame and reads the result.
 */
using Disembark.Game.Content;
using VORTemplate;

namespace Disembark.Tests;

public sealed class InputManagerTests : EngineFixture
{
    private static readonly Vector2 Middle = new(270, 480);

    private readonly InputManager manager = new();

    /// <summary>
    /// The touch area is a 200-unit square around the middle, so a press at the screen's zero
    /// corner misses it.
    /// </summary>
    public InputManagerTests() =>
        Enter(new ScreenRect(Viewport.Canvas), manager).AddRect("Touch area", new Vector2(200)).Add(new NonDrawingGraphic());

    [Fact]
    public void EachFramesMovementIsMeasuredUntilTheRelease()
    {
        Press(Middle);

        // Here 100 pixels make 1, and each axis is limited by itself: 250 becomes 1 and -30
        // becomes -0.3.
        Assert.Equal(new Vector2(1, -0.3f), MoveTo(Middle + new Vector2(250, -30)));
        Assert.Equal(Vector2.Zero, MoveTo(Middle + new Vector2(250, -30)));
        Assert.Equal(new Vector2(-1, 0.3f), MoveTo(Middle));

        Runtime.Input.ReportRelease();
        Assert.Equal(Vector2.Zero, MoveTo(Vector2.Zero));
        Assert.Null(InputManager.instance.eventData);
    }

    [Fact]
    public void APressThatBeganElsewhereIsNotMeasured()
    {
        Press(Vector2.Zero);

        Assert.Equal(Vector2.Zero, MoveTo(Middle));
    }

    [Fact]
    public void WithoutADistanceAPressMeasuresNothingAndWarnsOnce()
    {
        // Movement is measured against this distance, so zero must give no movement rather than a
        // division by zero.
        manager.maxDistance = 0;
        Press(Middle);

        Assert.Equal(Vector2.Zero, MoveTo(Vector2.Zero));
        Assert.Equal(Vector2.Zero, MoveTo(Middle));
        Assert.Single(Host.Warnings);
    }

    private void Press(Vector2 screenPoint)
    {
        Runtime.Input.ReportMove(screenPoint);
        Runtime.Input.ReportPress();
    }

    private Vector2 MoveTo(Vector2 screenPoint)
    {
        Runtime.Input.ReportMove(screenPoint);
        Host.Step();
        return InputManager.instance.input;
    }
}
