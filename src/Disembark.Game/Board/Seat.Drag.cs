/*
 * Handles the touch input of a seat: a press ends in a jump, a refusal mark or a pick-up, and a
 * release ends whichever it was. PickUp frees the body and swaps the box for capsules, after which
 * OnPhysicsStep steers the seat through Drag for as long as selected is set. ClickOff undoes all
 * of this before GridControl claims a cell. A two-cell seat is dragged by its leading half, which
 * carries the other as its child and releases it afterwards.
 */
using VORTemplate;

public sealed partial class Seat
{
    public const string HolderPath = "Holder";
    public const string DoubleHolderPath = "Holder2";
    public const string WallsPath = "Walls";

    private const float PointerReach = 100;
    private const float RestDistance = 0.3f;
    private const float NearDistance = 1.5f;
    private const float NearSpeed = 10;
    private const float FarSpeed = 30;

    private Vector2 screenPos;

    /// <summary>Where the drag pulls the seat.</summary>
    private Vector3 worldPos;

    /// <summary>Keeps a two-cell seat where it was under the pointer, whichever half was pressed.</summary>
    private float firstTouchX;
    private SceneObject? holder;
    private SceneObject? walls;

    public void Clicked()
    {
        GameManager.PlayIfSoundIsOn(GameManager.instance.ballMove);
        Pulse();
        if (level.jump)
        {
            if (CanJump)
            {
                Jump();
            }
        }
        else if (moveless || moving)
        {
            // Stays lit until ClickOff, whose guard lets moveless and moving seats through for
            // this reason.
            CannotMoveMark.Active = true;
        }
        else
        {
            PickUp();
        }
    }

    public void Drag()
    {
        AimAtPointer();
        var way = worldPos - rb.Position;
        float distance = way.Length();
        if (distance <= RestDistance)
        {
            rb.Velocity = Vector3.Zero;
        }
        else
        {
            // Subtracting the present velocity makes the result exactly the wanted one: at
            // distance 1 the seat moves at 10, at distance 2 at 30. The distance is above
            // RestDistance here, so the division cannot be by zero.
            rb.AddVelocity((distance < NearDistance ? NearSpeed : FarSpeed) * way / distance - rb.Velocity);
        }
    }

    public void ClickOff()
    {
        if (!(selected || moveless || moving || done))
        {
            return;
        }

        Pulse();

        // Switched off at once: a seat picked up later in this frame would be thrown out of the walls' way.
        walls?.Active = false;
        holder?.RemoveAtEndOfFrame();
        walls?.RemoveAtEndOfFrame();
        holder = walls = null;
        SelectionMark.Active = CannotMoveMark.Active = false;
        rb.IsKinematic = true;
        selected = false;
        capsule1.Enabled = false;
        if (doubleSeat)
        {
            capsule2!.Enabled = false;
            // The partner was never selected itself, and without this its own ClickOff below could
            // stop at the guard and claim no cell.
            secondSeat!.selected = true;
            firstTouchX = 0;
        }

        GridControl(false);
        if (doubleSeat)
        {
            secondSeat!.ClickOff();
        }
        else
        {
            level.FindCorrectSeats();
        }

        // A carried half keeps its box off, as the leading half's box takes the presses for both.
        if (!IsCarried)
        {
            Object.Get<BoxCollider>().Enabled = true;
        }
    }

    protected override void OnPress(PointerEvent pointer)
    {
        // One box takes the presses for both halves of a two-cell seat, but a jump is meant for one passenger.
        bool meansPartner = doubleSeat && level.jump && PointOnDragPlane(pointer.Position)?.X > Object.Position.X + GridPoint.SpacingX / 2;
        (meansPartner ? secondSeat! : this).Clicked();
    }

    protected override void OnRelease(PointerEvent pointer) => ClickOff();

    protected override void OnPhysicsStep()
    {
        if (selected)
        {
            Drag();
        }
    }

    private static void Pulse()
    {
        if (DataManager.instance.vibration)
        {
            Haptic.LightTaptic();
        }
    }

    private static SceneObject Spawn(string path, Vector3 position, Quaternion rotation) =>
        Runtime.Resources.Get<Template>(path).Spawn(position, rotation);

    private void PickUp()
    {
        if (doubleSeat)
        {
            AimAtPointer();
            // Relies on firstTouchX still being zero, so that worldPos.X is the bare pointer. With
            // the seat at 2 and the pointer at 2.8 this gives -0.8, and a pointer at 3.8 then aims
            // the seat at 3.
            firstTouchX = Object.Position.X - worldPos.X;
            holder = Spawn(DoubleHolderPath, Object.Position + new Vector3(GridPoint.SpacingX / 2, -Height, 0), Object.Rotation);
        }
        else
        {
            holder = Spawn(HolderPath, Object.Position, Object.Rotation);
        }

        if (chained)
        {
            // Centred on the tied partner, not on the seat being dragged.
            walls = Spawn(WallsPath, chainedSeat!.Object.Position, Quaternion.Identity);
        }

        SelectionMark.Active = true;
        rb.IsKinematic = false;
        selected = true;
        Object.Get<BoxCollider>().Enabled = false;
        capsule1.Enabled = true;
        if (doubleSeat)
        {
            secondSeat!.Object.MoveUnder(Object);
            secondSeat.Object.Get<BoxCollider>().Enabled = false;
            secondSeat.capsule1.Enabled = false;
            capsule2!.Enabled = true;
        }
    }

    private void AimAtPointer()
    {
        screenPos = Runtime.Input.PointerPosition;
        if (PointOnDragPlane(screenPos) is { } point)
        {
            // If the ray misses, worldPos keeps its last value and the seat goes on towards that.
            worldPos = new Vector3(point.X + firstTouchX, firstPosY, point.Z);
        }
    }

    private Vector3? PointOnDragPlane(Vector2 screenPoint) =>
        Runtime.Physics.Cast(Camera.Main!.RayThrough(screenPoint), PointerReach, hitLayer)?.Point;
}
