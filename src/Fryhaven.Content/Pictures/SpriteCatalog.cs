using Fryhaven.Engine.Assets;

namespace Fryhaven.Content.Pictures;

/// <summary>
/// The names and natural sizes of pictures, known without painting them. The headless game hit-tests with
/// these sprites; their page is -1 because no atlas exists behind them.
/// </summary>
public sealed class SpriteCatalog : ISpriteSource
{
    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);

    public SpriteCatalog(IEnumerable<Picture> pictures)
    {
        var names = new List<string>();
        foreach (var picture in pictures)
        {
            if (!_sprites.TryAdd(picture.Name, Sprite.SizeOnly(picture.Name, picture.Width, picture.Height)))
            {
                throw new ArgumentException($"Two pictures are named \"{picture.Name}\".", nameof(pictures));
            }

            names.Add(picture.Name);
        }

        Names = names;
    }

    /// <summary>The picture names in catalogue order.</summary>
    public IReadOnlyList<string> Names { get; }

    public Sprite? Find(string name) => _sprites.GetValueOrDefault(name);
}
