using Fryhaven.Engine.Assets;

namespace Fryhaven.Content.Pictures.Atlas;

/// <summary>Painted atlas pages and the sprites that say where each picture sits on them.</summary>
public sealed class SpriteAtlas : ISpriteSource, IPageSource
{
    private readonly Dictionary<string, Sprite> _byName;

    internal SpriteAtlas(IReadOnlyList<SpriteAtlasPage> pages, IReadOnlyList<Sprite> sprites)
    {
        Pages = pages;
        Sprites = sprites;
        _byName = sprites.ToDictionary(sprite => sprite.Name, StringComparer.Ordinal);
    }

    public IReadOnlyList<SpriteAtlasPage> Pages { get; }

    /// <summary>The sprites in the order the pictures were given.</summary>
    public IReadOnlyList<Sprite> Sprites { get; }

    public int PageCount => Pages.Count;

    public Sprite? Find(string name) => _byName.GetValueOrDefault(name);

    public SpriteAtlasPage Load(int index) => Pages[index];
}
