/*
 * Checks how scenes are registered, built and swapped, and what survives the swap. A scene is
 * built either by an iterator that yields its progress frame by frame or by a plain action. The
 * world keeps the active scene apart from a kept scene, whose objects stay through a change.
 * Shared instances and the objects passed to KeepAcrossScenes end up in the kept scene, and the
 * tests look into both places.
 */
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Services;
using Fryhaven.TestSupport;

namespace Fryhaven.Engine.Tests;

public sealed class SceneTests
{
    [Fact]
    public void Loading_spreads_the_build_over_frames_with_rising_progress_and_a_done_flag()
    {
        var events = new MemoryEventSink();
        var world = new World(new GameServices { Events = events }, 1) { RethrowErrors = true };
        world.Scenes.Register(new InlineScene("Kitchen", Build));
        var load = world.Scenes.LoadAsync("Kitchen");
        var seen = new List<float>();
        while (!load.IsDone)
        {
            // The half-built scene must stay out of sight: it becomes active when the load is done
            // and not before.
            Assert.Null(world.ActiveScene);
            world.Step(1.0 / 60);
            seen.Add(load.Progress);
        }

        // Four yields give four values, then a fifth frame finds the iterator finished. That is
        // why 1 appears twice, and why a progress of 1 does not yet mean done.
        Assert.Equal([0.25f, 0.5f, 0.75f, 1f, 1f], seen);
        Assert.Equal("Kitchen", world.ActiveScene!.Name);
        Assert.Equal(4, world.ActiveScene.Roots.Count);
        Assert.Contains("scene Kitchen", events.Lines);

        static IEnumerable<float> Build(Scene scene)
        {
            for (var i = 1; i <= 4; i++)
            {
                scene.Create($"Part{i}");
                yield return i / 4f;
            }
        }
    }

    [Fact]
    public void A_scene_change_removes_the_old_objects_but_keeps_the_shared_ones_and_drops_duplicates()
    {
        var world = new World(new GameServices(), 1) { RethrowErrors = true };
        var journal = new List<string>();
        // Both scenes build an "Economy", so loading the second one creates a rival to the
        // instance already kept.
        world.Scenes.Register(new InlineScene("Menu", s => Populate(s, journal, "menu")));
        world.Scenes.Register(new InlineScene("Map", s => Populate(s, journal, "map")));
        world.Scenes.LoadNow("Menu");
        world.Step(1.0 / 60);
        var economy = world.Shared.Require<FakeEconomy>();
        // Marks the first instance: had the newcomer taken its place, the coins would be back at
        // 0.
        economy.Coins = 250;

        world.Scenes.LoadNow("Map");
        // Gives the world a frame in which to finish the removals before the objects are looked
        // up.
        world.Step(1.0 / 60);

        Assert.Same(economy, world.Shared.Require<FakeEconomy>());
        Assert.Equal(250, world.Shared.Require<FakeEconomy>().Coins);
        Assert.Contains("menu-only:removed", journal);
        // The second scene's own Economy is gone, while the search over the whole world still
        // finds the first one in the kept scene.
        Assert.Null(world.ActiveScene!.Find("Economy"));
        Assert.Single(world.Kept.Roots);
        Assert.Same(economy.Owner, world.Find("Economy"));
        Assert.NotNull(world.Find("map-only"));
        // The survivor was not woken a second time by the change of scene.
        Assert.Equal(1, economy.Wakes);
    }

    [Fact]
    public void Kept_objects_go_on_updating_in_the_next_scene()
    {
        var world = new World(new GameServices(), 1) { RethrowErrors = true };
        var journal = new List<string>();
        world.Scenes.Register(new InlineScene("A", s => s.Create("Music").AddComponent(new KeptProbe { Journal = journal })));
        world.Scenes.Register(new InlineScene("B", _ => { }));
        world.Scenes.LoadNow("A");
        world.Step(1.0 / 60);
        world.Scenes.LoadNow("B");
        // Drops the updates from scene A, so the single entry left can come just from the frame in
        // scene B.
        journal.Clear();
        world.Step(1.0 / 60);
        Assert.Equal(["update"], journal);
    }

    [Fact]
    public void Unknown_and_repeated_scene_names_are_refused_with_the_known_names()
    {
        var world = new World(new GameServices(), 1);
        world.Scenes.Register(new InlineScene("Menu", _ => { }));
        // Refused by the call itself, before any frame runs, and the message lists the registered
        // "Menu" to help find a typing mistake.
        var unknown = Assert.Throws<ArgumentException>(() => world.Scenes.LoadAsync("Nowhere"));
        Assert.Contains("Menu", unknown.Message, StringComparison.Ordinal);
        Assert.Throws<InvalidOperationException>(() => world.Scenes.Register(new InlineScene("Menu", _ => { })));
    }

    /// <summary>
    /// Gives each scene one shared object of the same kind and one of its own, named after the
    /// scene, so that the tests can tell which of them leaves and which stays.
    /// </summary>
    private static void Populate(Scene scene, List<string> journal, string name)
    {
        scene.Create("Economy").AddComponent<FakeEconomy>();
        scene.Create($"{name}-only").AddComponent(new Probe { Journal = journal, Label = $"{name}-only" });
    }

    /// <summary>
    /// Asks for no keeping itself; being a shared instance is what carries it over to the next
    /// scene.
    /// </summary>
    private sealed class FakeEconomy : SharedInstance<FakeEconomy>
    {
        public int Coins;
        public int Wakes;

        protected override void AwakeInstance() => Wakes++;
    }

    private sealed class KeptProbe : Component
    {
        public List<string> Journal = [];

        /// <summary>
        /// Done on waking, so the owner has already left its scene's fate behind when the next
        /// scene is loaded.
        /// </summary>
        protected override void Awake() => World.KeepAcrossScenes(Owner);

        protected override void Update() => Journal.Add("update");
    }
}
