/*
 * Pins down the order of work within a frame and the moments at which components wake, start,
 * update, hide and go. Most tests share one list between several components and callbacks, each of
 * which writes a short entry when it runs, and then compare the whole list, so a missing, extra or
 * misplaced call fails. The journal is often cleared after a first step, which keeps start-up
 * entries out of the frame under test. The inherited-update test counts calls instead.
 */
using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Input;
using Fryhaven.Engine.Routines;
using Fryhaven.Engine.Tweens;
using Fryhaven.Engine.Widgets;
using Fryhaven.TestSupport;

namespace Fryhaven.Engine.Tests;

public sealed class FrameOrderTests
{
    [Fact]
    public void An_update_inherited_from_a_base_class_runs_every_frame_and_one_shown_later_starts_running()
    {
        var t = new TestWorld();
        var counter = t.Create("Counter").AddComponent(new InheritedCounter());
        var hidden = t.Create("Hidden");
        hidden.SetActive(false);
        var late = hidden.AddComponent(new InheritedCounter());
        var still = t.Create("Still").AddComponent(new NoUpdate());

        // The visible counter gets all four steps, while the late one is hidden for the first two
        // and gets the last two, hence 4 and 2.
        t.Step();
        t.Step();
        hidden.SetActive(true);
        t.Step();
        t.Step();

        Assert.Equal(4, counter.Updates);
        Assert.Equal(2, late.Updates);
        Assert.True(still.HasStarted);
    }

    /// <summary>
    /// Holds the Update override that the sealed counter below inherits without declaring one
    /// itself, so an engine that looked for Update on the concrete type alone would miss it.
    /// </summary>
    private class CountingBase : Component
    {
        public int Updates;

        protected override void Update() => Updates++;
    }

    private sealed class InheritedCounter : CountingBase;

    /// <summary>
    /// Has no Update at all, and shows that such a component is still started.
    /// </summary>
    private sealed class NoUpdate : Component;

    [Fact]
    public void A_frame_runs_input_start_update_routines_tweens_then_removals()
    {
        var t = new TestWorld();
        var journal = new List<string>();
        var o = t.Create("Thing");
        var picture = o.AddComponent<Picture>();
        picture.Size = new Vector2(100, 100);
        picture.TakesTaps = true;
        o.LocalPosition = new Vector2(500, 500);
        o.AddComponent(new TapJournal { Journal = journal });
        var probe = o.AddComponent(new Probe { Journal = journal });
        var doomed = t.Create("Doomed");
        doomed.AddComponent(new Probe { Journal = journal, Label = "doomed" });
        // The first step uses up the starts and first updates of both probes, and clearing the
        // journal then leaves the next frame's entries alone in it.
        t.Step();
        journal.Clear();

        // The routine runs up to its first yield inside this call, which is why its first entry
        // comes before the frame marker.
        probe.StartRoutine(Steps(journal));
        // A duration of zero makes the tween finish in the coming frame, so its callback marks the
        // tween phase.
        t.Scene.Create("Fader").DoScale(2, 0).OnComplete(() => journal.Add("tween"));
        journal.Add("--frame--");
        // The point lies on the 100 by 100 picture centred on the object's position, so the tap
        // reaches the journal component there.
        t.World.Enqueue(InputEvent.PointerDown(new Vector2(500, 500)));
        probe.OnUpdate = () =>
        {
            // Removal takes effect in two stages: the object is hidden at once, in the middle of
            // the updates, so its own probe no longer updates, and it is removed after the tweens
            // have run.
            doomed.Remove();
            probe.OnUpdate = null;
        };
        t.Step();

        Assert.Equal(
            ["routine:first", "--frame--", "tap", "probe:update", "doomed:hidden", "routine:second", "tween", "doomed:removed"],
            journal);
    }

    [Fact]
    public void Objects_made_during_a_frame_start_on_the_next_one()
    {
        var t = new TestWorld();
        var journal = new List<string>();
        var maker = t.Create("Maker").AddComponent(new Probe { Journal = journal, Label = "maker" });
        t.Step();
        maker.OnUpdate = () =>
        {
            // The new probe wakes inside this call but has to wait for the next frame to start,
            // and then it starts before any update of that frame.
            t.Create("Late").AddComponent(new Probe { Journal = journal, Label = "late" });
            maker.OnUpdate = null;
        };
        journal.Clear();

        t.Step();
        Assert.Equal(["maker:update", "late:awake"], journal);

        journal.Clear();
        t.Step();
        Assert.Equal(["late:start", "maker:update", "late:update"], journal);
    }

    [Fact]
    public void Hidden_components_neither_start_nor_update_until_shown()
    {
        var t = new TestWorld();
        var journal = new List<string>();
        var o = t.Create("Hidden");
        o.SetActive(false);
        o.AddComponent(new Probe { Journal = journal });
        // Three steps pass while the object is hidden, and waking remains the single entry.
        t.Step(3);
        Assert.Equal(["probe:awake"], journal);

        o.SetActive(true);
        t.Step();
        Assert.Equal(["probe:awake", "probe:shown", "probe:start", "probe:update"], journal);
    }

    [Fact]
    public void Components_under_a_hidden_parent_start_once_they_are_shown_however_that_happens()
    {
        var t = new TestWorld();
        var journal = new List<string>();
        var hidden = t.Create("Hidden");
        hidden.SetActive(false);
        var shown = t.Create("Shown");
        var child = t.Create("Child", hidden);
        child.AddComponent(new Probe { Journal = journal, Label = "child" });
        var moved = t.Create("Moved", hidden);
        moved.AddComponent(new Probe { Journal = journal, Label = "moved" });
        t.Step(3);
        Assert.Equal(["child:awake", "moved:awake"], journal);

        // Moving the object under a visible parent shows it without any SetActive call, and the
        // start must follow from that too. Skip(2) passes over the two awake entries already
        // checked.
        moved.SetParent(shown);
        t.Step();
        Assert.Equal(["moved:shown", "moved:start", "moved:update"], journal.Skip(2));

        journal.Clear();
        hidden.SetActive(true);
        t.Step();
        // Moved started a frame earlier and needs no second start; it updates ahead of child,
        // although child was created first.
        Assert.Equal(["child:shown", "child:start", "moved:update", "child:update"], journal);
    }

    /// <summary>
    /// Writes one entry on each side of a one-frame wait, so the journal shows both when a routine
    /// begins and where in the next frame it resumes.
    /// </summary>
    private static IEnumerable<Wait> Steps(List<string> journal)
    {
        journal.Add("routine:first");
        yield return Wait.NextFrame;
        journal.Add("routine:second");
    }

    private sealed class TapJournal : Component, ITapHandler
    {
        public List<string> Journal = [];

        public void OnTap(Vector2 point) => Journal.Add("tap");
    }
}
