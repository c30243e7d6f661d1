/*
 * Turns a failed check into an exception that names the broken rule.
 */
namespace Disembark.Endurance;

internal static class Rule
{
    public static void Holds(bool condition, string rule)
    {
        if (!condition)
        {
            throw new InvalidOperationException($"Broken: {rule}.");
        }
    }
}
