namespace Disembark.Solver;

/// <summary>A drag without its route, which the search has no use for.</summary>
internal readonly record struct Slide(int From, int To);
