namespace Disembark.Solver;

/// <summary>
/// A number from 0 to 15 for every cell. It is kept as one set of cells for each binary digit,
/// so that finding all the cells with some value takes no loop.
/// </summary>
internal readonly record struct CellValues(ulong Ones, ulong Twos, ulong Fours, ulong Eights)
{
    public ulong NonZero => Ones | Twos | Fours | Eights;

    public int this[int cell] =>
        (int)((Ones >> cell & 1) | (Twos >> cell & 1) << 1 | (Fours >> cell & 1) << 2 | (Eights >> cell & 1) << 3);

    public ulong Where(int value) =>
        ~((Ones ^ Digit(value, 0)) | (Twos ^ Digit(value, 1)) | (Fours ^ Digit(value, 2)) | (Eights ^ Digit(value, 3)));

    public CellValues With(int cell, int value)
    {
        ulong bit = Cells.Only(cell);
        return new CellValues(Put(Ones, 0), Put(Twos, 1), Put(Fours, 2), Put(Eights, 3));

        ulong Put(ulong set, int place) => (set & ~bit) | (Digit(value, place) & bit);
    }

    /// <summary>Every cell if that binary digit of the value is 1, and none if it is 0.</summary>
    private static ulong Digit(int value, int place) => (ulong)-(long)(value >> place & 1);
}
