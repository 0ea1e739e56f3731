/*
 * Checks how routines, written as iterators that yield waits, are advanced by the world's frames
 * and ended by their owner. StartRoutine runs the iterator up to its first unfinished wait and
 * returns a handle; later steps resume it once the wait is over. The tests count steps or write a
 * journal, because the exact frame of each resumption matters. The iterator helpers at the end are
 * shared by the tests.
 */
using Fryhaven.Engine.Routines;
using Fryhaven.TestSupport;

namespace Fryhaven.Engine.Tests;

public sealed class RoutineTests
{
    /// <summary>
    /// The frame count is seconds / timeScale * 60: one second at scale 2 takes 30 frames, at scale
    /// 0.5 it takes 120. A wait of zero seconds still costs one frame.
    /// </summary>
    [Theory]
    [InlineData(1.0, 1.0, 60)]
    [InlineData(0.5, 1.0, 30)]
    [InlineData(0.0, 1.0, 1)]
    [InlineData(1.0, 2.0, 30)]
    [InlineData(1.0, 0.5, 120)]
    public void A_scaled_wait_takes_its_seconds_of_game_time(double seconds, double timeScale, int frames)
    {
        var t = new TestWorld();
        t.World.Clock.TimeScale = timeScale;
        var done = false;
        t.Create("Owner").AddComponent<Probe>().StartRoutine(After(Wait.ForSeconds(seconds), () => done = true));

        // Checked on both sides, so ending one frame early fails as much as ending one late.
        t.Step(frames - 1);
        Assert.False(done);
        t.Step();
        Assert.True(done);
    }

    [Fact]
    public void Time_scale_zero_holds_scaled_waits_but_not_unscaled_ones()
    {
        var t = new TestWorld();
        t.World.Clock.TimeScale = 0;
        var scaled = false;
        var unscaled = false;
        var owner = t.Create("Owner").AddComponent<Probe>();
        owner.StartRoutine(After(Wait.ForSeconds(0.5), () => scaled = true));
        owner.StartRoutine(After(Wait.ForSecondsUnscaled(0.5), () => unscaled = true));

        t.Run(10);
        Assert.False(scaled);
        Assert.True(unscaled);

        t.World.Clock.TimeScale = 1;
        // The ten seconds at scale zero gave the scaled wait nothing, so it gets its full 0.5 s
        // here.
        t.Run(0.5);
        Assert.True(scaled);
    }

    [Fact]
    public void The_host_pause_holds_even_unscaled_waits()
    {
        var t = new TestWorld();
        var done = false;
        t.Create("Owner").AddComponent<Probe>().StartRoutine(After(Wait.ForSecondsUnscaled(0.1), () => done = true));
        t.World.Clock.HostPaused = true;
        // Five seconds are far more than the 0.1 s asked for; unlike a time scale of zero, the
        // host pause stops unscaled time too.
        t.Run(5);
        Assert.False(done);
        t.World.Clock.HostPaused = false;
        t.Run(0.1);
        Assert.True(done);
    }

    [Fact]
    public void The_first_step_runs_at_once_and_the_next_in_a_later_frame()
    {
        var t = new TestWorld();
        var steps = 0;
        t.Create("Owner").AddComponent<Probe>().StartRoutine(Count(() => steps++, Wait.NextFrame, Wait.NextFrame));
        // No frame has run yet: the first step happened inside StartRoutine.
        Assert.Equal(1, steps);
        t.Step();
        Assert.Equal(2, steps);
        t.Step();
        Assert.Equal(3, steps);
    }

    [Theory]
    [InlineData("hide")]
    [InlineData("hide parent")]
    [InlineData("remove")]
    [InlineData("stop")]
    [InlineData("stop all")]
    public void Hiding_removing_or_stopping_the_owner_ends_its_routines(string how)
    {
        var t = new TestWorld();
        var parent = t.Create("Parent");
        var o = t.Create("Owner", parent);
        var owner = o.AddComponent<Probe>();
        var steps = 0;
        var handle = owner.StartRoutine(Forever(() => steps++));
        t.Step();
        // One step at the start and one in the frame. Any later rise would mean the routine
        // outlived its owner's call.
        Assert.Equal(2, steps);

        switch (how)
        {
            case "hide": o.SetActive(false); break;
            case "hide parent": parent.SetActive(false); break;
            case "remove": o.Remove(); break;
            case "stop": owner.StopRoutine(handle); break;
            case "stop all": owner.StopAllRoutines(); break;
        }

        t.Step(3);
        Assert.Equal(2, steps);
        Assert.False(t.World.Routines.IsRunning(handle));

        // Showing the owner again must not revive the routine; hiding ends it and does not merely
        // suspend it. Both objects are shown so that one block serves both ways of hiding.
        if (how.StartsWith("hide", StringComparison.Ordinal))
        {
            o.SetActive(true);
            parent.SetActive(true);
            t.Step(3);
            Assert.Equal(2, steps);
        }
    }

    [Fact]
    public void Stopping_is_idempotent_and_the_empty_handle_stops_nothing()
    {
        var t = new TestWorld();
        var owner = t.Create("Owner").AddComponent<Probe>();
        var steps = 0;
        var other = owner.StartRoutine(Forever(() => steps++));
        var handle = owner.StartRoutine(Forever(() => { }));
        // Stopping the same handle twice, or a default one, must leave the other routine alone: it
        // still reaches 2 steps, one at its start and one in the frame.
        owner.StopRoutine(handle);
        owner.StopRoutine(handle);
        owner.StopRoutine(default);
        t.Step();
        Assert.True(t.World.Routines.IsRunning(other));
        Assert.Equal(2, steps);
    }

    [Fact]
    public void A_routine_started_on_a_hidden_object_does_nothing()
    {
        var t = new TestWorld();
        var o = t.Create("Owner");
        var owner = o.AddComponent<Probe>();
        o.SetActive(false);
        var steps = 0;
        var handle = owner.StartRoutine(Forever(() => steps++));
        // The caller gets the empty handle, and not even the part before the first yield runs, so
        // the count stays 0 after the object is shown.
        Assert.True(handle.IsNone);
        o.SetActive(true);
        t.Step(3);
        Assert.Equal(0, steps);
    }

    [Fact]
    public void Waits_for_a_condition_and_for_another_routine()
    {
        var t = new TestWorld();
        var owner = t.Create("Owner").AddComponent<Probe>();
        var open = false;
        var journal = new List<string>();
        var child = owner.StartRoutine(ThenNote(Wait.Until(() => open), journal, "child"));
        owner.StartRoutine(ThenNote(Wait.ForRoutine(child), journal, "parent"));
        t.Step(5);
        Assert.Empty(journal);

        open = true;
        // Two frames leave room for the parent to go on in the same frame as the child or in the
        // next; the order of the two notes is what counts.
        t.Step(2);
        Assert.Equal(["child", "parent"], journal);
    }

    [Fact]
    public void Waiting_for_a_routine_that_already_ended_goes_on_at_once()
    {
        var t = new TestWorld();
        var owner = t.Create("Owner").AddComponent<Probe>();
        // With no waits, Count runs to its end inside StartRoutine, so the handle already belongs
        // to a finished routine.
        var ended = owner.StartRoutine(Count(() => { }));
        var journal = new List<string>();
        owner.StartRoutine(ThenNote(Wait.ForRoutine(ended), journal, "went on"));
        // No step was taken, so the wait for an ended routine cost no frame at all.
        Assert.Equal(["went on"], journal);
    }

    private static IEnumerable<Wait> After(Wait wait, Action then)
    {
        yield return wait;
        then();
    }

    private static IEnumerable<Wait> ThenNote(Wait wait, List<string> journal, string note)
    {
        yield return wait;
        journal.Add(note);
    }

    /// <summary>
    /// Steps once before the first wait and once after each, so n waits make n + 1 steps; with no
    /// waits it ends at once.
    /// </summary>
    private static IEnumerable<Wait> Count(Action step, params Wait[] waits)
    {
        step();
        foreach (var w in waits)
        {
            yield return w;
            step();
        }
    }

    /// <summary>
    /// Steps before it yields, so the count is one for the start plus one per frame while it runs.
    /// </summary>
    private static IEnumerable<Wait> Forever(Action step)
    {
        while (true)
        {
            step();
            yield return Wait.NextFrame;
        }
    }
}
