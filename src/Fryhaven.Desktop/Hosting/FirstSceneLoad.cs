using Fryhaven.Engine.Core;
using Fryhaven.Engine.Scenes;

namespace Fryhaven.Desktop.Hosting;

/// <summary>
/// Loads the first scene on a worker while MonoGame opens the window: builds it, starts reading every page it draws
/// from, then makes it active and starts its objects, the world stepping with no time passing. Nothing here touches
/// the graphics card; the frame thread uploads the pages named in <see cref="Pages"/> before it draws the first frame,
/// so that frame shows the whole scene. The world belongs to the worker until the frame thread waits for it.
/// </summary>
internal sealed class FirstSceneLoad : IContentPreparer
{
    private readonly PagesReadAhead source;

    private FirstSceneLoad(PagesReadAhead source) => this.source = source;

    /// <summary>The pages the scene draws from, known once it is built.</summary>
    public IReadOnlySet<int> Pages { get; private set; } = new HashSet<int>();

    /// <summary>Loads the scene into the world, now, on this thread; the pages it draws from are being read when this returns.</summary>
    public static IReadOnlySet<int> Run(World world, string scene, PagesReadAhead pages)
    {
        var load = new FirstSceneLoad(pages);
        world.Scenes.Preparer = load;
        var loading = world.Scenes.LoadAsync(scene);
        while (!loading.IsDone)
        {
            world.Step(0);
        }

        world.Scenes.Preparer = null;
        return load.Pages;
    }

    public IEnumerable<float> Prepare(SceneDefinition definition, Scene scene)
    {
        var wanted = ScenePages.Of(definition, scene);
        foreach (var page in wanted)
        {
            source.Start(page);
        }

        Pages = wanted;
        yield break;
    }
}
