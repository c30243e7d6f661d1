/*
 * Widens the board by one column while a level is running. ExpandGrid copies the leftmost cells in
 * place, then slides them and the other registered objects left by one spacing, and the camera by
 * half of that. Each finished slide starts a path pass, which fills the ready lists again.
 */
using VORTemplate;

public sealed partial class LevelContainer
{
    private const float ExpandSeconds = 0.3f;
    private const float ExpandZoom = 1.25f;
    private const float NoColumn = 10;

    /// <summary>Adds a column of cells on the left of the board.</summary>
    public void ExpandGrid()
    {
        if (doubleConveyor)
        {
            foreach (ref var point in exitPath2.AsSpan())
            {
                point.X -= GridPoint.SpacingX;
            }
        }

        // The paths of these seats were found on the old cells.
        correctSeats.Clear();
        correctSeatsLeft.Clear();

        // Reversed, so that new cells can be appended and the exits still end up last.
        allGrids.Reverse();
        if (doubleConveyor)
        {
            // Index 1 is the second exit's cell while the list is reversed. It makes way for the
            // new column.
            allGrids[1].gridIndex += GridPoint.Left;
        }

        CloneLeftmostColumn();
        if (doubleConveyor)
        {
            // Needs the clones: the seat passes to the new cell that has the door's former index.
            LeaveParkedSeatBehind(allGrids[1]);
        }

        foreach (var shifted in expandObjects)
        {
            Tween.MoveX(shifted, shifted.Position.X - GridPoint.SpacingX, ExpandSeconds).Then(FindCorrectSeats);
        }

        WidenView(Camera.Main!);
        allGrids.Reverse();
        expanded = true;
    }

    private static void WidenView(Camera camera)
    {
        Tween.MoveX(camera.Object, camera.Object.Position.X - GridPoint.SpacingX / 2, ExpandSeconds);
        // The tween starts from this copy, because camera.Size is set to the final value at once.
        float size = camera.Size;
        camera.Size = size + ExpandZoom;
        Tween.Number(camera.Object, () => size, value => camera.Size = value, size + ExpandZoom, ExpandSeconds);
    }

    /// <summary>The door slides out from under a seat that is parked on it, and a new cell slides in.</summary>
    private void LeaveParkedSeatBehind(Grid door)
    {
        if (door.seat is { } seat && allGrids.Find(cell => cell.gridIndex == door.gridIndex + GridPoint.Right) is { } successor)
        {
            (door.seat, successor.seat, seat.grid) = (null, seat, successor);
        }
    }

    private void CloneLeftmostColumn()
    {
        float leftmost = NoColumn;
        // Skips two cells at each end; the first two are the exits', which lie outside the
        // columns.
        for (int i = 2; i < allGrids.Count - 2; i++)
        {
            leftmost = MathF.Min(leftmost, allGrids[i].Object.LocalPosition.X);
        }

        var materials = GameManager.instance.gridMaterials;
        // Exact comparison works because leftmost was copied from one of these positions. FindAll
        // returns a separate list, so the loop can append to allGrids.
        foreach (var cell in allGrids.FindAll(cell => cell.Object.LocalPosition.X == leftmost))
        {
            var clone = cell.Object.Clone().Get<Grid>();
            clone.seat = null;
            // A leftmost local x of -3 gives column -4.
            clone.gridIndex = cell.gridIndex with { X = (int)leftmost - 1 };
            var renderer = clone.Object.Get<Renderer>();
            // Swaps the two materials, so the new column continues the alternation.
            renderer.SharedMaterial = materials[renderer.SharedMaterial.Color.Matches(materials[0].Color) ? 1 : 0];
            allGrids.Add(clone);
            expandObjects.Add(clone.Object);
        }
    }
}
