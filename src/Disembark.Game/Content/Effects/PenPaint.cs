/*
 * Overlays the board cells inside the pen with a tinted tile and draws dashes along the outer
 * sides of that area. The cells come from the level's allGrids, which must be filled before this
 * component is created.
 */
using VORTemplate;

namespace Disembark.Game.Content;

/// <summary>Paints the cells within a rope's pen, which may itself reach outside the aircraft, and dashes round them.</summary>
/// <param name="wallDistance">In cells from the middle of the pen.</param>
public sealed class PenPaint(int wallDistance) : Component
{
    private static readonly Material Floor = Palette.Decal(Palette.Caution with { A = 0.42f });
    private static readonly Material Line = new("Pen", Palette.Signal) { Surface = Surface.Overlay };
    private static readonly Mesh Area = new MeshBuilder().Tile(Space.Up * 3 * Layout.Film, Layout.Cell).Build();
    private static readonly Dictionary<GridPoint, Mesh> Edges = GridPoint.Directions.ToDictionary(side => side, Edge);

    protected override void OnCreate()
    {
        // Half a cell short of the wall: a wallDistance of 3 reaches 2.5 cells, so centres 2 cells
        // away are in and those 3 away are out.
        var reach = Layout.Cell * (wallDistance - 0.5f);
        var cells = LevelManager.instance.level.allGrids
            .Select(cell => (Index: cell.gridIndex, At: Object.ToLocal(cell.Object.Position)))
            .Where(cell => MathF.Abs(cell.At.X) < reach.X && MathF.Abs(cell.At.Z) < reach.Y)
            .ToDictionary();
        foreach (var (index, at) in cells)
        {
            Object.AddMesh("Area", Area, Floor, at);
            // A missing neighbour is either beyond the pen or off the board, so the dashes follow
            // both borders.
            foreach (var side in GridPoint.Directions.Where(side => !cells.ContainsKey(index + side)))
            {
                Object.AddMesh("Line", Edges[side], Line, at);
            }
        }
    }

    private static Mesh Edge(GridPoint side)
    {
        // Swapping the coordinates turns the direction along the edge: side (1, 0) gives (0, 1).
        var along = new GridPoint(side.Y, side.X).ToWorld();
        return new MeshBuilder().DashedLine(side.ToWorld() / 2 + Space.Up * 0.1f, along, 0.12f, 0.42f).Build();
    }
}
