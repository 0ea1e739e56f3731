using Fryhaven.Engine.Assets;

namespace Fryhaven.Content.Pictures.Atlas;

/// <summary>Where every picture goes: the pages, each picture's sprite, and which pictures each page holds.</summary>
internal sealed class AtlasLayout(IReadOnlyList<PackedPage> pages, IReadOnlyList<Sprite> sprites, IReadOnlyList<IReadOnlyList<(Picture Picture, Sprite Sprite)>> placed)
{
    public IReadOnlyList<PackedPage> Pages { get; } = pages;

    /// <summary>The sprites in the order the pictures were given, sheet after sheet.</summary>
    public IReadOnlyList<Sprite> Sprites { get; } = sprites;

    public IReadOnlyList<(Picture Picture, Sprite Sprite)> PlacedOn(int page) => placed[page];
}
