/*
 * Tests the page cache on the small atlas of CacheFixture, whose pages 0 to 2 come from the first
 * sheet and page 3 from the second. The usual path is to open an atlas on the temporary folder and
 * load its pages, then open a fresh atlas on the same folder and load again. PagesPainted on each
 * atlas tells painting from reading back, and AssertSamePages compares the pixels with pages
 * painted without a cache. Between the two opens a test may change the pictures, damage a file,
 * block the folder or let two atlases race.
 */
using Fryhaven.Content.Pictures;
using Fryhaven.Content.Pictures.Atlas;
using Fryhaven.Content.Tests.Sound.Cache;
using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Services;
using SkiaSharp;
using F = Fryhaven.Content.Tests.Pictures.Cache.CacheFixture;

namespace Fryhaven.Content.Tests.Pictures.Cache;

public sealed class PageCacheTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees another's cache
    /// files.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_warm_start_paints_nothing_and_reads_back_every_page_exactly_as_painted()
    {
        var cold = F.Open(_folder.Path);
        var painted = F.LoadEach(cold);

        var warm = F.Open(_folder.Path);
        var read = F.LoadEach(warm);

        // The cold atlas paints its four pages and the warm one none, so the pages in read can
        // only have come from disk.
        Assert.Equal((4, 4, 0), (cold.PageCount, cold.PagesPainted, warm.PagesPainted));
        Assert.Equal(["first", "first", "first", "second"], cold.Pages.Select(page => page.Sheet));
        F.AssertSamePages(F.Painted(), painted);
        F.AssertSamePages(F.Painted(), read);
        Assert.Equal(["00-first.page", "01-first.page", "02-first.page", "03-second.page"], F.PageFiles(_folder.Path));
        Assert.Equal(cold.Key.ToArray(), warm.Key.ToArray());
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_changed_key_repaints_every_page_quietly_and_never_hands_out_the_old_ones(string change, IReadOnlyList<PictureSheet> sheets, AtlasBuilder builder)
    {
        // Fills the folder with pages under the unchanged key, so the changed atlas finds old
        // files waiting where names still match.
        F.LoadEach(F.Open(_folder.Path));
        var log = new MemoryLog();

        var changed = F.Open(_folder.Path, log, sheets, builder);
        var pages = F.LoadEach(changed);
        // A further open with the same change must paint nothing, which shows that the repainted
        // pages were stored under the new key and not just handed out.
        var again = F.Open(_folder.Path, sheets: sheets, builder: builder);
        F.LoadEach(again);

        Assert.NotEqual(F.Open(null).Key.ToArray(), changed.Key.ToArray());
        Assert.True(changed.PagesPainted == changed.PageCount, $"{change}: {changed.PagesPainted} of {changed.PageCount} pages painted.");
        F.AssertSamePages(F.Painted(sheets, builder), pages);
        Assert.Equal(0, again.PagesPainted);
        // An outdated key is an ordinary event, unlike a damaged file, so it must leave no line in
        // the log.
        Assert.Empty(log.Lines);
    }

    public static TheoryData<string, IReadOnlyList<PictureSheet>, AtlasBuilder> Changes()
    {
        var first = F.Sheets[0].Pictures;
        var second = F.Sheets[1].Pictures;
        // Builds both sheets anew around the given pictures; only the rename case passes a name
        // for the second sheet.
        IReadOnlyList<PictureSheet> With(IReadOnlyList<Picture> one, IReadOnlyList<Picture> two, string name = "second") => [new("first", one), new(name, two)];
        var recoloured = first.Select((p, i) => i == 0 ? new SolidPicture(p.Name, p.Width, p.Height, SKColors.Orange) : p).ToList();
        // Each row differs from the fixture in the pictures, a sheet name or the builder. First0
        // is 40 by 40, for example, so the taller one is 40 by 41, and the rows with another
        // builder keep the fixture's own sheets.
        return new()
        {
            { "one picture a pixel taller", With([new SolidPicture("First0", first[0].Width, first[0].Height + 1, SKColors.Teal), .. first.Skip(1)], second), F.Builder },
            { "one picture renamed", With([new SolidPicture("Renamed", first[0].Width, first[0].Height, SKColors.Teal), .. first.Skip(1)], second), F.Builder },
            { "two pictures in another order", With([first[1], first[0], .. first.Skip(2)], second), F.Builder },
            { "a picture moved to the other sheet", With(first.Skip(1).ToList(), [first[0], .. second]), F.Builder },
            { "a sheet renamed", With(first, second, "other"), F.Builder },
            { "more padding", F.Sheets, new AtlasBuilder(128, 3, 256) },
            { "wider wide pages", F.Sheets, new AtlasBuilder(128, 2, 512) },
        };
    }

    [Fact]
    public void Preparing_paints_only_the_pages_the_cache_lacks_and_the_cache_then_reads_back_whole()
    {
        var first = F.Open(_folder.Path);
        // Pages 0 and 2 are stored here, which leaves 1 and 3 for the second atlas. Each of the
        // two therefore paints two pages, though the second prepares all four.
        first.Prepare(0);
        first.Prepare(2);
        var second = F.Open(_folder.Path);
        for (var i = 0; i < second.PageCount; i++)
        {
            second.Prepare(i);
        }

        // The shortened page has a matching header and checksum, so it can be turned down only
        // because its size is not the one the atlas expects. Prepare must notice this too, and not
        // settle for the file being there.
        File.WriteAllBytes(Path.Combine(_folder.Path, "01-first.page"), PageFile.OneRowShorter(File.ReadAllBytes(Path.Combine(_folder.Path, "01-first.page"))));
        var third = F.Open(_folder.Path, new MemoryLog());
        third.Prepare(1);
        var warm = F.Open(_folder.Path);
        var read = F.LoadEach(warm);

        Assert.Equal((2, 2, 1, 0), (first.PagesPainted, second.PagesPainted, third.PagesPainted, warm.PagesPainted));
        F.AssertSamePages(F.Painted(), read);
    }

    [Fact]
    public void Two_opens_of_the_same_pictures_share_a_key_even_from_other_picture_objects()
    {
        // New sheet and picture objects with equal names, sizes and colours: a key that rested on
        // object identity would differ here, and no later start of the program could then use the
        // cache.
        IReadOnlyList<PictureSheet> copy = [.. F.Sheets.Select(sheet => new PictureSheet(sheet.Name, [.. sheet.Pictures.Cast<SolidPicture>().Select(p => new SolidPicture(p.Name, p.Width, p.Height, p.Colour))]))];

        Assert.Equal(F.Open(null).Key.ToArray(), F.Open(null, sheets: copy).Key.ToArray());
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("cut inside the header")]
    [InlineData("empty")]
    [InlineData("a page of the wrong size")]
    [InlineData("another page's file")]
    [InlineData("a pixel changed")]
    [InlineData("the checksum changed")]
    [InlineData("not a page at all")]
    public void A_damaged_page_is_thrown_away_and_repainted_with_one_line_in_the_log(string damage)
    {
        // Writes a full set of good pages first, so that page 1 is the only one with something
        // wrong when the atlas is opened again.
        F.LoadEach(F.Open(_folder.Path));
        var file = Path.Combine(_folder.Path, "01-first.page");
        var bytes = File.ReadAllBytes(file);
        switch (damage)
        {
            case "cut short":
                File.WriteAllBytes(file, bytes[..(bytes.Length / 2)]);
                break;
            case "cut inside the header":
                // The header takes 36 bytes, so 33 are left and the last header field is
                // incomplete.
                File.WriteAllBytes(file, bytes[..(PageFile.HeaderBytes - 3)]);
                break;
            case "empty":
                File.WriteAllBytes(file, []);
                break;
            case "a page of the wrong size":
                File.WriteAllBytes(file, PageFile.OneRowShorter(bytes));
                break;
            case "another page's file":
                // The copied file is whole and carries the same key and a valid checksum, so what
                // gives it away is what its header says about the page, such as index 0 where 1 is
                // wanted.
                File.Copy(Path.Combine(_folder.Path, "00-first.page"), file, overwrite: true);
                break;
            case "a pixel changed":
                // Half of what follows the header lands among the pixels, well before the 16
                // checksum bytes at the end. The exclusive or flips a single bit, so the byte is
                // certain to change.
                bytes[PageFile.HeaderBytes + ((bytes.Length - PageFile.HeaderBytes) / 2)] ^= 0x04;
                File.WriteAllBytes(file, bytes);
                break;
            case "the checksum changed":
                // The checksum is the last thing in the file, so this spoils it and leaves the
                // pixels as they were.
                bytes[^1] ^= 0x01;
                File.WriteAllBytes(file, bytes);
                break;
            default:
                File.WriteAllText(file, "Some other program's notes, long enough to hold a page header and more besides.");
                break;
        }

        var log = new MemoryLog();
        var mending = F.Open(_folder.Path, log);
        var pages = F.LoadEach(mending);
        var mended = F.Open(_folder.Path);
        F.LoadEach(mended);

        // One paint while mending means the three intact pages were read from disk; none
        // afterwards means the repainted page replaced the damaged file.
        Assert.Equal((1, 0), (mending.PagesPainted, mended.PagesPainted));
        F.AssertSamePages(F.Painted(), pages);
        var line = Assert.Single(log.Lines);
        Assert.StartsWith("warn ", line, StringComparison.Ordinal);
        Assert.Contains("01-first.page", line, StringComparison.Ordinal);
    }

    [Fact]
    public void A_cache_folder_that_cannot_be_written_paints_in_memory_and_says_so_once()
    {
        // A folder under a regular file cannot be made, not even by root, whom a read-only mode would not stop.
        Directory.CreateDirectory(_folder.Path);
        var blocker = Path.Combine(_folder.Path, "a-file");
        File.WriteAllText(blocker, "in the way");
        var log = new MemoryLog();

        var first = F.Open(Path.Combine(blocker, "pictures"), log);
        var pages = F.LoadEach(first);
        var second = F.Open(Path.Combine(blocker, "pictures"), log);
        F.LoadEach(second);

        Assert.Equal((4, 4), (first.PagesPainted, second.PagesPainted));
        F.AssertSamePages(F.Painted(), pages);
        // Each atlas fails to store four pages but logs one line, so two atlases sharing a log
        // give two lines, not eight.
        Assert.Equal(2, log.Lines.Count);
        Assert.All(log.Lines, line => Assert.Contains("cannot be written", line, StringComparison.Ordinal));
    }

    [Fact]
    public async Task Two_atlases_racing_on_an_empty_cache_both_get_exact_pages_and_leave_it_whole()
    {
        // Holds each side until both have arrived, and resets itself afterwards, so one barrier
        // serves all five rounds. The atlases are opened before Race is entered, which leaves only
        // the loading to collide.
        var start = new Barrier(2);
        SpriteAtlasPage[] Race(PaintedAtlas atlas, bool backwards)
        {
            start.SignalAndWait();
            var pages = new SpriteAtlasPage[atlas.PageCount];
            // The two sides take the pages from opposite ends to vary which of them meet. Each
            // index writes only its own slot, so the array needs no lock and ends up in page
            // order.
            Parallel.ForEach(backwards ? Enumerable.Range(0, pages.Length).Reverse() : Enumerable.Range(0, pages.Length), i => pages[i] = atlas.Load(i));
            return pages;
        }

        for (var round = 0; round < 5; round++)
        {
            Directory.CreateDirectory(_folder.Path);
            var both = await Task.WhenAll(
                Task.Run(() => Race(F.Open(_folder.Path), backwards: false)),
                Task.Run(() => Race(F.Open(_folder.Path), backwards: true)));

            F.AssertSamePages(F.Painted(), both[0]);
            F.AssertSamePages(F.Painted(), both[1]);
            var after = F.Open(_folder.Path);
            F.AssertSamePages(F.Painted(), F.LoadEach(after));
            Assert.Equal(0, after.PagesPainted);
            // A file with any other ending, such as one left half done by the race, fails here.
            Assert.All(F.PageFiles(_folder.Path), name => Assert.EndsWith(".page", name, StringComparison.Ordinal));
            // Removes the pages so that the next round starts on an empty cache again.
            Directory.Delete(_folder.Path, recursive: true);
        }
    }

    /// <summary>
    /// The fixture's pages are numbered 0 to 3, so these are the nearest indexes outside the range
    /// on either side.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(4)]
    public void A_page_that_does_not_exist_is_refused(int index)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => F.Open(_folder.Path).Load(index));
    }
}
