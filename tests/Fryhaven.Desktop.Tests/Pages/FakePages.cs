using System.Collections.Concurrent;
using Fryhaven.Engine.Assets;

namespace Fryhaven.Desktop.Tests.Pages;

/// <summary>
/// A page source for the bookkeeping tests: each read makes a fresh tiny page and is counted; a page can be held
/// back until the test lets it through, and a page can be made unreadable.
/// </summary>
internal sealed class FakePages(int count) : IPageSource
{
    private readonly ConcurrentDictionary<int, ManualResetEventSlim> held = new();
    private readonly ConcurrentDictionary<int, int> reads = new();
    private readonly ConcurrentBag<WeakReference> given = [];

    public int PageCount => count;

    public HashSet<int> Unreadable { get; } = [];

    /// <summary>Every pixel array handed out so far, weakly.</summary>
    public IEnumerable<WeakReference> Given => given;

    public void Hold(int page) => held[page] = new ManualResetEventSlim(false);

    public void Release(int page) => held[page].Set();

    public int Reads(int page) => reads.GetValueOrDefault(page);

    public SpriteAtlasPage Load(int index)
    {
        if (held.TryGetValue(index, out var gate))
        {
            gate.Wait(TimeSpan.FromSeconds(30));
        }

        reads.AddOrUpdate(index, 1, (_, n) => n + 1);
        if (Unreadable.Contains(index))
        {
            throw new IOException($"page {index} is damaged");
        }

        var rgba = new byte[4 * 4 * 4];
        given.Add(new WeakReference(rgba));
        return new SpriteAtlasPage(index, 4, 4, rgba);
    }
}
