/*
 * Reads the "board" texts of a level into cells and seats, and refuses a bad board with the row
 * and column at fault. ReadBoard first finds the doors and the column where the cabin begins, then
 * scans the tokens from the top left, and only then joins two-cell seats and ties ropes, since
 * both need the complete list of seats. The results gather in fields, so an instance reads one
 * board. Later steps replace seats in place and keep their order, because rope ends and neighbours
 * are found by index.
 */
using System.Text.Json;

namespace Disembark.Game.Content;

public sealed partial class LevelFile
{
    private readonly List<GridPoint> cells = [];
    private readonly List<SeatPlan> seats = [];
    /// <summary>
    /// Seat is an index into seats, not a cell.
    /// </summary>
    private readonly List<(char Digit, int Seat)> ropeEnds = [];
    private bool hasSecondDoor;

    /// <summary>The column of the text, counted from 0, in which the cabin begins.</summary>
    private int cabinStart;

    private void ReadBoard(JsonElement root)
    {
        string[][] rows = ReadRows(root);
        // ReadRows has made sure that there is at least one row, that the rows are equally long
        // and that they are not empty, so the indexing below stays in range.
        int doorColumn = rows[0].Length - 1;
        if (rows[0][doorColumn] != ">")
        {
            throw Refuse(Place(0, doorColumn), "no door: the top row must end with '>'");
        }

        hasSecondDoor = rows[0][0] == "<";
        cabinStart = hasSecondDoor ? 1 : 0;
        // Skips leading columns that are '#' from top to bottom, so a board may be padded on the
        // left. It stops at the last column at the latest, where the top row has '>'. With a
        // second door nothing is skipped: the cabin begins right after the door's column.
        while (!hasSecondDoor && rows.All(row => row[cabinStart] == "#"))
        {
            cabinStart++;
        }

        for (int row = 0; row < rows.Length; row++)
        {
            for (int column = 0; column <= doorColumn; column++)
            {
                bool besideCabin = column < cabinStart || column == doorColumn;
                if (!besideCabin)
                {
                    // The first cabin column becomes FirstColumn whatever the padding: with
                    // cabinStart 2, text column 3 becomes FirstColumn + 1. Rows count down from
                    // TopRow.
                    ReadCell(rows[row][column], new GridPoint(LevelPlan.FirstColumn + column - cabinStart, LevelPlan.TopRow - row));
                }
                else if (row > 0 && rows[row][column] != "#")
                {
                    // Row 0 is exempt, since the doors themselves stand there.
                    throw Refuse(Place(row, column), "the belt runs below a door, so this must be '#'");
                }
            }
        }

        RequireCellBesideDoor(doorColumn, doorColumn - 1);
        if (hasSecondDoor)
        {
            RequireCellBesideDoor(0, 1);
        }

        JoinTwoCellSeats();
        TieRopes();

        void RequireCellBesideDoor(int door, int inside)
        {
            // The range test comes first because it guards the index: a top row of just '>' gives
            // inside = -1.
            if (inside < cabinStart || rows[0][inside] == "#" || inside == doorColumn)
            {
                throw Refuse(Place(0, door), "no cell leads to this door");
            }
        }
    }

    private string[][] ReadRows(JsonElement root)
    {
        // The kind is tested before the length, because GetArrayLength throws on anything but an
        // array.
        if (!root.TryGetProperty("board", out var board) || board.ValueKind != JsonValueKind.Array
            || board.GetArrayLength() == 0 || board.EnumerateArray().Any(row => row.ValueKind != JsonValueKind.String))
        {
            throw Refuse("board", "a list of texts, one for each row, is required");
        }

        string[][] rows = [.. board.EnumerateArray().Select(Tokens)];
        int ragged = Array.FindIndex(rows, row => row.Length != rows[0].Length);
        if (ragged >= 0)
        {
            throw Refuse($"board row {ragged + 1}", $"it has {rows[ragged].Length} tokens and the top row has {rows[0].Length}");
        }

        // The rows are known to be equally long by now, so testing the top one covers them all.
        return rows[0].Length > 0 ? rows : throw Refuse("board row 1", "the row is empty");
    }

    private void ReadCell(string token, GridPoint cell)
    {
        if (token is "<" or ">")
        {
            throw Refuse(Place(cell), "a door belongs at an end of the top row, '<' left and '>' right");
        }

        // '#' leaves no cell, '.' a cell without a seat, and any other token a cell with a seat on
        // it.
        if (token != "#")
        {
            cells.Add(cell);
        }

        if (token is not ("#" or "."))
        {
            seats.Add(ReadSeat(token, cell));
        }
    }

    private SeatPlan ReadSeat(string token, GridPoint cell)
    {
        // The first character gives the colour by its place in ColorLetters: a capital for a seat
        // with a passenger, a small letter for an empty one. Anything else gives -1 and is
        // refused.
        int color = char.IsAsciiLetter(token[0]) ? ColorLetters.IndexOf(char.ToUpperInvariant(token[0])) : -1;
        var seat = color >= 0 ? new SeatPlan(cell, color) { Empty = char.IsLower(token[0]) } : throw Unknown();
        bool roped = false;
        // Marks may come in any order, but each at most once. With X for a colour letter, "X~3!"
        // takes '~' and '3' together as an end of rope 3 and then '!' as Fixed. A repeated mark,
        // or '~' without a digit, falls through to Unknown.
        for (int i = 1; i < token.Length; i++)
        {
            if (token[i] == '~' && !roped && i + 1 < token.Length && char.IsAsciiDigit(token[i + 1]))
            {
                roped = true;
                // The seat is not in the list yet. seats.Count is the index it gets when ReadCell
                // adds it next.
                ropeEnds.Add((token[++i], seats.Count));
                continue;
            }

            seat = token[i] switch
            {
                '!' when !seat.Fixed => seat with { Fixed = true },
                '?' when !seat.Hidden => seat with { Hidden = true },
                '=' when !seat.Leads => seat with { Leads = true },
                _ => throw Unknown(),
            };
        }

        return seat is { Empty: true, Hidden: true } ? throw Refuse(Place(cell), "an empty seat has no passenger to hide") : seat;

        LevelFileException Unknown() => Refuse(Place(cell), $"unknown token '{token}'");
    }

    private void JoinTwoCellSeats()
    {
        for (int left = 0; left < seats.Count; left++)
        {
            if (!seats[left].Leads)
            {
                continue;
            }

            int right = left + 1;
            // The scan runs left to right, so a right neighbour can only be the next entry.
            // Comparing cells rules out a seat beyond a gap or in the next row, and refusing a
            // second '=' keeps a seat from belonging to two pairs.
            if (right == seats.Count || seats[right].Cell != seats[left].Cell + GridPoint.Right || seats[right].Leads)
            {
                throw Refuse(Place(seats[left].Cell), "'=' needs a neighbour on its right: a seat without '='");
            }

            if (ropeEnds.Any(end => end.Seat == left || end.Seat == right))
            {
                throw Refuse(Place(seats[left].Cell), "a two-cell seat cannot be roped");
            }

            // One bolted half holds the other.
            bool bolted = seats[left].Fixed || seats[right].Fixed;
            seats[left] = seats[left] with { Fixed = bolted };
            seats[right] = seats[right] with { Fixed = bolted };
        }
    }

    private void TieRopes()
    {
        foreach (var rope in ropeEnds.GroupBy(end => end.Digit, end => end.Seat))
        {
            int[] ends = [.. rope];
            // A group holds at least one end, so both indexes are valid even before the count is
            // checked. With a single end, first and last are the same seat.
            var (first, last) = (seats[ends[0]], seats[ends[^1]]);
            if (ends.Length != 2)
            {
                throw Refuse(Place(last.Cell), $"rope {rope.Key} needs two ends and has {ends.Length}");
            }

            // Touching means at most one step on each axis: (2, 0) and (3, -1) may be tied, (2, 0)
            // and (4, 0) may not.
            if (Math.Abs(first.Cell.X - last.Cell.X) > 1 || Math.Abs(first.Cell.Y - last.Cell.Y) > 1)
            {
                throw Refuse(Place(last.Cell), $"the ends of rope {rope.Key} are too far apart: they must touch at a side or a corner");
            }

            // Each end stores the other's cell, so LevelBuilder can link the pair from whichever
            // seat it builds second.
            seats[ends[0]] = first with { RopedTo = last.Cell };
            seats[ends[1]] = last with { RopedTo = first.Cell };
        }
    }

    /// <summary>
    /// Undoes the mapping in ReadBoard, so cabinStart must be set before it is called. With
    /// cabinStart 1, the cell at FirstColumn + 2 is text column 3 and is reported as column 4.
    /// </summary>
    private string Place(GridPoint cell) => Place(LevelPlan.TopRow - cell.Y, cell.X - LevelPlan.FirstColumn + cabinStart);

    private static string Place(int row, int column) => $"board row {row + 1}, column {column + 1}";
}
