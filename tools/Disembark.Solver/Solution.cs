namespace Disembark.Solver;

/// <param name="IsShortest">Every shorter line of play was tried. When false, there may or may not be one that wins.</param>
public sealed record Solution(IReadOnlyList<Drag> Drags, bool IsShortest);
