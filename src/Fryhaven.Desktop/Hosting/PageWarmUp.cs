using System.Diagnostics;
using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Services;

namespace Fryhaven.Desktop.Hosting;

/// <summary>
/// Prepares every atlas page but the ones named, once, on a background thread of the lowest priority: a page source
/// that keeps what it paints in a cache paints the pages it lacks into it before a scene asks, and keeps nothing.
/// </summary>
internal static class PageWarmUp
{
    public static void Start(IPageSource source, IReadOnlySet<int> skip, ILog log)
    {
        var thread = new Thread(() => Run(source, skip, log))
        {
            IsBackground = true,
            Priority = ThreadPriority.Lowest,
            Name = "Atlas page warm-up",
        };
        thread.Start();
    }

    private static void Run(IPageSource source, IReadOnlySet<int> skip, ILog log)
    {
        var clock = Stopwatch.StartNew();
        var read = 0;
        for (var i = 0; i < source.PageCount; i++)
        {
            if (skip.Contains(i))
            {
                continue;
            }

            try
            {
                source.Prepare(i);
                read++;
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                log.Warn($"Atlas page {i} could not be prepared: {e.Message}");
            }
        }

        log.Info($"Prepared {read} more atlas pages in {clock.Elapsed.TotalSeconds:0.00} s.");
    }
}
