using Fryhaven.Desktop.Rendering;
using Fryhaven.Desktop.Text;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Scenes;

namespace Fryhaven.Desktop.Hosting;

/// <summary>
/// Gets a built scene's atlas pages onto the card before it shows: asks for every page it draws from (they are
/// read on workers and uploaded one a frame by the frame loop) and waits, a frame at a time, until each is there
/// or could not be read; the loading screen of the scene still showing goes on meanwhile. Then the glyphs of the
/// scene's labels are made (its dialogs' too, so none makes them as it pops in), and last, just before the scene
/// becomes active, the pages only the old scene drew from are let go.
/// </summary>
internal sealed class ScenePagePreparer(IResidentPages pages, GlyphWarmUp? glyphs = null) : IContentPreparer
{
    public IEnumerable<float> Prepare(SceneDefinition definition, Scene scene)
    {
        var wanted = ScenePages.Of(definition, scene);
        foreach (var page in wanted)
        {
            pages.Request(page);
        }

        var total = wanted.Count;
        while (wanted.Count(page => !pages.IsSettled(page)) is var waiting and > 0)
        {
            yield return (float)(total - waiting) / total;
        }

        glyphs?.Warm(scene.AllObjects().Concat(scene.World.Kept.AllObjects()));

        // No yield after this: the scene becomes active in this same frame, so the old one is never drawn without its pages.
        pages.KeepOnly(wanted);

        // The pages' pixels were large arrays let go as they went up; give their memory back to the system now,
        // while the loading screen still shows, rather than hold it for the whole scene.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
