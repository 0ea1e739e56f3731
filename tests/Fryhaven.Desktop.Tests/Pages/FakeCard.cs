using Fryhaven.Desktop.Rendering;
using Fryhaven.Engine.Services;

namespace Fryhaven.Desktop.Tests.Pages;

/// <summary>Page bookkeeping over a fake card, with what it uploaded and released.</summary>
internal sealed class FakeCard
{
    public FakeCard(FakePages source, int alwaysKept = -1)
    {
        Source = source;
        Pages = new PageResidency<FakeTexture>(source, Log, page => Upload(page.Index), Release, alwaysKept);
    }

    public FakePages Source { get; }

    public PageResidency<FakeTexture> Pages { get; }

    public MemoryLog Log { get; } = new();

    public List<int> Uploads { get; } = [];

    public List<int> Releases { get; } = [];

    public List<int> Resident => [.. Pages.Resident];

    /// <summary>
    /// Runs the frame loop's one upload a frame until those pages are settled; returns the frames that uploaded.
    /// The reads run on the shared thread pool, which tests running beside these may keep busy a while.
    /// </summary>
    public int UploadUntilSettled(params int[] pages)
    {
        var deadline = DateTime.UtcNow.AddSeconds(60);
        var frames = 0;
        while (!pages.All(Pages.IsSettled))
        {
            Assert.True(DateTime.UtcNow < deadline, "the pages never arrived");
            if (Pages.UploadOne())
            {
                frames++;
            }
            else
            {
                Thread.Sleep(2);
            }
        }

        return frames;
    }

    private FakeTexture Upload(int page)
    {
        Uploads.Add(page);
        return new FakeTexture(page);
    }

    private void Release(FakeTexture texture)
    {
        texture.Released = true;
        Releases.Add(texture.Page);
    }
}
