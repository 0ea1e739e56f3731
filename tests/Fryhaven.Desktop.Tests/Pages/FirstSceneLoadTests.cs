/*
 * Runs FirstSceneLoad against a world whose sprite names say which page they lie on, and checks
 * the state it leaves behind. One test follows a scene built in two steps through to its started
 * components; the other follows the pages its pictures need into PagesReadAhead and counts the
 * reads at the fake source.
 */
using Fryhaven.Desktop.Hosting;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Services;
using Fryhaven.Engine.Widgets;
using Fryhaven.TestSupport;

namespace Fryhaven.Desktop.Tests.Pages;

/// <summary>The first scene, loaded on a worker before the window can draw: built over its steps, active, started, and its pages on their way.</summary>
public sealed class FirstSceneLoadTests
{
    [Fact]
    public void The_scene_is_built_over_all_its_steps_made_active_and_started_with_no_time_passing()
    {
        var world = new World(new GameServices(), 1, new PagedSprites()) { RethrowErrors = true };
        var brain = new Starts();
        world.Scenes.Register(new InlineScene("Menu", Build));

        FirstSceneLoad.Run(world, "Menu", new PagesReadAhead(new FakePages(4)));

        Assert.Equal("Menu", world.ActiveScene?.Name);
        Assert.NotNull(world.Find("Late"));
        // Start has run exactly once although the clock still stands at zero, so starting the
        // components does not cost the scene any game time.
        Assert.Equal(1, brain.Count);
        Assert.Equal(0, world.Clock.Current.UnscaledTime);
        // No preparer may stay behind on the world once the first load is over.
        Assert.Null(world.Scenes.Preparer);

        IEnumerable<float> Build(Scene scene)
        {
            // The build is split by a yield, so "Late" exists only if the load runs the steps to
            // the end rather than stopping after the first.
            scene.Create("Brain").AddComponent(brain);
            yield return 0.5f;
            scene.Create("Late");
            yield return 1;
        }
    }

    [Fact]
    public void Every_page_the_scene_draws_from_hidden_objects_included_is_read_ahead_once()
    {
        var source = new FakePages(5);
        var pages = new PagesReadAhead(source);
        var world = new World(new GameServices(), 1, new PagedSprites()) { RethrowErrors = true };
        world.Scenes.Register(new InlineScene("Menu", scene =>
        {
            Picture(scene, "Street", "p1");
            // This hidden picture shares page 3 with "Coins", so the page must be found despite
            // the hiding and still be read a single time.
            Picture(scene, "Notice", "p3").SetActive(false);
            Picture(scene, "Coins", "p3");
        }));

        var wanted = FirstSceneLoad.Run(world, "Menu", pages);
        var read = wanted.Order().Select(pages.Load).ToList();

        Assert.Equal([1, 3], wanted.Order());
        Assert.Equal([1, 3], read.Select(page => page.Index));
        // Load has already collected both pages here; a page read ahead and then read again by
        // Load would count 2. Page 2 has no picture and stays at 0.
        Assert.Equal((0, 1, 1), (source.Reads(2), source.Reads(1), source.Reads(3)));
    }

    private static SceneObject Picture(Scene scene, string name, string sprite)
    {
        var o = scene.Create(name);
        o.AddComponent<Picture>().SetSprite(scene.World.Sprites.Find(sprite));
        return o;
    }

    private sealed class Starts : Component
    {
        public int Count { get; private set; }

        protected override void Start() => Count++;
    }
}
