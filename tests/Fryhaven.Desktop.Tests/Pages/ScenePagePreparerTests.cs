/*
 * Covers the two halves of preparing a scene: ScenePages.Of works out which pages a built scene
 * draws from, and ScenePagePreparer holds a load back until those pages are settled. The first
 * test catches a built scene through a Capture preparer and inspects its page list. The second
 * runs a world and a FakeCard side by side, stepping the world and uploading at most one page per
 * frame, while the source holds one page back.
 */
using Fryhaven.Desktop.Hosting;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Effects;
using Fryhaven.Engine.Scenes;
using Fryhaven.Engine.Services;
using Fryhaven.Engine.Widgets;
using Fryhaven.TestSupport;

namespace Fryhaven.Desktop.Tests.Pages;

/// <summary>A scene shows only once the pages its built objects draw from are on the card; the old scene keeps its own until then.</summary>
public sealed class ScenePagePreparerTests
{
    private const double Frame = 1.0 / 60;

    [Fact]
    public void A_built_scene_asks_for_the_pages_of_its_pictures_hidden_ones_included_its_particles_the_kept_objects_and_the_pictures_it_names()
    {
        var world = new World(new GameServices(), 1, new PagedSprites()) { RethrowErrors = true };
        // "Music" is created in the scene before and kept, so its page 7 has to be counted for the
        // kitchen as well.
        world.Scenes.Register(new InlineScene("Before", s => world.KeepAcrossScenes(Picture(s, "Music", "p7"))));
        // The definition names pictures that no built object shows: "p8" adds page 8, while
        // "missing" is unknown to the sprite source and adds nothing.
        var kitchen = new NamingScene("Kitchen", ["p8", "missing"], scene =>
        {
            Picture(scene, "Counter", "p1");
            var dialog = Picture(scene, "Dialog", "p2");
            // The button is a child of the dialog, which is switched off below, so page 3 is found
            // only if the search goes down into hidden parents.
            Picture(scene, "Button", "p3", dialog);
            dialog.SetActive(false);
            scene.Create("Sparks").AddComponent<ParticleEmitter>().Sprite = world.Sprites.Find("p4");
            // A picture without a sprite, a sprite that has only a size, and a text label have no
            // page and must be passed over without failing.
            scene.Create("Bar").AddComponent<Picture>();
            Picture(scene, "Measured", "sizeonly");
            scene.Create("Title").AddComponent<TextLabel>();
        });
        world.Scenes.Register(kitchen);
        // Must come before the kitchen is built, because the kept object exists only once this
        // scene has been loaded.
        world.Scenes.LoadNow("Before");
        var scene = Build(world, "Kitchen");

        Assert.Equal([1, 2, 3, 4, 7, 8], ScenePages.Of(kitchen, scene).Order());
    }

    [Fact]
    public void A_scene_waits_on_its_loading_screen_for_a_page_still_being_read_then_shows_and_the_old_scenes_pages_go()
    {
        var source = new FakePages(5);
        var card = new FakeCard(source, alwaysKept: 0);
        var world = new World(new GameServices(), 1, new PagedSprites()) { RethrowErrors = true };
        world.Scenes.Register(new InlineScene("Menu", s => Picture(s, "Logo", "p1")));
        world.Scenes.Register(new InlineScene("Kitchen", s =>
        {
            Picture(s, "Counter", "p2");
            Picture(s, "Stove", "p3");
        }));
        world.Scenes.Preparer = new ScenePagePreparer(card.Pages);
        Show(world, card, "Menu");
        // Set after the menu is up and before the load starts, so the kitchen's read of page 3 is
        // certain to meet the gate.
        source.Hold(3);

        var load = world.Scenes.LoadAsync("Kitchen");
        StepUntil(world, card, () => card.Pages.IsSettled(2));
        // Page 2 is settled by now and only page 3 is outstanding; ten more frames show that the
        // load keeps waiting instead of slipping through.
        for (var frame = 0; frame < 10; frame++)
        {
            world.Step(Frame);
            card.Pages.UploadOne();
        }

        Assert.Equal("Menu", world.ActiveScene!.Name);
        // The build is behind it but the pages are not, so progress is at least half and short of
        // done.
        Assert.InRange(load.Progress, 0.5f, 0.99f);
        // Page 1 belongs to the menu, which is still showing, and must not go while the new pages
        // come in.
        Assert.Equal([0, 1, 2], card.Resident);

        source.Release(3);
        Show(world, card, load);

        Assert.Equal("Kitchen", world.ActiveScene!.Name);
        Assert.Equal([0, 2, 3], card.Resident);
        // Only the menu's page is let go; page 0 is always kept and was never up for release.
        Assert.Equal([1], card.Releases);
    }

    private static SceneObject Picture(Scene scene, string name, string sprite, SceneObject? parent = null)
    {
        var o = scene.Create(name, parent);
        o.AddComponent<Picture>().SetSprite(scene.World.Sprites.Find(sprite));
        return o;
    }

    /// <summary>Builds a scene the way a load does, without showing it.</summary>
    private static Scene Build(World world, string name)
    {
        Scene? built = null;
        // The load hands the finished scene to its preparer, so the variable is filled by the time
        // LoadNow returns. This replaces whatever preparer the world had.
        world.Scenes.Preparer = new Capture(scene => built = scene);
        world.Scenes.LoadNow(name);
        return built!;
    }

    private static void Show(World world, FakeCard card, string name) => Show(world, card, world.Scenes.LoadAsync(name));

    private static void Show(World world, FakeCard card, SceneLoad load) => StepUntil(world, card, () => load.IsDone);

    /// <summary>Steps frames, with the frame loop's upload after each, until the condition holds (reads run on the shared thread pool, which may be slow to give them a thread).</summary>
    private static void StepUntil(World world, FakeCard card, Func<bool> condition)
    {
        // A minute outlasts the 30 seconds after which a held page is let through anyway, so a
        // slow read does not end the wait early.
        var deadline = DateTime.UtcNow.AddSeconds(60);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "waited a minute in vain");
            world.Step(Frame);
            card.Pages.UploadOne();
            Thread.Sleep(1);
        }
    }

    private sealed class NamingScene(string name, IReadOnlyCollection<string> pictures, Action<Scene> build) : SceneDefinition
    {
        public override string Name => name;

        public override IReadOnlyCollection<string> Pictures => pictures;

        public override IEnumerable<float> Build(Scene scene)
        {
            // This method is an iterator, so the objects are created only when the load asks for
            // the first step, not when Build is called.
            build(scene);
            yield return 1;
        }
    }

    private sealed class Capture(Action<Scene> built) : IContentPreparer
    {
        public IEnumerable<float> Prepare(SceneDefinition definition, Scene scene)
        {
            built(scene);
            // Returning an empty list rather than yielding makes the callback above run at the
            // call itself, and leaves the load no steps to wait for.
            return [];
        }
    }
}
