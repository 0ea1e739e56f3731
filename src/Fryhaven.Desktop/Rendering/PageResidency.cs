using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Services;

namespace Fryhaven.Desktop.Rendering;

/// <summary>
/// Which atlas pages are on the graphics card. A page is read (or painted) on a worker when asked for and
/// uploaded on the frame thread, at most one a call to <see cref="UploadOne"/>; its pixels are dropped as soon as
/// the upload is done, so nothing here holds them. A page that cannot be read is logged once and not asked for
/// again. Used from the frame thread only; the reads themselves run on workers.
/// </summary>
/// <typeparam name="TTexture">What an uploaded page becomes (a texture on the card).</typeparam>
internal sealed class PageResidency<TTexture> : IResidentPages, IDisposable
    where TTexture : class
{
    private readonly IPageSource source;
    private readonly ILog log;
    private readonly Func<SpriteAtlasPage, TTexture> upload;
    private readonly Action<TTexture> release;
    private readonly TTexture?[] resident;
    private readonly Task<SpriteAtlasPage>?[] reading;
    private readonly bool[] unreadable;

    public PageResidency(IPageSource source, ILog log, Func<SpriteAtlasPage, TTexture> upload, Action<TTexture> release, int alwaysKept = -1)
    {
        this.source = source;
        this.log = log;
        this.upload = upload;
        this.release = release;
        resident = new TTexture?[source.PageCount];
        reading = new Task<SpriteAtlasPage>?[source.PageCount];
        unreadable = new bool[source.PageCount];
        AlwaysKept = Contains(alwaysKept) ? alwaysKept : -1;
        if (AlwaysKept >= 0)
        {
            UploadNow(AlwaysKept);
        }
    }

    public int PageCount => resident.Length;

    public int AlwaysKept { get; }

    /// <summary>The pages on the card, in page order.</summary>
    public IEnumerable<int> Resident => Enumerable.Range(0, resident.Length).Where(i => resident[i] is not null);

    /// <summary>The uploaded page, or null (and the page is asked for) when it is not on the card yet.</summary>
    public TTexture? Get(int page)
    {
        if (!Contains(page))
        {
            return null;
        }

        if (resident[page] is { } texture)
        {
            return texture;
        }

        Request(page);
        return null;
    }

    public void Request(int page)
    {
        if (Contains(page) && resident[page] is null && reading[page] is null && !unreadable[page])
        {
            reading[page] = Task.Run(() => source.Load(page));
        }
    }

    /// <summary>
    /// Reads every page on the card again (the source paints them more finely now, say); each stays drawn as it is
    /// until its new pixels are uploaded in its place.
    /// </summary>
    public void Refresh()
    {
        for (var i = 0; i < resident.Length; i++)
        {
            var page = i;
            if (resident[page] is not null && reading[page] is null)
            {
                reading[page] = Task.Run(() => source.Load(page));
            }
        }
    }

    public bool IsSettled(int page) => !Contains(page) || resident[page] is not null || unreadable[page];

    /// <summary>Reads and uploads a page now, on this thread, unless it is on the card already.</summary>
    public void UploadNow(int page)
    {
        if (Contains(page) && resident[page] is null && !unreadable[page])
        {
            Read(page, () => source.Load(page));
        }
    }

    /// <summary>Uploads one page whose read has finished; false when none had.</summary>
    public bool UploadOne()
    {
        for (var i = 0; i < reading.Length; i++)
        {
            if (reading[i] is { IsCompleted: true } done)
            {
                reading[i] = null;
                Read(i, () => done.GetAwaiter().GetResult());
                return true;
            }
        }

        return false;
    }

    public void KeepOnly(IReadOnlySet<int> pages)
    {
        for (var i = 0; i < resident.Length; i++)
        {
            if (resident[i] is { } texture && i != AlwaysKept && !pages.Contains(i))
            {
                resident[i] = null;
                release(texture);
            }
        }
    }

    public void Dispose()
    {
        KeepOnly(new HashSet<int>());
        if (AlwaysKept >= 0 && resident[AlwaysKept] is { } kept)
        {
            resident[AlwaysKept] = null;
            release(kept);
        }
    }

    private bool Contains(int page) => page >= 0 && page < resident.Length;

    /// <summary>Uploads the page the read gives, in place of the one on the card if any; the pixels go out of reach when this returns.</summary>
    private void Read(int index, Func<SpriteAtlasPage> read)
    {
        try
        {
            var replaced = resident[index];
            resident[index] = upload(read());
            if (replaced is not null)
            {
                release(replaced);
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            unreadable[index] = true;
            log.Error($"Atlas page {index} could not be read; its pictures are not drawn", e);
        }
    }
}
