/*
 * Builds the nose, tail, wings and roof of an aircraft into a MeshBuilder that the caller
 * supplies. The curved parts are functions from two shares between 0 and 1 to a point in space;
 * Sheet covers a box of those shares, and Raised lays stripes and glass over the same surface.
 * Tail and Roof both go through Section, so they meet without a step at z = -length. The public
 * methods keep no state between calls, but the sheets are given in the aircraft's own coordinates,
 * so the methods that turn the builder set it back before they end.
 */
namespace Disembark.Game.Content;

/// <summary>The outside of an aircraft whose cabin runs from z = 0 back to z = -length, centred on x = 0.</summary>
public sealed class AircraftModel(float halfWidth, float length, Color livery)
{
    /// <summary>Where the fuselage is widest.</summary>
    private const float WaistY = -0.45f;
    private const float Dome = 0.95f;
    private const float NoseLength = 1.5f;
    private const float WingY = -0.95f;
    private const float WingSpan = 6.5f;

    private static readonly Box Whole = new(Vector2.Zero, Vector2.One);

    /// <summary>
    /// A wider aircraft gets a longer tail, so that the taper keeps its proportions.
    /// </summary>
    private float TailLength => 2.6f + halfWidth;

    public void AddNose(MeshBuilder mesh)
    {
        const int Panes = 4;
        const float PaneWidth = 0.17f;
        mesh.Painted(Palette.Paint).Sheet(Nose, Whole, 20, 8);
        AddBulkhead(mesh);
        mesh.Painted(livery).Sheet(Raised(Nose), new Box(new Vector2(0, 0.7f), new Vector2(1, 0.09f)), 20, 1).Painted(Palette.Glass);
        for (int pane = 0; pane < Panes; pane++)
        {
            // Shares around the nose have 0.5 dead ahead. The four panes start at 0.17, 0.34, 0.51
            // and 0.68 and are 0.15 wide, so the glass spans 0.17 to 0.83, evenly about the
            // middle. The colour is the glass set at the end of the chain above.
            mesh.Sheet(Raised(Nose), new Box(new Vector2(0.5f + (pane - Panes / 2) * PaneWidth + 0.01f, 0.27f), new Vector2(PaneWidth - 0.02f, 0.24f)), 4, 2);
        }
    }

    public void AddTail(MeshBuilder mesh)
    {
        float end = -length - TailLength;
        // The stripe begins at a share of 0.035, just behind the joint with the cabin.
        mesh.Painted(Palette.Paint).Sheet(Tail, Whole, 14, 10)
            .Painted(Palette.Signal).Sheet(Raised(Tail), new Box(new Vector2(0, 0.035f), new Vector2(1, 0.025f)), 14, 1);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            mesh.Painted(Color.Hex(0xD3DEF5)).Sheet(Raised(Tail), new Box(new Vector2(0.5f + side * 0.3f - 0.025f, 0.09f), new Vector2(0.05f, 0.9f)), 1, 9);
            AddAerofoil(mesh, new Vector3(0, WaistY, end + 2.5f), side, span: 1.6f + halfWidth * 0.55f, chord: 2.1f);
        }

        // Built lying down like a wing, then stood up.
        mesh.Turned(Space.Roll(90), new Vector3(0.13f, WaistY, end + 2.7f))
            .Painted(livery).Slab(Vector3.Zero, [new(0, 0), new(2.1f, -1.8f), new(2.1f, -2.7f), new(0, -2.4f)], 0.26f, 0.08f)
            .At(Vector3.Zero);
    }

    /// <param name="side">-1 for the left wing, +1 for the right.</param>
    public void AddWing(MeshBuilder mesh, float side)
    {
        // The root lies 0.2 inside the widest part of the fuselage, which hides the joint.
        var root = new Vector3(side * (halfWidth - 0.2f), WingY, -length * 0.36f);
        AddAerofoil(mesh, root, side, WingSpan, chord: 3.3f);
        // The pitch lays the engine's axis along z, with its open end forward. It reaches from 1.9
        // to 0.3 behind the wing root, while the leading edge at 2.9 out is 2.9 * 0.45 = 1.3 back,
        // so the engine juts out about 1 ahead of the wing.
        mesh.Turned(Space.Pitch(90), root + new Vector3(side * 2.9f, 0.15f, -1.9f))
            .Painted(livery).Lathe(Vector3.Zero, [new(0, 0), new(0.3f, 0.1f), new(0.48f, 0.7f), new(0.5f, 1.35f)], 12)
            .Painted(Palette.Steel).Lathe(Vector3.Zero, [new(0.5f, 1.35f), new(0.46f, 1.6f), new(0, 1.6f)], 12)
            .At(Vector3.Zero);
    }

    /// <summary>Closes the cabin, for an aircraft that is only scenery.</summary>
    public void AddRoof(MeshBuilder mesh)
    {
        const float WindowSpacing = 0.8f;
        mesh.Painted(Palette.Paint).Sheet(Roof, Whole, 14, 1).Painted(Palette.Glass);
        // A length of 3 puts windows at 0.4, 1.2 and 2.0; the next, at 2.8, fails the test against
        // 2.6. Dividing by the length turns distances into shares, which keeps each window 0.4
        // long on any aircraft.
        for (float z = WindowSpacing / 2; z < length - WindowSpacing / 2; z += WindowSpacing)
        {
            foreach (float across in (ReadOnlySpan<float>)[0.17f, 0.77f])
            {
                mesh.Sheet(Raised(Roof), new Box(new Vector2(across, z / length), new Vector2(0.06f, 0.4f / length)), 1, 1);
            }
        }
    }

    /// <summary>
    /// The lift keeps an overlay from lying in the same plane as the surface beneath it, where the
    /// two would flicker.
    /// </summary>
    private static Func<float, float, Vector3> Raised(Func<float, float, Vector3> surface) => (u, v) => surface(u, v) + Space.Up * 0.035f;

    private void AddAerofoil(MeshBuilder mesh, Vector3 root, float side, float span, float chord)
    {
        const float TipShare = 0.84f;
        const float Thickness = 0.2f;
        float sweep = span * 0.45f;
        var (tipFront, tipBack) = (new Vector2(side * span, -sweep), new Vector2(side * span, -sweep - chord * 0.33f));
        var rootBack = new Vector2(0, -chord);
        // Both points lie on the wing's own edges at 84% of the span, so the livery covers the
        // outer 16%. Its slab is 0.03 thicker, so that it shows over the wing.
        var (paintFront, paintBack) = (tipFront * TipShare, Vector2.Lerp(rootBack, tipBack, TipShare));
        mesh.Painted(Color.Hex(0xE4EBF8)).Slab(root, [Vector2.Zero, tipFront, tipBack, rootBack], Thickness, 0.1f)
            .Painted(livery).Slab(root, [paintFront, tipFront, tipBack, paintBack], Thickness + 0.03f, 0.1f);
    }

    /// <summary>The flat back of the nose, which the player sees over the cabin's front wall.</summary>
    private void AddBulkhead(MeshBuilder mesh)
    {
        const int Steps = 14;
        // These 15 points trace the same half ellipse as the nose's rim at z = 0, so a change to
        // the nose's width or Dome must reach both.
        Vector2[] arch = [.. Enumerable.Range(0, Steps + 1).Select(step => MeshBuilder.OnCircle(0.5f * step / Steps) * new Vector2(halfWidth, Dome))];
        mesh.Turned(Space.Pitch(-90), Space.Up * WaistY).Painted(Palette.Paint).Patch(Vector3.Zero, arch).At(Vector3.Zero);
    }

    private Vector3 Nose(float around, float outward)
    {
        // The first circle sweeps half a turn from side to side through the front, and the second
        // a quarter turn from the crown down to the waist. At outward = 0 all points meet at the
        // crown.
        var (plan, slope) = (MeshBuilder.OnCircle(around / 2), MeshBuilder.OnCircle(outward / 4));
        return new Vector3(halfWidth * plan.X * slope.Y, WaistY + Dome * slope.X, NoseLength * plan.Y * slope.Y);
    }

    private Vector3 Tail(float across, float along)
    {
        // The taper falls from 1 at the cabin to 0.05 at the tip, passing 0.63 halfway. Its slope
        // is zero at the start, so no crease shows where the tail joins the straight cabin.
        float taper = 0.05f + 0.95f * (1 - along * along * (2.1f - 1.1f * along));
        return Section(across, taper, -length - along * TailLength);
    }

    private Vector3 Roof(float across, float along) => Section(across, 1, -along * length);

    private Vector3 Section(float across, float taper, float z)
    {
        var arc = MeshBuilder.OnCircle(across / 2);
        // Height shrinks less than width: at a taper of 0.05 the section keeps 5% of its width but
        // 38% of its height.
        return new Vector3(halfWidth * taper * arc.X, WaistY + Dome * (0.35f + 0.65f * taper) * arc.Y, z);
    }
}
