/*
 * Assembles a seat from its plan: the passenger, the body with its marks, the colliders, and the
 * Seat component that is handed the capsules and the luggage holder. In a double seat the left
 * half leads: its colliders and marks stretch over both cells, and the right half's box is turned
 * off. The root floats Seat.Height above the floor, so parts that stand on the floor are placed
 * from Floor.
 */
namespace Disembark.Game.Content;

public static class SeatTemplate
{
    private const float PassengerSpeed = 5.5f;
    private const float DragRadius = 0.6f;

    private static readonly Vector3 Floor = Space.Down * Seat.Height;
    private static readonly Vector3 SolidCentre = Floor + Space.Up * Layout.SolidBox.Y / 2;
    private static readonly Material Highlight = new("Highlight", Color.Hex(0x19D3FF)) { Surface = Surface.Floor };
    private static readonly Mesh SingleHighlight = HighlightOver(1);
    private static readonly Mesh DoubleHighlight = HighlightOver(2);

    /// <summary>The children are, in order: the passenger, the seat's body, and the question mark.</summary>
    public static Seat Build(SeatPlan plan, SeatShape shape)
    {
        var root = new SceneObject("Seat") { Layer = Layout.SeatLayer, LocalPosition = plan.Cell.ToWorld() - Floor };
        // The phase is a fraction below 1 taken from the cell, so the same cell gives the same
        // start: cell (2, 1) gives 0.74 + 0.61 = 1.35, hence 0.35. Abs keeps it from going
        // negative.
        var (passenger, luggageHolder) = PassengerTemplate.Build(plan.Color, MathF.Abs(plan.Cell.X * 0.37f + plan.Cell.Y * 0.61f) % 1);
        root.AddChild(passenger).LocalPosition = Floor;
        AddBody(root, plan, shape);
        root.AddSprite("question", 0.62f, Floor + new Vector3(0, 1.23f, -0.08f)).SwitchedOff();

        bool leads = shape == SeatShape.LeftHalf;
        var toPartner = leads ? Space.Right * GridPoint.SpacingX : Vector3.Zero;
        root.Tag = leads ? Seat.MainSeatTag : "";
        root.Add(new Body());
        // For the left half, widening the box by one cell and moving its centre by half a cell
        // keeps the left edge in place and carries the right edge over the partner.
        root.Add(new BoxCollider(Layout.SolidBox + toPartner) { Centre = SolidCentre + toPartner / 2, Enabled = shape != SeatShape.RightHalf });
        root.Add(new Pathfinding());
        // The initializer runs first, so the capsules are on the root before the Seat is. Both
        // start disabled, and capsule2 is null unless this is the left half.
        var seat = root.Add(new Seat
        {
            hidden = plan.Hidden,
            moveless = plan.Fixed,
            doubleSeat = leads,
            speed = PassengerSpeed,
            hitLayer = LayerSet.Of(Layout.DragPlaneLayer),
            gridLayer = LayerSet.Of(Layout.GridLayer),
            wallLayer = LayerSet.Of(Layout.WallLayer),
            luggageHolder = luggageHolder,
            capsule1 = root.Add(new CapsuleCollider(DragRadius, 1) { Centre = SolidCentre, Enabled = false }),

            // Lying across both halves: two upright capsules would leave a notch between them for corners to catch in.
            capsule2 = leads ? root.Add(new CapsuleCollider(DragRadius, GridPoint.SpacingX) { Centre = SolidCentre + toPartner / 2, Turn = Space.Roll(90), Enabled = false }) : null,
        });
        if (plan.Empty)
        {
            seat.StartEmpty();
        }

        return seat;
    }

    /// <summary>The body's children are, in order: the selection mark, the cannot-move mark, and two trim parts.</summary>
    private static void AddBody(SceneObject root, SeatPlan plan, SeatShape shape)
    {
        var model = SeatModel.Of(shape, plan.Fixed);
        var material = Palette.Colors[plan.Color];
        var body = root.AddMesh("Body", model.Body, material, Floor);
        bool leads = shape == SeatShape.LeftHalf;
        var middle = Space.Right * (leads ? GridPoint.SpacingX / 2 : 0);
        body.AddMesh("Selection mark", leads ? DoubleHighlight : SingleHighlight, Highlight, middle).SwitchedOff();
        body.AddSprite("cannot-move", 0.95f, middle + Space.Up * 0.6f).SwitchedOff();
        body.AddMesh("Left trim", model.LeftTrim, material);
        body.AddMesh("Right trim", model.RightTrim, material);
        // Added last, so that the four children above keep their places whether or not the seat is
        // roped.
        if (plan.RopedTo is not null)
        {
            body.AddMesh("Eyelet", SeatModel.EyeletMesh, Palette.Prop);
        }
    }

    private static Mesh HighlightOver(int cells) =>
        new MeshBuilder().Border(new Vector3(0, 0.06f, 0.05f), Shapes.Rounded(cells * GridPoint.SpacingX + 0.04f, 1.52f, 0.28f, 4), 0.2f).Build();
}
