/*
 * Runs scene loads step by step with a preparer that records what it is given. A load builds the
 * new scene first, then iterates the preparer over it, and makes the scene active only when the
 * preparer has ended. The first test follows one load to its end and checks progress frame by
 * frame; the second replaces a load while its preparer is still running.
 */
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Scenes;
using Fryhaven.Engine.Services;
using Fryhaven.TestSupport;

namespace Fryhaven.Engine.Tests;

/// <summary>The content preparer runs on the built scene, out of sight, and the scene shows only once it is done.</summary>
public sealed class ScenePreparationTests
{
    private const double Frame = 1.0 / 60;

    [Fact]
    public void The_preparer_sees_the_whole_built_scene_while_the_old_one_still_shows_and_holds_the_change_until_it_ends()
    {
        var world = new World(new GameServices(), 1) { RethrowErrors = true };
        var preparer = new RecordingPreparer(world, framesToWait: 4);
        world.Scenes.Register(new InlineScene("Menu", s => s.Create("Menu")));
        world.Scenes.Register(new InlineScene("Kitchen", BuildKitchen));
        world.Scenes.LoadNow("Menu");
        world.Scenes.Preparer = preparer;

        var load = world.Scenes.LoadAsync("Kitchen");
        var seen = new List<float>();
        while (!load.IsDone)
        {
            world.Step(Frame);
            seen.Add(load.Progress);
            if (!load.IsDone)
            {
                // Until the load reports itself done, the old scene must stay the active one, in
                // the building frames as well as the preparing ones.
                Assert.Equal("Menu", world.ActiveScene!.Name);
            }
        }

        // Building fills the first half of the progress and preparing the second. The builder's
        // 0.5 and 1 become 0.25 and 0.5; the preparer's 0, 0.25, 0.5 and 0.75 become 0.5, 0.625,
        // 0.75 and 0.875; the last step reaches 1.
        Assert.Equal([0.25f, 0.5f, 0.5f, 0.625f, 0.75f, 0.875f, 1f], seen);
        Assert.Equal(["Kitchen: Counter, Stove, Dialog, Button shown by Menu"], preparer.Calls);
        Assert.Equal("Kitchen", world.ActiveScene!.Name);
        Assert.Equal(1, preparer.Finished);

        static IEnumerable<float> BuildKitchen(Scene scene)
        {
            scene.Create("Counter");
            scene.Create("Stove", scene.Find("Counter"));
            yield return 0.5f;
            var dialog = scene.Create("Dialog");
            scene.Create("Button", dialog);
            // Hidden before the build ends, so the recorded names prove that the preparer also
            // gets inactive objects and their children.
            dialog.SetActive(false);
            yield return 1;
        }
    }

    [Fact]
    public void A_load_given_up_while_its_content_is_prepared_stops_the_preparer_and_the_newer_scene_shows()
    {
        var world = new World(new GameServices(), 1) { RethrowErrors = true };
        var preparer = new RecordingPreparer(world, framesToWait: 100);
        world.Scenes.Register(new InlineScene("Kitchen", s => s.Create("Counter")));
        world.Scenes.Register(new InlineScene("Map", s => s.Create("Stones")));
        world.Scenes.Preparer = preparer;
        world.Scenes.LoadAsync("Kitchen");
        // Five frames are enough to build the kitchen and enter its preparer, which still has most
        // of its 100 frames to go.
        for (var i = 0; i < 5; i++)
        {
            world.Step(Frame);
        }

        // Affects the next preparation alone, because a running one has already copied its count.
        // With zero frames the map's preparer ends without yielding.
        preparer.FramesToWait = 0;
        var map = world.Scenes.LoadAsync("Map");
        while (!map.IsDone)
        {
            world.Step(Frame);
        }

        Assert.Equal(["Kitchen: Counter shown by nothing", "Map: Stones shown by nothing"], preparer.Calls);
        // One of the two comes from the abandoned kitchen, whose iterator must be disposed for its
        // finally block to run, and the other from the map's normal end.
        Assert.Equal(2, preparer.Finished);
        Assert.Equal("Map", world.ActiveScene!.Name);
    }

    private sealed class RecordingPreparer(World world, int framesToWait) : IContentPreparer
    {
        public List<string> Calls { get; } = [];

        public int Finished { get; private set; }

        public int FramesToWait { get; set; } = framesToWait;

        /// <summary>
        /// As an iterator, this runs nothing until it is first advanced, so the recorded active
        /// scene is the one at that moment. The finally block counts both a run to the end and an
        /// early disposal, but not an iterator that was never advanced.
        /// </summary>
        public IEnumerable<float> Prepare(SceneDefinition definition, Scene scene)
        {
            var names = string.Join(", ", scene.AllObjects().Select(o => o.Name));
            Calls.Add($"{definition.Name}: {names} shown by {world.ActiveScene?.Name ?? "nothing"}");
            try
            {
                var frames = FramesToWait;
                for (var i = 0; i < frames; i++)
                {
                    yield return (float)i / frames;
                }
            }
            finally
            {
                Finished++;
            }
        }
    }
}
