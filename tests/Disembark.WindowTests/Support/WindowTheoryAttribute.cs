/*
 * Gives theories the same rule for skipping as WindowFact, by sharing its reason.
 */
namespace Disembark.WindowTests;

/// <inheritdoc cref="WindowFactAttribute"/>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = WindowFactAttribute.ReasonToSkip;
}
