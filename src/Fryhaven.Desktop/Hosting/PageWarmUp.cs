using System.Diagnostics;
using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Services;

namespace Fryhaven.Desktop.Hosting;

/// <summary>
/// Reads every atlas page but the ones named, once, on a background thread of the lowest priority, and lets the
/// pixels go: a page source that keeps what it paints in a cache has it there before a scene asks for it.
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
                _ = source.Load(i);
                read++;
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                log.Warn($"Atlas page {i} could not be read ahead: {e.Message}");
            }
        }

        log.Info($"Read {read} more atlas pages ahead in {clock.Elapsed.TotalSeconds:0.00} s.");
    }
}
