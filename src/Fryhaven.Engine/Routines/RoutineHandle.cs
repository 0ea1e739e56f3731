namespace Fryhaven.Engine.Routines;

/// <summary>Names one started routine. The default handle names none; stopping it does nothing.</summary>
public readonly record struct RoutineHandle(long Id)
{
    public bool IsNone => Id == 0;
}
