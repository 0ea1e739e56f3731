/*
 * Checks how PagesReadAhead stands between a caller and a page source: Start begins a read in
 * advance, and Load hands that result over once before going back to the source. CountingPages
 * counts the reads that reach the source.
 */
using Fryhaven.Desktop.Hosting;
using Fryhaven.Engine.Assets;

namespace Fryhaven.Desktop.Tests.Pages;

public sealed class PagesReadAheadTests
{
    [Fact]
    public void APageReadAheadIsHandedOverOnceAndThenReadAgain()
    {
        var source = new CountingPages(3);
        var ahead = new PagesReadAhead(source);
        ahead.Start(1);
        ahead.Start(1);

        var first = ahead.Load(1);
        var second = ahead.Load(1);

        Assert.Equal(1, first.Index);
        Assert.NotSame(first.Rgba, second.Rgba);
        // One read came from the two Start calls together and one from the second Load, since the
        // first Load used up the page read ahead.
        Assert.Equal(2, source.Loads(1));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    public void APageOutOfRangeIsNotReadAhead(int index)
    {
        var source = new CountingPages(3);
        new PagesReadAhead(source).Start(index);

        Assert.Equal(0, source.TotalLoads);
    }

    private sealed class CountingPages(int count) : IPageSource
    {
        private readonly int[] loads = new int[count];

        public int PageCount => count;

        public int TotalLoads => loads.Sum();

        public int Loads(int index) => Volatile.Read(ref loads[index]);

        public SpriteAtlasPage Load(int index)
        {
            // Reads may run on worker threads, so the counter is raised atomically.
            Interlocked.Increment(ref loads[index]);
            return new SpriteAtlasPage(index, 1, 1, new byte[4]);
        }
    }
}
