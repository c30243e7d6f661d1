using VORTemplate;

/// <summary>A seat with its passenger: its data, its set-up, and the cell that it holds.</summary>
public sealed partial class Seat : Component
{
    /// <summary>The tag of a two-cell seat's left half. The right half is its child, and moves only with it.</summary>
    public const string MainSeatTag = "MainSeat";

    public const string RopeFolder = "Rope/Rope";

    /// <summary>How far a seat's origin is above the floor.</summary>
    public const float Height = 0.593f;

    private const float FirstSearchDelay = 0.1f;
    private const float CellReach = 10;
    private const float OutlineWidth = 0.85f;

    public bool hidden;
    public bool moveless;

    /// <summary>This is the leading half of a two-cell seat, and <see cref="secondSeat"/> the other.</summary>
    public bool doubleSeat;
    public bool chained;
    public Seat? chainedSeat;

    /// <summary>The passenger's, in units a second.</summary>
    public float speed;

    /// <summary>The seat is being dragged.</summary>
    public bool selected;

    /// <summary>Where the drag plane is.</summary>
    public LayerSet hitLayer;
    public LayerSet gridLayer;
    public Grid grid = null!;
    public float firstPosY;
    public bool up, down, left, right;

    /// <summary>The passenger has been sent, or has jumped.</summary>
    public bool isMoved;
    public Vector3[] path = [];
    public SceneObject luggageHolder = null!;

    /// <summary>The colour index.</summary>
    public int index;
    public LayerSet wallLayer;
    public Seat? secondSeat;

    /// <summary>Takes the place of the box during a drag, so that the seat slides round corners.</summary>
    public CapsuleCollider capsule1 = null!;

    /// <summary>The same for the other half of a two-cell seat.</summary>
    public CapsuleCollider? capsule2;

    /// <summary>The passenger is bound for the second exit.</summary>
    public bool leftLeaver;
    public SceneObject? targetLuggage;

    private LevelContainer level = null!;
    private SceneObject stickman = null!;
    private SceneObject seatObject = null!;
    private Body rb = null!;
    private Material mainMat = null!;
    private SceneObject? questionMark;
    private bool moving;

    /// <summary>The passenger has reached its exit.</summary>
    private bool done;

    public SceneObject Passenger => stickman;

    private static Material[] Colors => GameManager.instance.colors;

    private Renderer PassengerRenderer => stickman.Child(1).Get<Renderer>();

    private SceneObject SelectionMark => seatObject.Child(0);

    private SceneObject CannotMoveMark => seatObject.Child(1);

    private SceneObject[] Trim => [seatObject.Child(2), seatObject.Child(3)];

    private bool IsCarried => Object.Parent?.Tag == MainSeatTag;

    /// <summary>Makes this a seat whose passenger left before the level began.</summary>
    public void StartEmpty()
    {
        Object.Child(0).Active = false;
        isMoved = done = true;
    }

    public void PathCalculate()
    {
        if (!isMoved)
        {
            Object.Get<Pathfinding>().CalculatePath();
        }
    }

    /// <summary>Claims the cell under the seat if it is free, and snaps to the cell that the seat then holds.</summary>
    public void GridControl(bool start)
    {
        if (CellUnder(Object.Position) is { } cell && CanLandOn(cell))
        {
            // The other half of a two-cell seat may have taken the old cell over already.
            if (grid?.seat == this)
            {
                grid.seat = null;
            }

            grid = cell;
            cell.seat = this;
        }

        if (!IsCarried)
        {
            Object.Position = grid!.Object.Position with { Y = firstPosY };
        }

        Object.Get<Pathfinding>().startPoint = grid!.gridIndex;
    }

    protected override void OnStart() => StartRoutine(SetUp());

    private IEnumerator<Wait> SetUp()
    {
        rb = Object.Get<Body>();
        rb.DetectsContinuously = true;
        level = LevelManager.instance.level;
        level.allSeat.Add(this);
        firstPosY = Object.Position.Y;
        GridControl(false);
        (stickman, seatObject) = (Object.Child(0), Object.Child(1));
        TakePassengersColor();
        if (chained)
        {
            TieRope(chainedSeat!);
        }

        if (hidden)
        {
            PassengerRenderer.SharedMaterial = seatObject.Get<Renderer>().SharedMaterial = Colors[GameManager.Grey];
            questionMark = Object.Child(2);
            questionMark.Active = true;
        }

        OutlinePassenger();
        yield return Wait.Seconds(FirstSearchDelay);
        PathCalculate();
    }

    private void TakePassengersColor()
    {
        int match = Array.FindLastIndex(Colors, material => material.Color.Matches(PassengerRenderer.SharedMaterial.Color));
        if (match >= 0)
        {
            index = match;
            foreach (var part in Trim.Prepend(seatObject))
            {
                Upholster(part);
            }
        }
    }

    private void Upholster(SceneObject part) => part.Get<Renderer>().SharedMaterial = Colors[moveless ? GameManager.Black : index];

    private void TieRope(Seat partner)
    {
        (partner.chainedSeat, partner.chained) = (this, true);
        var rope = Runtime.Resources.Get<Template>(RopeFolder + index).Spawn().Get<Rope>();
        (rope.leftObject, rope.rightObject) = Object.Position.X < partner.Object.Position.X ? (Object, partner.Object) : (partner.Object, Object);
    }

    private void OutlinePassenger()
    {
        mainMat = PassengerRenderer.OwnMaterial;
        mainMat.Properties.Set(Material.OutlineWidth, OutlineWidth);
        mainMat.EnableKeyword(Material.OutlineKeyword);
    }

    private Grid? CellUnder(Vector3 point) =>
        Runtime.Physics.Cast(new Ray(point, Space.Down), CellReach, gridLayer) is { Object.Tag: Grid.Tag } hit ? hit.Object.Get<Grid>() : null;

    private bool CanLandOn(Grid cell)
    {
        if (!IsFree(cell) || !doubleSeat)
        {
            return IsFree(cell);
        }

        // The other half comes along, so it needs a cell as well.
        var beside = CellUnder(secondSeat!.Object.Position + (cell.Object.Position - Object.Position) with { Y = 0 });
        return beside is not null && (IsFree(beside) || beside.seat == this);
    }

    private bool IsFree(Grid cell) => cell.seat is null || cell.seat == secondSeat;
}
