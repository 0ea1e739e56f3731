namespace Fryhaven.Engine.Routines;

/// <summary>
/// What a timed routine waits for before its next step. A routine is an iterator of waits:
/// <c>yield return Wait.ForSeconds(2);</c>.
/// </summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double seconds, Func<bool>? condition, RoutineHandle routine)
    {
        Kind = kind;
        Seconds = seconds;
        Condition = condition;
        Routine = routine;
    }

    public WaitKind Kind { get; }

    public double Seconds { get; }

    public Func<bool>? Condition { get; }

    public RoutineHandle Routine { get; }

    /// <summary>Resumes in the next frame.</summary>
    public static Wait NextFrame => new(WaitKind.NextFrame, 0, null, default);

    /// <summary>Resumes once this much game time has passed; held while the time scale is 0.</summary>
    public static Wait ForSeconds(double seconds) => new(WaitKind.ScaledSeconds, seconds, null, default);

    /// <summary>Resumes once this much real time has passed, whatever the time scale (not while the host is paused).</summary>
    public static Wait ForSecondsUnscaled(double seconds) => new(WaitKind.UnscaledSeconds, seconds, null, default);

    /// <summary>Resumes in the first frame (after this one) in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, 0, condition, default);

    /// <summary>Resumes once the other routine has ended (at once if it has already).</summary>
    public static Wait ForRoutine(RoutineHandle routine) => new(WaitKind.Routine, 0, null, routine);
}
