using Fryhaven.Engine.Core;
using Fryhaven.Engine.Effects;
using Fryhaven.Engine.Scenes;
using Fryhaven.Engine.Widgets;

namespace Fryhaven.Desktop.Hosting;

/// <summary>
/// The atlas pages a built scene draws from: those of every picture and particle sprite its objects hold, hidden
/// objects included (a dialog shown later draws from them too), those of the objects kept across scenes, and
/// those of the pictures its definition names.
/// </summary>
internal static class ScenePages
{
    public static HashSet<int> Of(SceneDefinition definition, Scene scene)
    {
        var pages = new HashSet<int>();
        foreach (var o in scene.AllObjects().Concat(scene.World.Kept.AllObjects()))
        {
            foreach (var c in o.Components)
            {
                var sprite = c switch
                {
                    Picture picture => picture.Sprite,
                    ParticleEmitter emitter => emitter.Sprite,
                    _ => null,
                };
                Add(pages, sprite?.Page);
            }
        }

        foreach (var name in definition.Pictures)
        {
            Add(pages, scene.World.Sprites.Find(name)?.Page);
        }

        return pages;
    }

    private static void Add(HashSet<int> pages, int? page)
    {
        if (page is >= 0 and { } index)
        {
            pages.Add(index);
        }
    }
}
