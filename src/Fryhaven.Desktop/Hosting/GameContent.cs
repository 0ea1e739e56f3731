using Fryhaven.Content;
using Fryhaven.Content.Pictures.Atlas;
using Fryhaven.Engine.Assets;

namespace Fryhaven.Desktop.Hosting;

/// <summary>The game's painted atlas and synthesised clips, made once at start; the clips are kept in the cache folder, so a second start reads them back.</summary>
internal sealed record GameContent(SpriteAtlas Atlas, IClipSource Clips)
{
    public static GameContent Build(string cacheFolder)
    {
        var atlas = Task.Run(ContentLibrary.BuildAtlas);
        var clips = ContentLibrary.BuildClips(Path.Combine(cacheFolder, "sounds"));
        return new GameContent(atlas.GetAwaiter().GetResult(), clips);
    }
}
