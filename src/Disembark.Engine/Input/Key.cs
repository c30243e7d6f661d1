/*
 * Names the keys that PlayerInput can report, hold and query.
 */
namespace Disembark.Engine;

public enum Key
{
    W,
    A,
    S,
    D,
    F,
}
