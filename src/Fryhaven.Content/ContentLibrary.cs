using Fryhaven.Content.Pictures;
using Fryhaven.Content.Pictures.Atlas;
using Fryhaven.Content.Sound;
using Fryhaven.Engine.Services;

namespace Fryhaven.Content;

/// <summary>
/// The game's art and sound, made in code. The catalogue of picture names and sizes costs nothing; the
/// atlas and the clips are made when asked for, the same bytes every time.
/// </summary>
public static class ContentLibrary
{
    /// <summary>The folder under the cache folder that holds the painted pages.</summary>
    public const string PictureCacheFolder = "pictures";

    private static readonly Lazy<IReadOnlyList<PictureSheet>> AllSheets = new(PictureList.Sheets);
    private static readonly Lazy<IReadOnlyList<Picture>> AllPictures = new(() => [.. AllSheets.Value.SelectMany(sheet => sheet.Pictures)]);
    private static readonly Lazy<SpriteCatalog> AllSizes = new(() => new SpriteCatalog(AllPictures.Value));
    private static readonly Lazy<IReadOnlyList<SoundClip>> AllClips = new(ClipList.All);

    /// <summary>Every picture of the game by the sheet it is packed on.</summary>
    public static IReadOnlyList<PictureSheet> Sheets => AllSheets.Value;

    /// <summary>Every picture of the game, not yet painted, sheet after sheet.</summary>
    public static IReadOnlyList<Picture> Pictures => AllPictures.Value;

    /// <summary>Picture names and natural sizes, for layout and hit-testing without painting.</summary>
    public static SpriteCatalog Catalog => AllSizes.Value;

    /// <summary>Every sound recipe of the game, not yet synthesised.</summary>
    public static IReadOnlyList<SoundClip> Clips => AllClips.Value;

    /// <summary>
    /// The game's atlas, packed but not painted: each page is read from the cache folder's pictures folder when it
    /// is asked for, or painted and kept there. With no cache folder, every page is painted when asked for.
    /// </summary>
    public static PaintedAtlas OpenAtlas(string? cacheFolder, ILog? log) =>
        new(Sheets, Builder(), cacheFolder is null ? null : Path.Combine(cacheFolder, PictureCacheFolder), log);

    /// <summary>Paints every page of the game's atlas now, with no cache.</summary>
    public static SpriteAtlas BuildAtlas() => OpenAtlas(null, null).LoadAll();

    /// <summary>Synthesises every clip.</summary>
    public static ClipLibrary BuildClips() => ClipLibrary.Build(Clips);

    /// <summary>Synthesises every clip that the cache folder does not already hold for this version of the game, and keeps it there.</summary>
    public static ClipLibrary BuildClips(string cacheFolder) => ClipLibrary.Build(Clips, cacheFolder);

    private static AtlasBuilder Builder() => new(AtlasBuilder.DefaultPageSize, AtlasBuilder.DefaultPadding, AtlasBuilder.DefaultWidePageSize);
}
