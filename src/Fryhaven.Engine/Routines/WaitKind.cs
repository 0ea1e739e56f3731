/*
 * Selects the test RoutineRunner applies to a waiting routine each frame.
 */
namespace Fryhaven.Engine.Routines;

public enum WaitKind
{
    NextFrame,
    ScaledSeconds,
    UnscaledSeconds,
    Until,
    Routine,
}
