using Fryhaven.Content.Pictures;
using Fryhaven.Content.Pictures.Atlas;
using Fryhaven.Content.Sound;

namespace Fryhaven.Content;

/// <summary>
/// The game's art and sound, made in code. The catalogue of picture names and sizes costs nothing; the
/// atlas and the clips are made when asked for, the same bytes every time.
/// </summary>
public static class ContentLibrary
{
    private static readonly Lazy<IReadOnlyList<Picture>> AllPictures = new(PictureList.All);
    private static readonly Lazy<SpriteCatalog> AllSizes = new(() => new SpriteCatalog(AllPictures.Value));
    private static readonly Lazy<IReadOnlyList<SoundClip>> AllClips = new(ClipList.All);

    /// <summary>Every picture of the game, not yet painted.</summary>
    public static IReadOnlyList<Picture> Pictures => AllPictures.Value;

    /// <summary>Picture names and natural sizes, for layout and hit-testing without painting.</summary>
    public static SpriteCatalog Catalog => AllSizes.Value;

    /// <summary>Every sound recipe of the game, not yet synthesised.</summary>
    public static IReadOnlyList<SoundClip> Clips => AllClips.Value;

    /// <summary>Paints every picture into 2048-wide atlas pages.</summary>
    public static SpriteAtlas BuildAtlas() => new AtlasBuilder().Build(Pictures);

    /// <summary>Synthesises every clip.</summary>
    public static ClipLibrary BuildClips() => ClipLibrary.Build(Clips);

    /// <summary>Synthesises every clip that the cache folder does not already hold for this version of the game, and keeps it there.</summary>
    public static ClipLibrary BuildClips(string cacheFolder) => ClipLibrary.Build(Clips, cacheFolder);
}
