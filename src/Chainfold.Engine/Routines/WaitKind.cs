/*
 * Tells Routine what ends a wait and which clock applies.
 */
namespace Chainfold.Engine.Routines;

internal enum WaitKind
{
    Seconds,
    RealSeconds,
    FixedStep,
    Condition,
    Nested,
}
