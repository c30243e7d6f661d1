/// <summary>One cell of the board.</summary>
public sealed class Grid : Component
{
    public const string Tag = "Grid";

    public GridPoint gridIndex;

    /// <summary>The seat that holds this cell, with or without its passenger.</summary>
    public Seat? seat;
}
