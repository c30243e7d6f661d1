/*
 * Puts together the objects at the root of a level's scene: camera, level manager, airport, match
 * area, two lamps and the HUD. The match area is built first, because the level manager is handed
 * a reference to it. The lamps are referenced by the HUD but returned as roots of their own, so
 * they are not children of its canvas.
 */
using VORTemplate;

namespace Disembark.Game.Content;

/// <summary>The scene that is loaded afresh for every level.</summary>
public static class GameScene
{
    private const float PadHeight = 0.1f;

    /// <summary>
    /// One mesh serves all the slots. The empty shadow builder replaces the default, which would
    /// let the pad cast its own shape.
    /// </summary>
    private static readonly Mesh SlotPad = new MeshBuilder()
        .Painted(Palette.Livery).Slab(Vector3.Zero, Shapes.Rounded(1.24f, 1.2f, 0.3f, 4), PadHeight - 0.02f, 0.04f)
        .Painted(Color.Hex(0xA9BCE8)).Patch(Space.Up * PadHeight, Shapes.Rounded(1.06f, 1.02f, 0.22f, 4))
        .BuildStill(shadow: new MeshBuilder());

    public static IEnumerable<SceneObject> Build()
    {
        var camera = new SceneObject("Camera") { LocalRotation = Space.Pitch(Layout.CameraPitch) };
        camera.Add(new Camera { Background = Palette.Apron, Sunlight = Layout.Sunlight, PressLayers = LayerSet.Of(Layout.SeatLayer) });
        camera.Add(new CameraManager());
        camera.Add(new PostVolume(new PostProfile(new Vignette(), new DepthOfField())));

        var matchArea = BuildMatchArea();
        var levelManager = new SceneObject("Level manager");
        levelManager.Add(new LevelManager { matchArea = matchArea });

        var hud = ScreenCanvas.Build();
        (hud.redLight1, hud.redLight2) = (LampTemplate.Lit(), LampTemplate.Lit());
        return [camera, levelManager, Airport.Build(), matchArea.Object, hud.redLight1, hud.redLight2, hud.Object];
    }

    private static MatchArea BuildMatchArea()
    {
        // The counts start as one zero for each entry of Palette.Colors, so they grow with the
        // palette.
        var area = new SceneObject("Match area") { LocalPosition = Space.Forward * Layout.SlotsZ }
            .Add(new MatchArea { indexCount = [.. Palette.Colors.Select(_ => 0)] });
        for (int i = 0; i < Layout.SlotCount; i++)
        {
            // Centres the row on the area: four slots would stand at -1.5, -0.5, 0.5 and 1.5
            // spacings. Dividing by 2f matters, since whole-number division would push an even row
            // half a spacing aside.
            var slot = area.Object.AddMesh("Slot", SlotPad, Palette.Prop, Space.Right * (i - (Layout.SlotCount - 1) / 2f) * MatchArea.SlotSpacing);
            slot.AddMarking("footprints", new Vector2(0.8f), Space.Up * (PadHeight + Layout.Film), opacity: 0.9f);
            area.slots.Add(slot.Add(new Slot()));
        }

        return area;
    }
}
