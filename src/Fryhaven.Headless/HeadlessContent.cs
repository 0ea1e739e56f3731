using Fryhaven.Engine.Assets;

namespace Fryhaven.Headless;

/// <summary>The game's pictures (sizes only: nothing is painted) and clips, made once per process and shared.</summary>
public static class HeadlessContent
{
    private static readonly Lazy<ISpriteSource> LazySprites = new(() => Fryhaven.Content.ContentLibrary.Catalog);
    private static readonly Lazy<IClipSource> LazyClips = new(Fryhaven.Content.ContentLibrary.BuildClips);

    public static ISpriteSource Sprites => LazySprites.Value;

    public static IClipSource Clips => LazyClips.Value;
}
