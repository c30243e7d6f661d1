/*
 * Assembles one level: a LevelContainer on the root and, below it, cells, exits with their belts,
 * walls, seats, a drag plane, scenery and perhaps a hint. Build runs the steps in order, and the
 * walls need the finished list of cells. Whatever must slide left goes under portSide instead of
 * root. Both are fields that fill up as the steps run, so a builder makes one tree and the next
 * tree needs a new builder. Framing, worked out from the same plan, supplies the camera and the
 * end of the belts.
 */
namespace Disembark.Game.Content;

/// <summary>Builds a level's dormant tree of objects from its plan.</summary>
public sealed class LevelBuilder(LevelPlan plan)
{
    /// <summary>Cells are a little too large for their rays, or one on a border would miss both.</summary>
    private static readonly Vector3 CellTarget = new(1.01f, 0.1f, 1.01f);

    /// <summary>
    /// Measured in cells, since the parent of the cells is scaled to the cell size. The missing
    /// 0.045 shows as a gap between neighbours.
    /// </summary>
    private static readonly Mesh CellMesh = new MeshBuilder().Patch(Vector3.Zero, Shapes.Rounded(0.955f, 0.955f, 0.1f)).Build();

    private readonly SceneObject root = new("Level");
    private readonly Framing framing = new(plan);

    /// <summary>All that moves left if the board is expanded.</summary>
    private readonly SceneObject portSide = new("Port side");

    public SceneObject Build()
    {
        var level = root.Add(new LevelContainer
        {
            camPos = framing.CameraPosition,
            camSize = framing.CameraSize,
            matchAreaXPos = framing.CentreX,
            doubleConveyor = plan.SecondDoor is not null,
            startTime = plan.StartTime,
            hardLevel = plan.Hard,
        });
        Expandable(root.AddChild(portSide));
        level.allGrids = AddCells();
        (level.exitPoints, level.luggageContainer) = AddExit(root, Gate.Main(plan), plan.Queue);
        if (level.doubleConveyor)
        {
            (level.exitPoints2, level.luggageContainerSecond) = AddExit(portSide, Gate.Second, plan.SecondQueue);
        }

        // The list includes the door cells, so no wall is put in a doorway.
        AddWalls([.. level.allGrids.Select(cell => cell.gridIndex)]);
        AddSeats();
        AddDragPlane();
        new Cabin(plan).AddScenery(root, portSide);
        Airport.AddFurniture(root, framing.CentreX, framing.HalfWidth);
        level.tutor = plan.Hint is { } hint ? AddHint(hint) : null;
        return root;
    }

    /// <summary>
    /// The index is the child's place among its siblings, read from their count. Call this straight
    /// after the child is added: once another sibling follows, the count points at that one
    /// instead.
    /// </summary>
    private static void Expandable(SceneObject child) => child.Parent!.Add(new ExpandObject { index = child.Parent.Children.Count - 1 });

    private List<Grid> AddCells()
    {
        var parent = root.AddChild("Cells");
        // With this scale a cell's local position is simply its grid point, and its mesh and
        // collider can be about 1 in size.
        parent.LocalScale = new Vector3(Layout.Cell.X, 1, Layout.Cell.Y);
        var cells = plan.Cells.Select(point => AddCell(point, isDoor: false)).ToList();
        if (plan.SecondDoor is { } secondDoor)
        {
            cells.Add(AddCell(secondDoor, isDoor: true));
            // Must run before the main door's cell is added. With 20 cells in the plan, the second
            // door is child 20 and the main door child 21.
            Expandable(cells[^1].Object);
        }

        cells.Add(AddCell(plan.MainDoor, isDoor: true));
        return cells;

        Grid AddCell(GridPoint point, bool isDoor)
        {
            // The lowest bit of the sum alternates the two colours like a chessboard. It also
            // works below zero, where % would give a negative index: -1 & 1 is 1, but -1 % 2 is
            // -1.
            var cell = parent.AddMesh("Cell", CellMesh, Palette.Cells[(point.X + point.Y) & 1], new Vector3(point.X, 0, point.Y));

            // A door's cell is shown by its gate's mat.
            (cell.Tag, cell.Layer, cell.Visible) = (Grid.Tag, Layout.GridLayer, !isDoor);
            // A door's cell is unseen but still gets its collider and its Grid, so rays find it
            // like the others.
            cell.Add(new BoxCollider(CellTarget));
            return cell.Add(new Grid { gridIndex = point });
        }
    }

    private (SceneObject[] Points, LuggageContainer Conveyor) AddExit(SceneObject parent, Gate gate, IReadOnlyList<SuitcasePlan> queue)
    {
        gate.AddScenery(parent);
        // Gate is a record, so this compares values. The main gate has Side 1 and Second has -1,
        // so they cannot be mistaken for each other.
        var conveyor = BeltTemplate.Build(queue, gate.LaneX, framing.BeltTailZ, isSecond: gate == Gate.Second);
        parent.AddChild(conveyor.Object);
        return (gate.AddExitPoints(parent), conveyor);
    }

    private void AddWalls(GridPoint[] cells)
    {
        // The walls go on the points next to a cell that are not cells themselves. Except also
        // drops duplicates, so a gap reached from several cells gets a single wall here.
        foreach (var point in cells.SelectMany(cell => GridPoint.Directions.Select(direction => cell + direction)).Except(cells))
        {
            (point.X < LevelPlan.FirstColumn ? portSide : root).AddWall(point.ToWorld());

            // An expansion copies the first column, so it needs a copy of that column's walls too.
            if (point.X == LevelPlan.FirstColumn)
            {
                portSide.AddWall(point.ToWorld());
            }
        }
    }

    private void AddSeats()
    {
        var parent = root.AddChild("Seats");
        var built = new Dictionary<GridPoint, Seat>();
        foreach (var each in plan.Seats)
        {
            // Finds a left half only if it has been built already, so the plan must list it before
            // its right half. LevelFile does so by reading each row from left to right. In the
            // other order the right half would come out as a single seat.
            var leader = built.GetValueOrDefault(each.Cell + GridPoint.Left) is { doubleSeat: true } left ? left : null;
            var seat = built[each.Cell] = SeatTemplate.Build(each, each.Leads ? SeatShape.LeftHalf : leader is null ? SeatShape.Single : SeatShape.RightHalf);
            if (leader is not null)
            {
                leader.secondSeat = seat;
                // The right half becomes a child of the left one, so its position is one cell to
                // the right of its parent, and moving the leader carries both.
                seat.Object.LocalPosition = GridPoint.Right.ToWorld();
            }

            // Only the end that starts later is marked. It marks the other, which is then past spawning a rope of its own.
            if (each.RopedTo is { } otherEnd && built.TryGetValue(otherEnd, out var partner))
            {
                (seat.chained, seat.chainedSeat) = (true, partner);
            }

            (leader?.Object ?? parent).AddChild(seat.Object);
        }
    }

    /// <summary>At the height where a seat looks to be, so that the seat does not leap when it is pressed.</summary>
    private void AddDragPlane()
    {
        const float Extent = 1000;
        var plane = root.AddChild("Drag plane", Space.Up * Layout.SolidBox.Y);
        plane.Layer = Layout.DragPlaneLayer;
        // The box is 1 thick and centred half a unit below its node, so its top face lies exactly
        // at the node's height, 0.5.
        plane.Add(new BoxCollider(new Vector3(Extent, 1, Extent)) { Centre = Space.Down / 2 });
    }

    private Tutorial AddHint(Hint hint)
    {
        var node = root.AddChild("Hint");
        var arrows = node.AddChild("Arrows", new Vector3(framing.CentreX, 0, Layout.WalkwayZ + 0.6f)).SwitchedOff();
        arrows.AddSprite("arrow", 1, Space.Right * -MatchArea.SlotSpacing);
        arrows.AddSprite("arrow", 1, Space.Right * MatchArea.SlotSpacing);

        SceneObject? hand = null;
        if (hint != Hint.Rope)
        {
            // A drag hint starts at the cell left of the main door. The other hint with a hand
            // starts between the cabin's side and the second lane, at x = -0.6 / 2 = -0.3.
            var start = hint == Hint.Drag ? (plan.MainDoor + GridPoint.Left).ToWorld() : Space.Right * Gate.Second.LaneX / 2;
            hand = node.AddChild("Hand", start + Space.Up * Layout.SolidBox.Y);
            hand.Add(new SpriteRenderer(new Sprite("hand"), new Vector2(1.3f, 1.56f), Surface.Overlay) { Pivot = new Vector2(0.25f, 0.93f) });
        }

        // The hint's enum number is passed on as the index, so reordering the members of Hint
        // would change what Tutorial receives.
        return node.Add(new Tutorial { index = (int)hint, hand = hand, arrows = arrows });
    }
}
