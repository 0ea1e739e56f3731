/*
 * Tests an atlas with WritesBehind switched on, where Load can return before the page's file
 * exists. Each test wraps an opened atlas with Behind, loads pages, and calls WaitForWrites before
 * it judges the folder, the paint count or the log.
 */
using Fryhaven.Content.Pictures.Atlas;
using Fryhaven.Content.Tests.Sound.Cache;
using Fryhaven.Engine.Services;
using F = Fryhaven.Content.Tests.Pictures.Cache.CacheFixture;

namespace Fryhaven.Content.Tests.Pictures.Cache;

/// <summary>An atlas that hands painted pages out before their cache files are written, as the game's does.</summary>
public sealed class WriteBehindTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Each_page_is_handed_out_as_painted_and_the_cache_is_whole_once_the_writes_are_done()
    {
        var cold = Behind(F.Open(_folder.Path));
        var painted = F.LoadEach(cold);
        // Without this wait the warm atlas could open before the files are finished, and would
        // then paint pages itself.
        cold.WaitForWrites();

        var warm = F.Open(_folder.Path);
        var read = F.LoadEach(warm);

        Assert.Equal((4, 0), (cold.PagesPainted, warm.PagesPainted));
        F.AssertSamePages(F.Painted(), painted);
        F.AssertSamePages(F.Painted(), read);
        Assert.Equal(["00-first.page", "01-first.page", "02-first.page", "03-second.page"], F.PageFiles(_folder.Path));
    }

    [Fact]
    public void A_page_asked_for_again_while_its_file_is_being_written_is_read_back_not_painted_again()
    {
        var atlas = Behind(F.Open(_folder.Path));

        var first = atlas.Load(1);
        // Whether or not the write has finished by now, this load and the Prepare after it must
        // add nothing to the paint count.
        var again = atlas.Load(1);
        atlas.Prepare(1);
        atlas.WaitForWrites();

        Assert.Equal(1, atlas.PagesPainted);
        Assert.Equal(first.Rgba, again.Rgba);
    }

    [Fact]
    public void A_cache_folder_that_cannot_be_written_still_hands_out_every_page_and_the_wait_ends()
    {
        Directory.CreateDirectory(_folder.Path);
        var blocker = Path.Combine(_folder.Path, "a-file");
        File.WriteAllText(blocker, "in the way");
        var log = new MemoryLog();
        var atlas = Behind(F.Open(Path.Combine(blocker, "pictures"), log));

        var pages = F.LoadEach(atlas);
        // No write can succeed here, so this call returning at all shows that failed writes also
        // count as ended.
        atlas.WaitForWrites();

        F.AssertSamePages(F.Painted(), pages);
        Assert.Single(log.Lines, line => line.Contains("cannot be written", StringComparison.Ordinal));
    }

    private static PaintedAtlas Behind(PaintedAtlas atlas)
    {
        // Set before the atlas is handed to the test, so that it already holds for the first page
        // loaded.
        atlas.WritesBehind = true;
        return atlas;
    }
}
