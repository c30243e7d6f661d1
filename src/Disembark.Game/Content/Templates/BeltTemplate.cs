/*
 * Builds one belt: a tread, a frame with a hood, a dark lamp, a mark at the head and a single
 * suitcase model. Build lays these out along z, from tailZ at the back to a fixed front edge, so
 * the belt's length depends on tailZ alone. It returns a LuggageContainer that holds the queue's
 * colours and hidden flags, while AddFirstSuitcase supplies the model and Frame the mesh of rails,
 * bed and hood.
 */
namespace Disembark.Game.Content;

/// <summary>A conveyor that runs up to its door from a hood at its tail.</summary>
public static class BeltTemplate
{
    public const float Width = 1.2f;
    public const float HoodLength = 1;

    /// <summary>The farthest back that the hood may end, if the stack of surplus suitcases is to stay unseen.</summary>
    public const float FarthestTail = -12.5f;

    /// <summary>How far the frame reaches below the tread.</summary>
    public const float Depth = 0.3f;

    private const float FrontZ = -GridPoint.SpacingZ / 2;
    private const float HeadZ = FrontZ - 0.62f;
    private const float Spacing = 0.98f;
    /// <summary>
    /// The length of belt that one repeat of the tread's texture covers. A step of one suitcase,
    /// 0.98, is therefore 0.98 / 0.6 or about 1.63 repeats, which is what mainOffSet holds.
    /// </summary>
    private const float TreadLength = 0.6f;
    private const float HoodHeight = 0.46f;

    private static readonly Material Spotlight = Palette.Decal(Palette.Caution);
    private static readonly Mesh HeadFrame = new MeshBuilder().Border(Vector3.Zero, Shapes.Rounded(1.12f, 1.08f, 0.26f, 4), 0.1f).Build();

    /// <param name="tailZ">Where the far end of the hood is.</param>
    public static LuggageContainer Build(IReadOnlyList<SuitcasePlan> queue, float x, float tailZ, bool isSecond)
    {
        var belt = new SceneObject("Belt") { LocalPosition = Space.Right * x };
        float mouthZ = tailZ + HoodLength;
        AddFirstSuitcase(belt, mouthZ);

        // A new material for each belt, since the container receives it: with a shared one, a
        // change made for one belt would show on the others.
        var tread = new Material("Tread", Color.White) { Surface = Surface.Floor, Texture = new Sprite("belt") };
        float length = FrontZ - tailZ;
        belt.AddMesh("Tread", new MeshBuilder().Tile(Space.Forward * (FrontZ - length / 2), new Vector2(Width - 0.16f, length), length / TreadLength).Build(), tread);
        belt.AddMesh("Frame", Frame(tailZ), Palette.Prop);
        belt.AddMesh("Next", HeadFrame, Spotlight, new Vector3(0, 0.1f, HeadZ)).Add(new Throb(1.07f, 0.6f));

        var lamp = new Vector3(0, HoodHeight + 0.04f, tailZ + HoodLength / 2);
        belt.AddMesh("Dark lamp", LampTemplate.Bulb, LampTemplate.Dark, lamp).Add(new LampSocket(isSecond));
        if (isSecond)
        {
            // Set back by LampOffset, so that adding the offset to the marker's place gives the
            // lamp's.
            belt.AddChild("Lamp marker", lamp - Space.Forward * RedLight.LampOffset).Add(new RedLight());
        }

        // For hidden flags of no, yes, no the container gets yes, no, no: the first suitcase's own
        // flag is dropped, and the closing false keeps the list as long as the queue.
        return belt.Add(new LuggageContainer
        {
            totalLuggage = [.. queue.Select(suitcase => suitcase.Color)],

            // The conveyor reads each flag from the place before its suitcase.
            hiddenLuggage = [.. queue.Skip(1).Select(suitcase => suitcase.Hidden), false],
            mainDistace = Spacing,
            mainOffSet = Spacing / TreadLength,
            converyorMaterial = tread,
        });
    }

    /// <summary>Child 0 holds the handle and then the shell; child 1 is the question mark.</summary>
    private static void AddFirstSuitcase(SceneObject belt, float mouthZ)
    {
        var suitcase = belt.AddChild("Suitcase", new Vector3(0, SuitcaseModel.Size.Y / 2, HeadZ));
        var model = suitcase.AddChild("Model");
        model.AddMesh("Handle", SuitcaseModel.Handle, Palette.Prop);
        // Colour 0 whatever the queue holds; the queue's own colours go only to the container.
        model.AddChild("Shell").Add(new MeshRenderer(SuitcaseModel.Shell, Palette.Colors[0]).With(SuitcaseModel.Fittings, Palette.Prop));
        suitcase.AddMarking("question", new Vector2(0.6f, 0.66f), Space.Up * (SuitcaseModel.Size.Y / 2 + 2 * Layout.Film)).SwitchedOff();
        suitcase.Add(new UnderHood(mouthZ));
    }

    private static Mesh Frame(float tailZ)
    {
        const float Rail = 0.1f;
        float length = FrontZ - tailZ;
        var hood = new Vector3(0, -Depth, tailZ + HoodLength / 2);
        var mesh = new MeshBuilder().Painted(Palette.Steel);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            mesh.Block(new Vector3(side * (Width - Rail) / 2, -Depth, FrontZ - length / 2), new Vector3(Rail, Depth + 0.08f, length - 0.1f), 0.045f);
        }

        // The bed's top is at -0.03, just under the tread at 0, so that the two surfaces don't
        // coincide. The hood is 1.32 wide against the frame's 1.2, and so encloses the rails at
        // the tail.
        return mesh.Painted(Palette.Slate).Block(new Vector3(0, -Depth, FrontZ - length / 2), new Vector3(Width - Rail, Depth - 0.03f, length - 0.1f), 0.03f)
            .Painted(Palette.Livery).Block(hood, new Vector3(Width + 0.12f, HoodHeight + Depth, HoodLength + 0.04f), 0.14f, 2)
            .Painted(Palette.Caution).Patch(new Vector3(0, HoodHeight + Layout.Film, tailZ + HoodLength - 0.17f), Shapes.Rounded(Width - 0.3f, 0.07f, 0.03f, 1))
            .Painted(Palette.Ink).Disc(hood with { Y = HoodHeight + Layout.Film }, 0.25f, 16)
            .BuildStill();
    }
}
