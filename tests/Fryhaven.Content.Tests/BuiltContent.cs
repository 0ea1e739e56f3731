using Fryhaven.Content.Pictures.Atlas;
using Fryhaven.Content.Sound;

namespace Fryhaven.Content.Tests;

/// <summary>
/// The game's atlas and clips, made once and shared by the tests that only read them. The atlas is painted into a
/// fresh cache folder and then read back from it, so every picture test looks at pixels that went through the
/// cache and came back.
/// </summary>
internal static class BuiltContent
{
    private static readonly Lazy<(SpriteAtlas Atlas, int PagesWritten, int PagesPaintedOnReadBack)> LazyAtlas = new(ThroughTheCache);
    private static readonly Lazy<ClipLibrary> LazyClips = new(ContentLibrary.BuildClips);

    public static SpriteAtlas Atlas => LazyAtlas.Value.Atlas;

    /// <summary>How many page files the cold start left in the cache folder.</summary>
    public static int PagesWritten => LazyAtlas.Value.PagesWritten;

    /// <summary>How many pages the second start had to paint rather than read (none, when the cache works).</summary>
    public static int PagesPaintedOnReadBack => LazyAtlas.Value.PagesPaintedOnReadBack;

    public static ClipLibrary Clips => LazyClips.Value;

    private static (SpriteAtlas, int, int) ThroughTheCache()
    {
        var folder = Path.Combine(Path.GetTempPath(), "fryhaven-built-content-" + Guid.NewGuid().ToString("N"));
        try
        {
            var cold = ContentLibrary.OpenAtlas(folder, log: null);
            Parallel.For(0, cold.PageCount, i => cold.Load(i));
            var written = Directory.GetFiles(Path.Combine(folder, ContentLibrary.PictureCacheFolder), "*.page").Length;
            var warm = ContentLibrary.OpenAtlas(folder, log: null);
            return (warm.LoadAll(), written, warm.PagesPainted);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
