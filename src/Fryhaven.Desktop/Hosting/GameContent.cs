using Fryhaven.Content;
using Fryhaven.Content.Pictures.Atlas;
using Fryhaven.Engine.Assets;

namespace Fryhaven.Desktop.Hosting;

/// <summary>The game's painted atlas and synthesised clips, made once at start.</summary>
internal sealed record GameContent(SpriteAtlas Atlas, IClipSource Clips)
{
    public static GameContent Build()
    {
        var atlas = Task.Run(ContentLibrary.BuildAtlas);
        var clips = ContentLibrary.BuildClips();
        return new GameContent(atlas.GetAwaiter().GetResult(), clips);
    }
}
