/*
 * Feeds presses, moves, keys and focus losses to PlayerInput and checks whether a widget, a
 * collider or nobody gets them. The constructor gives each test a canvas; AddButton puts a widget
 * on it, and AddBlock adds a camera and a collider in the world. Both note their events in Trace.
 * A test reports input first and then steps a frame before it looks at the outcome.
 */
using Disembark.Game.Content;

namespace Disembark.Tests;

public sealed class PointerTests : EngineFixture
{
    /// <summary>
    /// A button of size 200 at the canvas origin is hit at this point and missed at the other.
    /// </summary>
    private static readonly Vector2 Middle = new(270, 480);
    private static readonly Vector2 Outside = new(-50, 2000);

    private readonly SceneObject canvas;

    public PointerTests() => canvas = Enter(new ScreenRect(Viewport.Canvas));

    private PlayerInput Input => Runtime.Input;

    /// <summary>
    /// Leaving and coming back with the button held still makes a click. A release elsewhere, a
    /// lost focus, a cover or a disabled button ends the press for good, even if things are put
    /// right before the release.
    /// </summary>
    [Theory]
    [InlineData("press release", 1)]
    [InlineData("press release press release", 2)]
    [InlineData("press frame leave frame return release", 1)]
    [InlineData("press frame leave release return release", 0)]
    [InlineData("leave press frame return release", 0)]
    [InlineData("press frame blur frame release", 0)]
    [InlineData("press frame cover release", 0)]
    [InlineData("press frame disable release", 0)]
    [InlineData("disable press frame enable release", 0)]
    public void AClickIsAPressAndAReleaseOnTheButton(string script, int clicks)
    {
        var button = AddButton(Vector2.Zero, new Vector2(200));
        var actions = new Dictionary<string, Action>
        {
            ["press"] = Input.ReportPress,
            ["release"] = Input.ReportRelease,
            ["blur"] = Input.ReportFocusLost,
            ["leave"] = () => Input.ReportMove(Outside),
            ["return"] = () => Input.ReportMove(Middle),
            ["cover"] = () => canvas.AddVeil(),
            ["disable"] = () => button.Interactable = false,
            ["enable"] = () => button.Interactable = true,
            ["frame"] = () => Host.Step(),
        };

        // Each script is wrapped: the pointer starts on the button, and a last frame follows the
        // final word.
        Array.ForEach($"return {script} frame".Split(' '), word => actions[word]());

        Assert.Equal(clicks, Trace.Count);
        // Must hold after a cancelled press as well, or the button would stay pressed.
        Assert.False(button.IsHeld);
    }

    [Fact]
    public void OnlyAPressThatNoWidgetTakesReachesAColliderWhichAlsoGetsItsEnd()
    {
        AddBlock(new Vector3(0, 0, 5));
        var button = AddButton(Vector2.Zero, new Vector2(200));
        ClickAt(Middle);
        Assert.Equal(["click"], Trace);

        // With the button gone the same point reaches the block. Its first press ends by a release
        // far away from it, the second by the loss of focus, and both must give it a "release".
        button.Object.Active = false;
        Input.ReportPress();
        Input.ReportMove(Outside);
        Input.ReportRelease();
        Input.ReportMove(Middle);
        Input.ReportPress();
        Input.ReportFocusLost();
        Host.Step();
        Assert.Equal(["click", "press", "release", "press", "release"], Trace);
    }

    [Fact]
    public void AKeyGoesDownOnceAndIsLetGoWithTheFocus()
    {
        Input.ReportKey(Key.W, true);
        Host.Step();
        Assert.True(Input.WentDown(Key.W));

        // A repeated report for a key that is already down must not count as a new press.
        Input.ReportKey(Key.W, true);
        Host.Step();
        Assert.Equal((false, true), (Input.WentDown(Key.W), Input.IsHeld(Key.W)));

        Input.ReportFocusLost();
        Host.Step();
        Assert.False(Input.IsHeld(Key.W));
    }

    /// <summary>The pixel is where the canvas point (480, 864) is drawn, worked out by hand.</summary>
    [Theory]
    [InlineData(540, 960, 510, 912)]
    [InlineData(2160, 3840, 2040, 3648)]
    [InlineData(1920, 960, 1200, 912)]
    [InlineData(270, 1000, 255, 716)]
    public void PointerAndPictureStayInLineInAnyWindow(int width, int height, int x, int y)
    {
        // The tighter side sets the scale. At 270 by 1000 the width does, with 0.25 pixels per
        // canvas unit: 135 + 480 × 0.25 = 255 and 500 + 864 × 0.25 = 716. At 1920 by 960 the
        // height does, with 0.5: 960 + 240 = 1200.
        Runtime.Viewport.Pixels = new Vector2(width, height);
        var block = AddBlock(new Vector3(5, 9, 5));
        var button = AddButton(new Vector2(480, 864), new Vector2(8));

        // Ten pixels aside must miss: even at scale 2 the button reaches only 8 pixels from its
        // middle.
        ClickAt(new Vector2(x + 10, y));
        ClickAt(new Vector2(x, y));
        button.Object.Active = false;
        ClickAt(new Vector2(x, y));

        Assert.Equal(["click", "press", "release"], Trace);
        // Goes the other way, from world to window: dividing by the extent gives shares from -0.5
        // to 0.5 around the middle, which are moved to 0 to 1 and multiplied by the window's size.
        var drawn = Vector3.Transform(block.Position, Camera.Main!.View).AsVector2() / Camera.Main.Extent + new Vector2(0.5f);
        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), drawn * Runtime.Viewport.Pixels), 0.01);
    }

    private Button AddButton(Vector2 at, Vector2 size)
    {
        var face = canvas.AddRect("Button", size, at);
        face.Add(new Image());
        face.Add(new Button()).Clicked.Listen(Note("click"));
        return face.Get<Button>();
    }

    private SceneObject AddBlock(Vector3 at)
    {
        Enter(new Camera { Size = 10, PressLayers = LayerSet.Of(0) });
        var block = Enter(new BoxCollider(new Vector3(0.04f)), new Scripted { Pressed = Note("press"), Released = Note("release") });
        block.Position = at;
        return block;
    }

    private void ClickAt(Vector2 screenPoint)
    {
        Input.ReportMove(screenPoint);
        Input.ReportPress();
        Input.ReportRelease();
        Host.Step();
    }
}
