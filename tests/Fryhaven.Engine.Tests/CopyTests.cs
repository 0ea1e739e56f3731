/*
 * Checks what copying a scene object does to the fields of its components and to their life cycle.
 * References that point inside the copied tree must lead to the matching copies, while those
 * pointing outside stay as they are. Linker offers one field per shape of reference, and Probe
 * journals its life cycle calls. The tests compare by identity, since an equal-looking object
 * could still be the original's.
 */
using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Routines;
using Fryhaven.Engine.Widgets;
using Fryhaven.TestSupport;

namespace Fryhaven.Engine.Tests;

public sealed class CopyTests
{
    [Fact]
    public void A_copy_points_inner_references_at_the_copies_and_keeps_outer_ones()
    {
        var t = new TestWorld();
        var manager = t.Create("Manager").AddComponent<Linker>();
        var steak = t.Create("Steak");
        steak.LocalPosition = new Vector2(100, 200);
        var grill = steak.AddChild("GrillMarks");
        var picture = grill.AddComponent<Picture>();
        var linker = steak.AddComponent<Linker>();
        linker.Inner = grill;
        linker.InnerPicture = picture;
        linker.Outer = manager;
        // One list mixes an inner and an outer object, so remapping has to be decided per element
        // and not per list.
        linker.Mixed = [grill, manager.Owner];
        linker.Pictures = [picture];
        linker.ById = new() { ["grill"] = grill };
        linker.Note = "raw";
        linker.Amount = 3;
        // A delegate bound to this linker, so it holds a hidden reference to the original.
        linker.Callback = linker.Touch;

        var stove = t.Create("Stove");
        var copy = steak.Copy(stove, new Vector2(700, 300));

        var copied = copy.RequireComponent<Linker>();
        var copiedGrill = copy.Find("GrillMarks")!;
        Assert.NotSame(steak, copy);
        Assert.Same(stove, copy.Parent);
        Assert.Equal(new Vector2(700, 300), copy.Position);
        Assert.Same(copiedGrill, copied.Inner);
        Assert.Same(copiedGrill.RequireComponent<Picture>(), copied.InnerPicture);
        Assert.Same(manager, copied.Outer);
        Assert.Equal([copiedGrill, manager.Owner], copied.Mixed);
        // The containers must be new as well; with a shared list, the Clear further down would
        // empty the original's too.
        Assert.NotSame(linker.Mixed, copied.Mixed);
        Assert.NotSame(linker.Pictures, copied.Pictures);
        Assert.Same(copiedGrill.RequireComponent<Picture>(), copied.Pictures[0]);
        Assert.Same(copiedGrill, copied.ById["grill"]);
        Assert.Equal(("raw", 3), (copied.Note, copied.Amount));

        copied.Callback!();
        // Calling the copy's callback counts on the copy, so the delegate was bound anew to the
        // copied linker: 0 touches on the original, 1 on the copy.
        Assert.Equal((0, 1), (linker.Touches, copied.Touches));

        copied.Mixed.Clear();
        Assert.Equal(2, linker.Mixed.Count);
        Assert.Same(grill, linker.Inner);
    }

    [Fact]
    public void A_copy_starts_like_a_new_object()
    {
        var t = new TestWorld();
        var journal = new List<string>();
        var original = t.Create("Original");
        var probe = original.AddComponent(new Probe { Journal = journal, Label = "original" });
        t.Step();
        // Never ends by itself, so it is still running when the object is copied. The count of 1
        // below shows that the copy does not take the routine along.
        probe.StartRoutine(Forever());
        Assert.True(probe.HasStarted);

        // The label is copied as it stands, so changing it now tells the copy's entries from the
        // original's. The journal is emptied too, since the copy gets its own list and would
        // otherwise bring the old entries with it.
        probe.Label = "copy";
        journal.Clear();
        var copy = original.Copy(null);
        var copied = copy.RequireComponent<Probe>();
        Assert.False(copied.HasStarted);
        Assert.NotSame(probe.Journal, copied.Journal);
        Assert.Equal(["copy:awake"], copied.Journal);
        Assert.Empty(journal);
        Assert.Equal(1, t.World.Routines.Count);

        // Awake ran inside Copy, but start waits for the next frame, as it does for a newly made
        // object.
        t.Step();
        Assert.Contains("copy:start", copied.Journal);
    }

    [Fact]
    public void A_hidden_original_gives_a_hidden_copy_and_removed_children_are_left_out()
    {
        var t = new TestWorld();
        var original = t.Create("Original");
        original.AddChild("Kept");
        // No frame runs between Remove and Copy, so the copy must leave the child out without
        // waiting for the end of a frame.
        original.AddChild("Going").Remove();
        original.SetActive(false);
        var copy = original.Copy(null);
        Assert.False(copy.ActiveSelf);
        Assert.Equal(["Kept"], copy.Children.Select(c => c.Name));
    }

    private static IEnumerable<Wait> Forever()
    {
        while (true)
        {
            yield return Wait.NextFrame;
        }
    }

    private sealed class Linker : Component
    {
        public SceneObject? Inner;
        public Picture? InnerPicture;
        public Linker? Outer;
        public List<SceneObject> Mixed = [];
        public Picture[] Pictures = [];
        public Dictionary<string, SceneObject> ById = [];
        public string Note = "";
        public int Amount;
        public Action? Callback;
        public int Touches;

        /// <summary>
        /// Counts on its own instance, which reveals the linker a copied callback is bound to.
        /// </summary>
        public void Touch() => Touches++;
    }
}
