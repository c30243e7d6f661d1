using Disembark.Game.Content;

namespace Disembark.Tests;

/// <summary>Makes crowded boards with every kind of seat, and knows by cells alone where a seat can slide.</summary>
public static class WildBoard
{
    private const string Colors = "RGBY";

    private static readonly GridPoint[] Directions = [GridPoint.Up, GridPoint.Down, GridPoint.Left, GridPoint.Right];

    public static LevelPlan Make(Random random)
    {
        var (columns, rows) = (random.Next(4, 7), random.Next(4, 8));
        var tokens = new string?[rows, columns];
        var waiting = new List<char>();
        int ropes = 0;
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                tokens[row, column] ??= Fill(row, column);
            }
        }

        bool twoDoors = random.Next(2) == 0;
        var lines = Enumerable.Range(0, rows).Select(row =>
            $"{(row == 0 && twoDoors ? '<' : '#')} {string.Join(' ', Enumerable.Range(0, columns).Select(column => tokens[row, column]))} {(row == 0 ? '>' : '#')}");
        string[] queue = [.. waiting.OrderBy(_ => random.Next()).Select((color, i) => i > 1 && random.Next(4) == 0 ? $"{color}?" : $"{color}")];
        return queue.Length < 2 ? Make(random) : twoDoors
            ? TestGame.Plan(string.Join('/', lines), string.Join(' ', queue.Where((_, i) => i % 2 == 0)), string.Join(' ', queue.Where((_, i) => i % 2 == 1)))
            : TestGame.Plan(string.Join('/', lines), string.Join(' ', queue));

        string Fill(int row, int column)
        {
            var (endRow, endColumn) = (row + 1, column + random.Next(-1, 2));
            switch (random.Next(100))
            {
                case < 30:
                    return ".";
                case < 36 when row > 0:
                    return "#";
                case < 42:
                    return Seat() + "!";
                case < 58 when IsUnfilled(row, column + 1):
                    tokens[row, column + 1] = Seat();
                    return Seat() + "=";
                case < 70 when ropes < 10 && IsUnfilled(endRow, endColumn):
                    tokens[endRow, endColumn] = $"{Seat()}~{ropes}";
                    return $"{Seat()}~{ropes++}";
                default:
                    return Seat();
            }
        }

        bool IsUnfilled(int row, int column) => row < rows && column >= 0 && column < columns && tokens[row, column] is null;

        string Seat()
        {
            char color = Colors[random.Next(Colors.Length)];
            if (random.Next(6) == 0)
            {
                return $"{char.ToLowerInvariant(color)}";
            }

            waiting.Add(color);
            return random.Next(6) == 0 ? $"{color}?" : $"{color}";
        }
    }

    /// <summary>The cells to which a seat, or the left half of a two-cell seat, can slide while all others stand still.</summary>
    public static HashSet<GridPoint> Reach(LevelContainer level, Seat seat)
    {
        var open = level.allGrids.Where(cell => cell.seat is null || cell.seat == seat || cell.seat == seat.secondSeat).Select(cell => cell.gridIndex).ToHashSet();
        HashSet<GridPoint> reached = [];
        Visit(seat.grid.gridIndex);
        return reached;

        void Visit(GridPoint cell)
        {
            bool fits = open.Contains(cell) && (!seat.doubleSeat || open.Contains(cell + GridPoint.Right));
            bool inPen = seat.chainedSeat?.grid.gridIndex is not { } post || (Math.Abs(post.X - cell.X) <= 1 && Math.Abs(post.Y - cell.Y) <= 1);
            if (fits && inPen && reached.Add(cell))
            {
                Array.ForEach(Directions, direction => Visit(cell + direction));
            }
        }
    }
}
