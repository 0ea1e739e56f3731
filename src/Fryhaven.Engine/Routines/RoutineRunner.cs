/*
 * Steps iterator-based routines, keeping them in a list for stepping order and in a dictionary for
 * lookup by id. Start runs the first step immediately; after that Tick, called once per frame,
 * tests each wait and calls Step when it is over. Ending a routine drops it from the dictionary at
 * once, but its list entry is only marked and stays until Tick sweeps it out.
 */
using Fryhaven.Engine.Core;

namespace Fryhaven.Engine.Routines;

/// <summary>
/// Runs the timed routines of one game. A routine belongs to a component: it never starts on a hidden
/// object, and hiding or removing its object stops it. Its first step runs at once; a wait set during a
/// frame is first checked in the next frame, so a wait of N seconds takes N seconds of frame time.
/// </summary>
public sealed class RoutineRunner(World world)
{
    private readonly List<Running> running = [];
    private readonly Dictionary<long, Running> byId = [];
    private long nextId;

    /// <summary>
    /// Ended routines still count here until Tick sweeps the list.
    /// </summary>
    public int Count => running.Count;

    public RoutineHandle Start(Component owner, IEnumerator<Wait> steps)
    {
        if (!owner.IsAttached || owner.IsRemoved || !owner.Owner.ActiveInHierarchy)
        {
            // The runner owns the iterator from the call on, so a refused start disposes it too.
            steps.Dispose();
            return default;
        }

        var routine = new Running(++nextId, owner, steps);
        running.Add(routine);
        byId[routine.Id] = routine;
        // The first step may already finish the routine, in which case the returned handle is no
        // longer running.
        Step(routine, world.Clock.Current.FrameCount);
        return new RoutineHandle(routine.Id);
    }

    public bool IsRunning(RoutineHandle handle) => byId.ContainsKey(handle.Id);

    public void Stop(RoutineHandle handle)
    {
        if (byId.TryGetValue(handle.Id, out var routine))
        {
            End(routine);
        }
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in running)
        {
            if (routine.Owner == owner && !routine.Ended)
            {
                End(routine);
            }
        }
    }

    /// <summary>The routine phase of a frame: every routine whose wait is over takes its next step.</summary>
    internal void Tick()
    {
        var time = world.Clock.Current;
        // Routines started during this pass are appended beyond count and have already taken their
        // first step.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = running[i];
            // A routine started earlier in frame 10 is skipped here, so its wait first loses time
            // in frame 11.
            if (routine.Ended || routine.LastStepFrame == time.FrameCount)
            {
                continue;
            }

            if (!routine.Owner.IsAttached || routine.Owner.IsRemoved || !routine.Owner.Owner.ActiveInHierarchy)
            {
                End(routine);
                continue;
            }

            if (IsOver(routine, time.DeltaTime, time.UnscaledDeltaTime))
            {
                Step(routine, time.FrameCount);
            }
        }

        running.RemoveAll(r => r.Ended);
    }

    private bool IsOver(Running routine, double scaled, double unscaled)
    {
        var wait = routine.Wait;
        switch (wait.Kind)
        {
            case WaitKind.NextFrame:
                return true;
            case WaitKind.ScaledSeconds:
                // Testing a timed wait also uses it up, so this must run once per frame for each
                // routine.
                routine.Remaining -= scaled;
                return routine.Remaining <= TimeEpsilon;
            case WaitKind.UnscaledSeconds:
                routine.Remaining -= unscaled;
                return routine.Remaining <= TimeEpsilon;
            case WaitKind.Until:
                return wait.Condition!();
            case WaitKind.Routine:
                // Ids start at 1, so a default handle (id 0) is never found and counts as ended.
                return !byId.ContainsKey(wait.Routine.Id);
            default:
                return true;
        }
    }

    private void Step(Running routine, long frame)
    {
        routine.LastStepFrame = frame;
        bool more;
        try
        {
            more = routine.Steps.MoveNext();
        }
        catch (Exception e) when (!world.RethrowErrors)
        {
            world.Services.Log.Error($"A routine of '{routine.Owner.Owner.Path}' ({routine.Owner.GetType().Name}) failed", e);
            more = false;
        }

        // The step may have stopped its own routine, so Ended is checked before the next wait is
        // read.
        if (!more || routine.Ended)
        {
            End(routine);
            return;
        }

        routine.Wait = routine.Steps.Current;
        routine.Remaining = routine.Wait.Seconds;
        if (routine.Wait.Kind == WaitKind.Routine && !byId.ContainsKey(routine.Wait.Routine.Id))
        {
            // The awaited routine is already over, so the next step runs in this same frame.
            Step(routine, frame);
        }
    }

    private void End(Running routine)
    {
        if (routine.Ended)
        {
            return;
        }

        // Set before Dispose, so a finally block in the iterator that stops this routine again
        // returns early.
        routine.Ended = true;
        byId.Remove(routine.Id);
        routine.Steps.Dispose();
    }

    /// <summary>
    /// Absorbs rounding: ten subtractions of 0.1 from 1.0 leave about 1.4e-16, which would
    /// otherwise cost an extra frame.
    /// </summary>
    private const double TimeEpsilon = 1e-6;

    private sealed class Running(long id, Component owner, IEnumerator<Wait> steps)
    {
        public long Id { get; } = id;

        public Component Owner { get; } = owner;

        public IEnumerator<Wait> Steps { get; } = steps;

        public Wait Wait { get; set; }

        public double Remaining { get; set; }

        public long LastStepFrame { get; set; }

        public bool Ended { get; set; }
    }
}
