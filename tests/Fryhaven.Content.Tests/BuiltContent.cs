using Fryhaven.Content.Pictures.Atlas;
using Fryhaven.Content.Sound;

namespace Fryhaven.Content.Tests;

/// <summary>The game's atlas and clips, made once and shared by the tests that only read them.</summary>
internal static class BuiltContent
{
    private static readonly Lazy<SpriteAtlas> LazyAtlas = new(ContentLibrary.BuildAtlas);
    private static readonly Lazy<ClipLibrary> LazyClips = new(ContentLibrary.BuildClips);

    public static SpriteAtlas Atlas => LazyAtlas.Value;

    public static ClipLibrary Clips => LazyClips.Value;
}
