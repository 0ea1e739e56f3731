using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Services;

namespace Fryhaven.Content.Pictures.Atlas;

/// <summary>
/// The game's pictures, packed at once and painted a page at a time when a page is asked for. Opening it costs
/// only the packing: every sprite and every page's size and sheet are known before a pixel is painted. Given a
/// cache folder, a page is read back from there when this very code and picture list painted it, and otherwise
/// painted and written there for the next start (or, writing behind, handed out first and written on a worker). It
/// keeps no pixels: each load hands out a page of its own.
/// </summary>
public sealed class PaintedAtlas : ISpriteSource, IPageSource
{
    private readonly AtlasBuilder builder;
    private readonly AtlasLayout layout;
    private readonly Dictionary<string, Sprite> byName;
    private readonly PageCache? cache;
    private readonly PendingWrites writes = new();
    private int pagesPainted;
    private float resolution = PageResolution.Full;

    /// <param name="cacheFolder">The folder the pages are kept in between runs; none (paint every time) when null.</param>
    /// <param name="log">Where a damaged page or a folder that cannot be written is said.</param>
    public PaintedAtlas(IReadOnlyList<PictureSheet> sheets, AtlasBuilder builder, string? cacheFolder = null, ILog? log = null)
    {
        this.builder = builder;
        layout = builder.Pack(sheets);
        byName = layout.Sprites.ToDictionary(sprite => sprite.Name, StringComparer.Ordinal);
        var key = AtlasKey.Of(builder, sheets);
        Key = key;
        cache = cacheFolder is null ? null : new PageCache(cacheFolder, key, log);
    }

    /// <summary>Every page's index, sheet and size, in page order.</summary>
    public IReadOnlyList<PackedPage> Pages => layout.Pages;

    /// <summary>The sprites in the order the pictures were given, sheet after sheet.</summary>
    public IReadOnlyList<Sprite> Sprites => layout.Sprites;

    public int PageCount => layout.Pages.Count;

    /// <summary>The hash of what paints the pages, which a cached page must carry to be read back.</summary>
    public ReadOnlyMemory<byte> Key { get; }

    /// <summary>
    /// How finely the pages are painted from now on (one of <see cref="PageResolution.Steps"/>): a load reads or paints
    /// the page at the resolution set when it begins. The sprites do not change with it.
    /// </summary>
    public float Resolution
    {
        get => Volatile.Read(ref resolution);
        set
        {
            if (!PageResolution.Steps.Contains(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "Not one of the page resolutions.");
            }

            Volatile.Write(ref resolution, value);
        }
    }

    /// <summary>
    /// Whether a painted page is handed out at once and written to the cache on a worker (see <see cref="WaitForWrites"/>),
    /// rather than once its file is written.
    /// </summary>
    public bool WritesBehind { get; set; }

    /// <summary>How many pages this atlas has painted (rather than read back) so far.</summary>
    public int PagesPainted => Volatile.Read(ref pagesPainted);

    public Sprite? Find(string name) => byName.GetValueOrDefault(name);

    public SpriteAtlasPage Load(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, PageCount);
        var at = Resolution;
        var packed = layout.Pages[index].At(at);
        writes.WaitFor(index);
        if (cache?.Read(packed) is { } kept)
        {
            return kept;
        }

        var page = builder.Paint(layout, index, at);
        Interlocked.Increment(ref pagesPainted);
        if (cache is { } folder && WritesBehind)
        {
            writes.Start(index, () => folder.Write(page, packed));
        }
        else
        {
            cache?.Write(page, packed);
        }

        return page;
    }

    /// <summary>Waits until every page painted so far is in the cache (or its write has failed).</summary>
    public void WaitForWrites() => writes.WaitForAll();

    /// <summary>Paints a page into the cache unless the cache holds it already; nothing is kept in memory.</summary>
    public void Prepare(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, PageCount);
        writes.WaitFor(index);
        if (cache is not null && !cache.Holds(layout.Pages[index].At(Resolution)))
        {
            _ = Load(index);
        }
    }

    /// <summary>Every page at once, read or painted in parallel, with the sprites that find pictures on them.</summary>
    public SpriteAtlas LoadAll()
    {
        var pages = new SpriteAtlasPage[PageCount];
        Parallel.For(0, pages.Length, i => pages[i] = Load(i));
        return new SpriteAtlas(pages, layout.Sprites);
    }
}
