/*
 * Tells waits apart; NextFrame comes first because Wait.NextFrame is default.
 */
namespace Clinkworks.Engine;

internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    Seconds,
    RealSeconds,
    Condition,
    Steps,
}
